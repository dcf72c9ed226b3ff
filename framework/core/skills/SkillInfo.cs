using Tern;

namespace Ostrel;

/// <summary>The pooled record by which a skill system tracks one released skill.</summary>
public sealed class SkillInfo : ICacheAble, ICacheType
{
    private const int NoID = -1;

    private static int s_NextSkillID;

    static SkillInfo() => StaticState.OnReset(ResetSkillID);

    public int skillID { get; private set; } = NoID;

    public SkillState skillState { get; set; }

    public ISkill? skill { get; set; }

    public bool cacheFlag { get; set; }

    /// <summary>A record with the next running number.</summary>
    public static SkillInfo Allocate()
    {
        var info = ObjectPool<SkillInfo>.S.AllocateOrNew();
        info.skillID = ++s_NextSkillID;
        return info;
    }

    public static void ResetSkillID() => s_NextSkillID = 0;

    public void Recycle2Cache() => ObjectPool<SkillInfo>.S.Recycle(this);

    public void OnCacheReset()
    {
        skillID = NoID;
        skillState = SkillState.kUnInit;
        skill = null;
    }
}
