namespace Kestrow.Game;

/// <summary>What a runner is doing, as its animator is told.</summary>
public enum PlayerActState
{
    Idle = 0,
    Run = 1,

    /// <summary>Knocked back by a balloon or a hurdle.</summary>
    Bump = 2,

    /// <summary>Running with a poke item held out.</summary>
    Dash = 3,

    JumpToBall = 4,

    /// <summary>Blowing up the rise balloon.</summary>
    BlewBall = 5,

    BlewBallIdle = 51,
    GripBall = 6,
    ReleaseBall = 7,

    /// <summary>Any throw.</summary>
    ShootBall = 8,

    Hurdle = 9,
    TrampolineReady = 10,
    Trampolining = 11,
    HammerIdle = 12,
    Hammer = 13,
    GolfIdle = 14,
    Golf = 15,
    ArrowIdle = 16,
    Arrow = 17,
    Win = 100,
    Lose = 101,
}
