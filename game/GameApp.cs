using Kestrow.Platform;
using Kestrow.Templates;
using Tern;

namespace Kestrow;

/// <summary>Puts the game together on an engine that a host has just started.</summary>
public static class GameApp
{
    /// <summary>Installs the stand-ins and the content, and opens the first scene. The frames do the rest.</summary>
    public static StandIns Start()
    {
        var standIns = StandIns.Install();
        GameTemplates.Register();
        Scenes.Load(GameTemplates.FirstScene);
        return standIns;
    }
}
