namespace Kestrow.Game;

/// <summary>Bounces back off a hurdle.</summary>
public sealed class PlayerHurdleBalloonFailState()
    : KnockedBackState<PlayerHurdleBalloonWaitState>(new Hop(speed: 2, pullRate: 50), backwardSpeed: 2);
