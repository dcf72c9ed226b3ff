using System.Numerics;
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    /// <summary>The ground height where every rise ends, so a course has room for only one.</summary>
    public const float RisenHeight = 4.8f;

    private const int PumpsToFill = 4;
    private const float BreathSeconds = 0.5f;
    private const float SwellSeconds = 0.8f;
    private const float LeastPumpPause = 0.5f;
    private const float LongestPumpPause = 1.5f;

    /// <summary>Where the rise balloon is held while it is blown up.</summary>
    [Wired] public Transform riseBallPos = null!;

    /// <summary>The balloon of the latest rise. Each pump adds 1 to its scale.</summary>
    public SceneObject RiseBall { get; set; } = null!;

    /// <summary>False while a pump is under way.</summary>
    public bool IsCanBlew { get; private set; } = true;

    /// <summary>Asks for the next pump: from the human by a button, from a computer racer directly.</summary>
    public void BlewBall()
    {
        if (isPlayer)
            ShowControl(EventID.OpenBlewBallBtn, true);
        else
            BlewBallUtil();
    }

    public void BlewBallUtil()
    {
        if (isPlayer && !IsCanBlew)
            return;
        IsCanBlew = false;
        SetAnime(PlayerActState.BlewBall);
        var balloon = RiseBall.Transform;
        this.After(BreathSeconds, () => balloon
            .TweenScale(balloon.LocalScale + Vector3.One, SwellSeconds)
            .OnComplete(EndPump));
    }

    private void EndPump()
    {
        SetAnime(PlayerActState.BlewBallIdle);
        IsCanBlew = true;
        if (RiseBall.Transform.LocalScale.Y >= PumpsToFill)
            Fsm.ChangeState<PlayerRiseBalloonState>();
        else if (isPlayer)
            BlewBall();
        else
            this.After(Rng.Range(LeastPumpPause, LongestPumpPause), BlewBall);
    }
}
