using Kestrow.Playtest;

namespace Kestrow.Game.Tests;

/// <summary>A test that plays the human racer at one station.</summary>
public abstract class StationTest : GameTest
{
    protected static PlayerCtrl Me => PlayerCtrl.I;

    /// <summary>Starts a race with a single station, and lets the human run into one of its states.</summary>
    protected void Reach<TState>(Station station) where TState : PlayerFsmStateBase
    {
        StartRace(station);
        RunUntil(Me.IsIn<TState>);
        Game.Step();
    }

    protected void StartRace(params Station[] stations)
    {
        Game.Start(Courses.Of(stations));
        Game.Click(Game.Hud.toStart);
    }
}
