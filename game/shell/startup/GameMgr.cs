using System;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>The game's root actor. It shows the logo while the start process runs, then starts the gameplay.</summary>
[TMonoSingleton("[Game]/GameMgr")]
public sealed class GameMgr : AbstractModuleMgr, ISingleton
{
    /// <summary>The logo's time is up, and the start process has ended.</summary>
    private const int StartConditions = 2;

    private const float LongScreenRatio = 2;

    private static GameMgr? s_Instance;

    private int m_GameplayInitSchedule;

    static GameMgr() => StaticState.OnReset(() => s_Instance = null);

    public static GameMgr S => s_Instance.IsAlive() ? s_Instance : (s_Instance = MonoSingleton.CreateMonoSingleton<GameMgr>()!);

    public void OnSingletonInit() { }

    public void InitGameMgr()
    {
        Log.i("Init[GameMgr]");
        AppropriateLongScreen();
    }

    protected override void OnActorAwake() => ShowLogoPanel();

    protected override void OnActorStart() => AddMonoCom<StartProcessModule>().SetFinishListener(OnStartProcessFinish);

    // The records save themselves at quit; the game manager has nothing left to do.
    protected override void OnQuit() { }

    private static void AppropriateLongScreen()
    {
        if ((float)Screen.Height / Screen.Width <= LongScreenRatio)
            return;
        var panels = UIMgr.S.uiRoot!.m_PanelRoot;
        panels.OffsetMax = panels.OffsetMax with { Y = Define.LONG_SCREEN_OFFSET_TOP };
    }

    private void ShowLogoPanel()
    {
        UIDataModule.RegisterStaticPanel();
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, new Action(OnLogoPanelFinish));
    }

    private void OnLogoPanelFinish()
    {
        m_GameplayInitSchedule++;
        TryStartGameplay();
    }

    private void OnStartProcessFinish()
    {
        m_GameplayInitSchedule++;
        TryStartGameplay();
    }

    private void TryStartGameplay()
    {
        if (m_GameplayInitSchedule < StartConditions)
            return;
        GameplayMgr.S.InitGameplay();
        Log.e("???");
    }
}
