using System;
using System.Collections;
using Tern;

namespace Ostrel;

/// <summary>Opens scenes. One that needs a bundle has it loaded first, and released once the scene is open.</summary>
public sealed class SceneMgr : TMonoSingleton<SceneMgr>
{
    private ResLoader? m_CurrentLoader;

    /// <summary>Empty when the catalogue gives none.</summary>
    public static string GetSceneAssetBundleName(string sceneName) => AssetDataTable.S.FindBundleOf(sceneName) ?? "";

    public static bool AddSceneAB2Loader(string sceneName, ResLoader loader) =>
        GetSceneAssetBundleName(sceneName) is not "" and var bundle && loader.Add2Load(bundle);

    public bool LoadBuildInSceneSync(string sceneName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        UseLoader(null);
        return Open(sceneName, mode, "SceneManager LoadBuildInSceneSysn Failed! SceneName:{0}");
    }

    public void LoadBuildInSceneAsync(
        string sceneName, Action<string, bool>? callback = null, SceneLoadMode mode = SceneLoadMode.Single)
    {
        UseLoader(null);
        StartRoutine(OpenOverFrames(sceneName, callback, mode, isBundled: false));
    }

    public bool LoadABSceneFromSync(string sceneName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (QueueBundle(sceneName) is not { } loader)
            return false;
        loader.LoadSync();
        bool opened = Open(sceneName, mode, "SceneManager LoadABSceneFromSync Failed! SceneName:{0}");
        UnloadSceneAssetBundle(sceneName);
        return opened;
    }

    public void LoadABSceneAsync(
        string sceneName, Action<string, bool>? callback = null, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (QueueBundle(sceneName) is { } loader)
            loader.LoadAsync(() => StartRoutine(OpenOverFrames(sceneName, callback, mode, isBundled: true)));
        else
            callback?.Invoke(sceneName, false);
    }

    public void UnloadSceneAssetBundle(string sceneName) => m_CurrentLoader?.ReleaseRes(GetSceneAssetBundleName(sceneName));

    private static bool Open(string sceneName, SceneLoadMode mode, string failure)
    {
        try
        {
            if (Scenes.Load(sceneName, mode) != null)
                return true;
            Log.e(failure, sceneName);
        }
        catch (Exception exception)
        {
            Log.e(failure, sceneName);
            Log.e(exception);
        }
        return false;
    }

    private IEnumerator OpenOverFrames(string sceneName, Action<string, bool>? callback, SceneLoadMode mode, bool isBundled)
    {
        var load = Scenes.LoadAsync(sceneName, mode);
        yield return load;
        if (load == null)
            Log.e("SceneManager {0} Not Done! SceneName:{1}", isBundled ? "LoadABSceneAsync" : "LoadBuindInSceneAsync", sceneName);
        if (isBundled)
            UnloadSceneAssetBundle(sceneName);
        callback?.Invoke(sceneName, load != null);
    }

    private ResLoader? QueueBundle(string sceneName)
    {
        var loader = ResLoader.Allocate(nameof(SceneMgr));
        if (AddSceneAB2Loader(sceneName, loader))
            return UseLoader(loader);
        loader.Recycle2Cache();
        return null;
    }

    private ResLoader? UseLoader(ResLoader? loader)
    {
        m_CurrentLoader?.Recycle2Cache();
        return m_CurrentLoader = loader;
    }
}
