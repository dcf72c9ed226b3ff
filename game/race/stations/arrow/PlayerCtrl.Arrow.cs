using System.Numerics;
using Tern;
using Tern.Animation;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    private const float WeakestPull = 8;
    private const float LongestPullSquared = 0.5f;
    private const float StringPulledSeconds = 1;

    /// <summary>The trajectory preview, which stands where every arrow starts.</summary>
    [Wired] public DrawLineProjection drawLineProjection = null!;

    /// <summary>Points the way of the shot.</summary>
    [Wired] public Transform arrowSpawn = null!;

    [Wired] public SceneObject bow = null!;

    /// <summary>The arrow on the string.</summary>
    [Wired] public SceneObject arrow = null!;

    private bool _isCanArrow;

    /// <summary>The range that the racer came to last.</summary>
    public ObsArrowBalloon? ObsArrowBalloon { get; private set; }

    /// <summary>The aim as (forward, up): the joystick pulls like a bowstring, to either side.</summary>
    public Vector2 ArrowJoystickDir { get; private set; }

    public float ArrowForce { get; private set; } = 4;

    /// <summary>Setting it also poses the racer, and bans or releases the human's joystick.</summary>
    public bool IsCanArrow
    {
        get => _isCanArrow;
        set
        {
            _isCanArrow = value;
            bool isArmed = value && IsIn<PlayerArrowBallReadyState>();
            if (isArmed)
                SetAnime(PlayerActState.ArrowIdle);
            if (isPlayer && isArmed)
                Joystick.I.Release(isRandom: false);
            else if (isPlayer && !value)
                Joystick.I.Ban();
        }
    }

    public void ShowArrow(bool isShow) => Failsafe.Show(bow, isShow, nameof(ShowArrow));

    public void SetArrowAnime(float angle)
    {
        SetAnime(PlayerActState.Arrow);
        _animator.SetFloat(Bow, angle);
    }

    public void ShowArrowAnime()
    {
        if (!bow.IsAlive() || bow.GetInChildren<Animator>(includeInactive: true) is not { } bowAnimator)
            return;
        bowAnimator.SetBool(IsAttack, true);
        this.After(StringPulledSeconds, () => bowAnimator.SetBool(IsAttack, false));
    }

    public void OnArrowJoystickMoveEvent(SpeedType speedType1, Vector2 dir)
    {
        ArrowJoystickDir = new Vector2(float.Abs(dir.X), -dir.Y);
        if (speedType1 != SpeedType.STOP)
            ArrowForce = (float.Min(dir.LengthSquared(), LongestPullSquared) + 1) * WeakestPull;
    }
}
