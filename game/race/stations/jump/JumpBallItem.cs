using System;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>A ball of the jump grid.</summary>
public sealed class JumpBallItem : LaneBalloon
{
    public void Over()
    {
        Burst();
        Timer.S.CallWithDelay(Remove, RemainsSeconds);
    }

    protected override void OnStart() => Hover(height: 0.5f, minSeconds: 2, maxSeconds: 3);

    // Runs on the timer's object, so the ball may be gone by then, with its station.
    private void Remove()
    {
        try
        {
            Object.Destroy();
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
        }
    }
}
