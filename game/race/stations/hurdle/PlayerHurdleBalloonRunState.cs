using Duskwright.Game;
using Tern;

namespace Kestrow.Game;

/// <summary>Runs and hops through the hurdles.</summary>
public sealed class PlayerHurdleBalloonRunState : PlayerFsmStateBase
{
    private const float XSpeed = 4;
    private const float ShortestSight = 0.2f;
    private const float LongestSight = 3.5f;

    private Hop m_Hop;

    /// <summary>How near a hurdle a computer racer hops, which is not always wise.</summary>
    private float _raySize;

    public override void OnEnter(IFsm<PlayerCtrl> fsm) => Reset();

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (!Racer.isPlayer && Racer.LookAhead(CommonData.HurdleItem, _raySize) != null)
            Racer.OnHurdle();

        if (!Racer.IsHurdling)
            Racer.RunForward();
        else if (m_Hop.Step(Racer, XSpeed))
        {
            Racer.SettleAt(0);
            Reset();
        }
    }

    private void Reset()
    {
        Racer.SetAnime(PlayerActState.Run);
        Racer.IsHurdling = false;
        m_Hop = Hop.Leap;
        _raySize = Rng.Range(ShortestSight, LongestSight);
    }
}
