using Kestrow.Playtest;
using Kestrow.Testing;

namespace Kestrow.Game.Tests;

/// <summary>A test of the whole game, which is started as a player starts it and driven by pointer.</summary>
public abstract class GameTest : EngineTest
{
    private GameDriver? m_Game;

    /// <summary>The driver of the running engine; a restart brings a new one.</summary>
    protected GameDriver Game => m_Game?.Host == Host ? m_Game : m_Game = new GameDriver(Host);

    protected static GameData Record => PlayerInfoMgr.data;

    /// <summary>Plays from the start screen to the finish.</summary>
    protected RaceResult Play(Skill skill, int seed = 1) => new Race(Game, new Human(Game, skill, seed)).Play();
}
