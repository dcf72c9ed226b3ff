using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A ball of the row. It costs a shot one point, and turns back a shot that has none.</summary>
public sealed class GolfBall : Component
{
    /// <summary>Popping this one clears the station.</summary>
    public bool isEnd;

    public bool IsOver { get; private set; }

    public ColorType colorType;

    public void Over()
    {
        IsOver = true;
        var racer = CommonData.S.PlayerCtrls[colorType];
        racer.ObsGolfBalloon?.GetBall((int)colorType)?.Remove(this);
        GamePlayRoot.Pop(Object, colorType);
        if (isEnd)
            racer.Fsm.ChangeState<PlayerRunState>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsOver || other.Object.Tag != CommonData.GolfItem)
            return;
        var shot = other.Require<GolfItem>();
        if (shot.Atk > 0)
        {
            shot.Atk--;
            Over();
        }
        if (!IsOver || isEnd)
            shot.Rebound();
    }
}
