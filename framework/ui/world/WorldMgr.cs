using Tern;

namespace Ostrel;

/// <summary>Finds the scene's <see cref="WorldRoot"/>, once.</summary>
[TMonoSingleton("[Singleton]/Mgr")]
public sealed class WorldMgr : TMonoSingleton<WorldMgr>
{
    public WorldRoot? worldRoot { get; private set; }

    public override void OnSingletonInit()
    {
        worldRoot ??= Scenes.FindFirst<WorldRoot>();
        if (worldRoot == null)
            Log.e("Failed to Find WorldRoot!");
    }
}
