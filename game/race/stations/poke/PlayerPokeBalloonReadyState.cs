namespace Kestrow.Game;

/// <summary>Bounces about 8 units back off a balloon that was met without an item.</summary>
public sealed class PlayerPokeBalloonReadyState()
    : KnockedBackState<PlayerPokeBalloonWaitState>(new Hop(speed: 5, pullRate: 30), backwardSpeed: 5);
