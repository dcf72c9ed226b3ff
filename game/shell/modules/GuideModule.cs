using Ostrel;

namespace Kestrow.Game;

/// <summary>The game's end of the tutorial guide. Nothing starts it: the stations have their own hints.</summary>
public class GuideModule : AbstractModule
{
    /// <summary>Starts the guides of the loaded guide tables, if the application's settings allow it. Without any
    /// settings they do not.</summary>
    public void StartGuide()
    {
        if (AppConfig.S is { isGuideActive: true })
            GuideMgr.S.StartGuideTrack();
    }

    /// <summary>The place to register the game's guide triggers.</summary>
    protected virtual void InitCustomTrigger() { }

    /// <summary>The place to register the game's guide commands.</summary>
    protected virtual void InitCustomCommand() { }
}
