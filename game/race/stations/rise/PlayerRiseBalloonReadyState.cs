/*
 * Hangs a copied balloon at riseBallPos, sets it swaying and asks for the first pump about 0.6 s
 * after entry. From there PlayerCtrl carries on: each pump ends in EndPump, which asks for another
 * or, once the balloon is full, changes to PlayerRiseBalloonState.
 */
using System.Numerics;
using Duskwright.Game;
using Tern.Graphics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Takes out an empty balloon and blows it up.</summary>
public sealed class PlayerRiseBalloonReadyState : PlayerFsmStateBase
{
    private const float StandSeconds = 0.1f;
    private const float FirstPumpDelay = 0.5f;
    private const float SwaySeconds = 1;

    private static readonly Vector3 s_SwayFrom = new(20, 0, 0);
    private static readonly Vector3 s_SwayTo = new(40, 0, 0);

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        var root = GamePlayRoot.Current;
        Racer.RiseBall = root.riseBall.Copy(Racer.riseBallPos);
        Racer.RiseBall.GetInChildren<Renderer>()!.Material = root.colorMaterials[Racer.lineIndex].Copy();

        var balloon = Racer.RiseBall.Transform;
        // Each pump adds 1 to the current scale, so starting from zero makes the fourth pump the
        // one that reaches PumpsToFill.
        balloon.LocalScale = balloon.LocalPosition = Vector3.Zero;
        balloon.LocalEuler = s_SwayFrom;
        balloon.TweenLocalRotate(s_SwayTo, SwaySeconds).WithLoops(Tween.Endless, LoopMode.PingPong);

        Racer.After(StandSeconds, () =>
        {
            Racer.SetAnime(PlayerActState.BlewBallIdle);
            Racer.After(FirstPumpDelay, BlewBall);
        });
    }

    public void BlewBall() => Racer.BlewBall();
}
