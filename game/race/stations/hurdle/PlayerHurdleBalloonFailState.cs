/*
 * Sets the hop and speed of the knock-back, with PlayerHurdleBalloonWaitState as the state to
 * follow.
 */
namespace Kestrow.Game;

/// <summary>Bounces back off a hurdle.</summary>
public sealed class PlayerHurdleBalloonFailState()
    : KnockedBackState<PlayerHurdleBalloonWaitState>(new Hop(TakeOffSpeed, YSpeed), XSpeed)
{
    private const float TakeOffSpeed = 2;
    private const float YSpeed = 50;
    private const float XSpeed = 2;
}
