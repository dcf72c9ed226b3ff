namespace Kestrow.Game;

/// <summary>Bounces about 8 units back off a balloon that was met without an item.</summary>
public sealed class PlayerPokeBalloonReadyState()
    : KnockedBackState<PlayerPokeBalloonWaitState>(new Hop(TakeOffSpeed, YSpeed), XSpeed)
{
    private const float TakeOffSpeed = 5;
    private const float YSpeed = 30;
    private const float XSpeed = 5;
}
