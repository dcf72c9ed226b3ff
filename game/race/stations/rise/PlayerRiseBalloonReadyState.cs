using System.Numerics;
using Duskwright.Game;
using Tern.Graphics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Takes out an empty balloon and blows it up.</summary>
public sealed class PlayerRiseBalloonReadyState : PlayerFsmStateBase
{
    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        var root = GamePlayRoot.Current;
        Racer.RiseBall = root.riseBall.Copy(Racer.riseBallPos);
        Racer.RiseBall.GetInChildren<Renderer>()!.Material = root.colorMaterials[Racer.lineIndex];

        var balloon = Racer.RiseBall.Transform;
        balloon.LocalScale = balloon.LocalPosition = Vector3.Zero;
        balloon.LocalEuler = new Vector3(20, 0, 0);
        balloon.TweenLocalRotate(new Vector3(40, 0, 0), duration: 1).WithLoops(Tween.Endless, LoopMode.PingPong);

        Racer.After(0.1f, () =>
        {
            Racer.SetAnime(PlayerActState.BlewBallIdle);
            Racer.After(0.5f, BlewBall);
        });
    }

    public void BlewBall() => Racer.BlewBall();
}
