/*
 * Looks the root up while the singleton is initialised and keeps it; if none is found, an error is
 * logged and worldRoot stays null.
 */
using Tern;

namespace Ostrel;

/// <summary>Finds the scene's <see cref="WorldRoot"/>, once.</summary>
[TMonoSingleton("[Singleton]/Mgr")]
public sealed class WorldMgr : TMonoSingleton<WorldMgr>
{
    private WorldRoot? m_WorldRoot;

    public WorldRoot? worldRoot => m_WorldRoot;

    public override void OnSingletonInit()
    {
        m_WorldRoot ??= Scenes.FindFirst<WorldRoot>();
        if (m_WorldRoot == null)
            Log.e("Failed to Find WorldRoot!");
    }
}
