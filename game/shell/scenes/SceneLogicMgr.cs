using System.Collections;
using System.Collections.Generic;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Changes scenes behind the loading screen, and runs the current scene's logic.</summary>
public sealed class SceneLogicMgr : TMonoSingleton<SceneLogicMgr>
{
    private const float SecondsBeforeLoad = 0.5f;

    /// <summary>A load that is held back never reports its end, so this much counts as all of it.</summary>
    private const float LoadedProgress = 0.85f;

    /// <summary>The pace of a load, which keeps the loading screen from merely flashing.</summary>
    private const int PercentPerFrame = 2;

    private SceneEnum m_CurSceneEnum;
    private SceneEnum m_LastSceneEnum;
    private ISceneBase? m_CurScene;
    private readonly Dictionary<int, ISceneBase> m_DicScenes = [];
    private bool m_Loading;

    /// <summary>The logic of the home scene; none until <see cref="Init"/>.</summary>
    public SceneHome sceneHome = null!;

    /// <summary>The logic of the race scene; none until <see cref="Init"/>.</summary>
    public SceneGame sceneGame = null!;

    public SceneEnum CurSceneEnum => m_CurSceneEnum;

    public SceneEnum LastSceneEnum => m_LastSceneEnum;

    public ISceneBase? CurScene => m_CurScene;

    public void Init()
    {
        sceneHome = new SceneHome();
        sceneGame = new SceneGame();
        m_DicScenes[(int)SceneEnum.Home] = sceneHome;
        m_DicScenes[(int)SceneEnum.Gaming] = sceneGame;
        m_CurSceneEnum = SceneEnum.Home;
        DoSceneLogic(SceneEnum.Home, []);
    }

    public void DoSceneLogic(SceneEnum type, object[] args)
    {
        (m_LastSceneEnum, m_CurSceneEnum) = (m_CurSceneEnum, type);
        if (!m_DicScenes.TryGetValue((int)type, out var logic))
            return;
        m_CurScene = logic;
        logic.OnSceneLoaded(args);
    }

    /// <summary>Replaces the loaded scenes, whatever <paramref name="additive"/> says. Not during a change.</summary>
    public void ChangeScene(SceneEnum type, bool additive = false, params object[] args)
    {
        if (m_Loading)
            return;
        m_Loading = true;
        UIMgr.S.OpenTopPanel(UIID.LoadingPanel, _ => StartRoutine(LoadScene(type, additive: false, args)));
    }

    /// <summary>A scene that cannot be loaded has been logged by the engine, and its logic does not run.</summary>
    public IEnumerator LoadScene(SceneEnum type, bool additive, object[] args)
    {
        yield return Wait.Seconds(SecondsBeforeLoad);

        CleanCurrentScene();
        string name = type.ToString();
        if (Scenes.LoadAsync(name, additive ? SceneLoadMode.Additive : SceneLoadMode.Single) is not { } load)
            yield break;

        load.AllowActivation = false;
        int paced = 0;
        while (!load.IsDone)
        {
            int percent = load.Progress >= LoadedProgress ? 100 : (int)(load.Progress * 100);
            if (paced <= percent)
                paced += PercentPerFrame;
            else if (percent == 100)
                load.AllowActivation = true;
            yield return Wait.EndOfFrame;
        }

        if (!load.Succeeded)
            yield break;

        Scenes.Active = Scenes.Find(name)!;
        m_Loading = false;
        DoSceneLogic(type, args);
    }

    /// <summary>Unloads the scene before the current one, then runs the logic of <paramref name="nextType"/>.</summary>
    public IEnumerator UnloadAdditiveLevelScene(SceneEnum nextType, object[] args)
    {
        CleanCurrentScene();
        if (Scenes.Find(LastSceneEnum.ToString()) is { } scene)
        {
            var unload = Scenes.UnloadAsync(scene);
            while (!unload.IsDone)
                yield return Wait.EndOfFrame;
        }
        DoSceneLogic(nextType, args);
    }

    public void CleanCurrentScene() => CurScene?.OnSceneClean();

    public void RegisterSceneCtrller(ISceneCtrller ctrller, SceneEnum type) =>
        m_DicScenes.GetValueOrDefault((int)type)?.OnSceneCtrllerInited(ctrller);

    protected override void OnUpdate() => CurScene?.OnSceneTick(GameTime.Delta);
}
