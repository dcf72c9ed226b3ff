using System.Linq;
using Ostrel;

namespace Kestrow.Game.Tests;

/// <summary>The game's guide commands and triggers, which the game itself leaves unregistered.</summary>
public static class GamePlugIns
{
    public static void Register()
    {
        foreach (var type in typeof(WaitCommand).Assembly.GetTypes().Where(type => !type.IsAbstract))
        {
            if (type.IsAssignableTo(typeof(AbstractGuideCommand)))
                GuideMgr.RegisterGuideCommand(type);
            else if (type.IsAssignableTo(typeof(ITrigger)))
                GuideMgr.RegisterGuideTrigger(type);
        }
    }
}
