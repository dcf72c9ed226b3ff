using System;
using System.Collections;
using Tern;

namespace Ostrel;

/// <summary>Opens scenes. One that needs a bundle has it loaded first, and released once the scene is open.</summary>
[TMonoSingleton("[Tools]/SceneMgr")]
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
        StartRoutine(OpenOverFrames(sceneName, callback, mode, bundles: null));
    }

    public bool LoadABSceneFromSync(string sceneName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (QueueBundle(sceneName) is not { } loader)
            return false;
        loader.LoadSync();
        bool opened = Open(sceneName, mode, "SceneManager LoadABSceneFromSync Failed! SceneName:{0}", loader);
        UnloadSceneAssetBundle(sceneName);
        return opened;
    }

    public void LoadABSceneAsync(
        string sceneName, Action<string, bool>? callback = null, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (QueueBundle(sceneName) is { } loader)
            loader.LoadAsync(() => StartRoutine(OpenOverFrames(sceneName, callback, mode, loader)));
        else
            callback?.Invoke(sceneName, false);
    }

    public void UnloadSceneAssetBundle(string sceneName) =>
        m_CurrentLoader?.ReleaseRes(GetSceneAssetBundleName(sceneName));

    private static bool Open(string sceneName, SceneLoadMode mode, string failure, ResLoader? bundles = null)
    {
        try
        {
            if (bundles?.IsAllResLoadSuccess() != false && Scenes.Load(sceneName, mode) != null)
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

    private IEnumerator OpenOverFrames(
        string sceneName, Action<string, bool>? callback, SceneLoadMode mode, ResLoader? bundles)
    {
        var load = bundles?.IsAllResLoadSuccess() != false ? Scenes.LoadAsync(sceneName, mode) : null;
        yield return load;

        bool opened = load is { Succeeded: true };
        if (!opened)
        {
            string operation = bundles != null ? "LoadABSceneAsync" : "LoadBuindInSceneAsync";
            Log.e("SceneManager {0} Not Done! SceneName:{1}", operation, sceneName);
        }

        // A later load has released these bundles already, and may need the same ones itself.
        if (bundles != null && bundles == m_CurrentLoader)
            UnloadSceneAssetBundle(sceneName);
        callback?.Invoke(sceneName, opened);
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
