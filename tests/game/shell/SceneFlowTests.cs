/*
 * Checks how the running game changes, adds and unloads scenes, and what happens when a load fails
 * or a controller does not fit. The constructor starts the game, which goes from Home to Gaming,
 * and then counts the scene-loaded events. Changes are spread over frames, so the tests request
 * one, run the host and then compare the flow's state with that count.
 */
using System;
using Ostrel;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class SceneFlowTests : GameTest
{
    private int m_Loads;

    public SceneFlowTests()
    {
        Game.Start();
        // Registered after the start, so that the first load is not counted and every test begins
        // at 0.
        EventSystem.S.Register(EventID.OnSceneLoaded, (_, _) => m_Loads++);
    }

    private static SceneLogicMgr Flow => SceneLogicMgr.S;

    [Fact]
    public void AChangeIsPacedBehindTheLoadingScreenAndASecondRequestIsDropped()
    {
        Assert.Equal((SceneEnum.Home, SceneEnum.Gaming), (Flow.LastSceneEnum, Flow.CurSceneEnum));
        var oldRoot = Flow.sceneGame.ctrller.gamePlayRoot;
        Flow.ChangeScene(SceneEnum.Gaming);
        Host.Run(0.5f);
        // Falls in the middle of the first change and must be dropped, which the single load
        // counted at the end proves.
        Flow.ChangeScene(SceneEnum.Gaming);
        Host.Step(50);
        // 30 frames and 50 more have passed and the old race still lives behind the loading
        // screen. Six frames later, at 86, it has been replaced.
        Assert.True(oldRoot.IsAlive());
        Assert.NotNull(UIMgr.S.FindPanel(UIID.LoadingPanel));

        Host.Step(6);
        Assert.Equal((false, true), (oldRoot.IsAlive(), Flow.sceneGame.ctrller.gamePlayRoot.IsAlive()));
        Assert.Null(UIMgr.S.FindPanel(UIID.LoadingPanel));
        Host.Run(3);
        Assert.Equal((1, SceneEnum.Gaming), (m_Loads, Flow.LastSceneEnum));
    }

    [Fact]
    public void ASceneThatFailsToLoadIsNotEntered()
    {
        Scenes.Register(nameof(SceneEnum.Level), () => throw new InvalidOperationException());
        Flow.ChangeScene(SceneEnum.Level);
        Host.Run(3);
        Assert.Single(TakeExceptions());
        // The current scene may change only after a successful load, so it stays at Gaming.
        Assert.Equal(SceneEnum.Gaming, Flow.CurSceneEnum);
    }

    [Fact]
    public void AControllerOfAnotherKindLeavesTheRaceLogicWithNoneAndTheFlowGoesOn()
    {
        var home = new SceneObject("Home").Add<SceneHomeCtrller>();
        Flow.RegisterSceneCtrller(home, SceneEnum.Gaming);
        Assert.Null(Flow.sceneGame.ctrller);
        Assert.Equal("SceneHomeCtrller is no race scene controller.", Logged(Severity.Error)[^1]);

        // Lets the race logic run some frames without a controller before the next change brings a
        // proper one.
        Host.Step(3);
        Flow.ChangeScene(SceneEnum.Gaming);
        RunUntil(() => m_Loads == 1);
        Assert.True(GamePlayRoot.Current.IsAlive());
    }

    [Fact]
    public void EachInitMakesTheSceneLogicAfresh()
    {
        var (home, game) = (Flow.sceneHome, Flow.sceneGame);
        Flow.Init();
        Assert.NotSame(home, Flow.sceneHome);
        Assert.NotSame(game, Flow.sceneGame);
        // Init also goes back to the home logic, whatever scene was current.
        Assert.Same(Flow.sceneHome, Flow.CurScene);
    }

    [Fact]
    public void ASceneWithoutLogicCanBeAddedAndUnloadedAgain()
    {
        Scenes.Register(nameof(SceneEnum.Level), () => _ = new SceneObject("Bonus"));
        Flow.StartRoutine(Flow.LoadScene(SceneEnum.Level, additive: true, []));
        RunUntil(() => Flow.CurSceneEnum == SceneEnum.Level);
        // Adding a scene sends no loaded event and leaves the race's player alive.
        Assert.Equal((0, true), (m_Loads, PlayerCtrl.I.IsAlive()));
        // Level has no logic of its own, so the current scene's logic stays that of the race even
        // though the current scene is Level.
        Assert.Same(Flow.sceneGame, Flow.CurScene);

        Flow.DoSceneLogic(SceneEnum.Gaming, []);
        Flow.StartRoutine(Flow.UnloadAdditiveLevelScene(SceneEnum.Gaming, []));
        // The logic call and the unloading together bring the count from 0 to 2.
        RunUntil(() => m_Loads == 2);
        Assert.Null(Scenes.Find(nameof(SceneEnum.Level)));
    }
}
