using System;
using System.Numerics;
using Duskwright.Game;
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Runs down the lane from one station to the next.</summary>
public sealed class PlayerRunState : PlayerFsmStateBase
{
    private const float LaneChangeSeconds = 0.2f;
    private const float LaneTolerance = 0.1f;
    private const int FramesUntilRunIsReasserted = 10;

    /// <summary>The world x of each lane, by the racer's lane number.</summary>
    private readonly float[] _posXs;

    public PlayerRunState() => _posXs = [Lanes.X(0), Lanes.X(1), Lanes.X(2)];

    private float LaneX => _posXs[Racer.lineIndex];

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Run);

        // The station that was just left may still have a wait pending that sets a clip of its own. A racer that is
        // already at its next station by then keeps that station's clip rather than running on the spot.
        Racer.After(GameTime.Delta * FramesUntilRunIsReasserted, () =>
        {
            if (fsm.CurrentState == this)
                Racer.SetAnime(PlayerActState.Run);
        });
        Racer.PutOnGround();
        ResetX();
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm) => Run(fsm);

    public void ResetX() => Racer.Transform.TweenMoveX(LaneX, LaneChangeSeconds);

    public void Run(IFsm<PlayerCtrl> fsm)
    {
        var racer = fsm.Owner;
        float offLane = LaneX - racer.Transform.Position.X;
        float pull = MathF.Abs(offLane) < LaneTolerance ? 0 : offLane * GameTime.Delta;
        racer.Transform.MoveLocal(new Vector3(pull, 0, 1) * (GameTime.Delta * racer.speed));
    }
}
