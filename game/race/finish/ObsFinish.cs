using System.Collections.Generic;
using Tern;
using Tern.Graphics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>The finish line with its podiums.</summary>
public sealed class ObsFinish : ObsBase
{
    public const string RaisedPartName = "Finish_02";

    private const float RiseSeconds = 0.5f;

    /// <summary>The podiums by finishing place. Each waits below its full height, which is local y 0.</summary>
    [Wired] public List<Transform> finishPoints = [];

    [Wired] public ParticleEmitter vfx = null!;

    static ObsFinish() => StaticState.OnReset(() => I = null!);

    /// <summary>The finish of the latest race.</summary>
    public static ObsFinish I { get; private set; } = null!;

    /// <summary>The part of the arch that would stand between the finish camera and the podiums.</summary>
    public SceneObject finishUp { get; private set; } = null!;

    /// <summary>Lifts a podium, and with it the racer that stands on it.</summary>
    public void Rise(PlayerCtrl playerCtrl, int rank) => finishPoints[rank].TweenLocalMoveY(0, RiseSeconds);

    public void PlayVfx()
    {
        vfx.Object.Active = true;
        vfx.Play();
    }

    protected override void OnStart()
    {
        I = this;
        finishUp = Transform.Find(RaisedPartName)!.Object;
    }
}
