using Ostrel;

namespace Kestrow.Game;

/// <summary>The game's end of the tutorial guide. Nothing starts it: the stations explain themselves with hints.</summary>
public class GuideModule : AbstractModule
{
    /// <summary>The place to register the game's guide triggers.</summary>
    protected virtual void InitCustomTrigger() { }

    /// <summary>The place to register the game's guide commands.</summary>
    protected virtual void InitCustomCommand() { }
}
