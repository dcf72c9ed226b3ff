using Kestrow.Playtest;
using Kestrow.Testing;

namespace Kestrow.Game.Tests;

/// <summary>A test of the whole game, which is started as a player starts it and driven by pointer.</summary>
public abstract class GameTest : EngineTest
{
    protected GameDriver Game => field?.Host == Host ? field : field = new GameDriver(Host);

    protected static GameData Record => PlayerInfoMgr.data;

    /// <summary>Plays from the start screen to the finish.</summary>
    protected RaceResult Play(Skill skill, int seed = 1) => new Race(Game, new Human(Game, skill, seed)).Play();
}
