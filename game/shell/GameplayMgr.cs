using System;
using Ostrel;
using Tern;
using Tern.Input;

namespace Kestrow.Game;

/// <summary>Starts the gameplay, and from then on saves the record and watches the network and the play time.</summary>
public sealed class GameplayMgr : TMonoSingleton<GameplayMgr>
{
    /// <summary>The seconds of play between two play-time events.</summary>
    private const float Interval = 30;

    // A frame this long means that the game was away, and counts as a short one.
    private const float AbsenceSeconds = 1;
    private const float AbsenceCountsAs = 0.1f;

    private const float NetworkCheckSeconds = 5;
    private const float TimeRecordSeconds = 60;
    private const float MusicVolume = 0.5f;
    private const int Endless = -1;

    private PlayerInfoMgr? m_PlayInfoMgr;
    private int m_GameplayTimer;
    private bool m_IsNetworkPanelOpen;
    private float _cursor;

    public bool isPlaying { get; set; }

    public SpritesHandler? GameSprHandler { get; }

    public static bool CheckisOnline() => App.IsNetworkReachable;

    public static void PlayTokenSound() => AudioMgr.S.PlaySound($"audio_coinsget{RandomHelper.Range(1, 4)}");

    public static void PlayBGM(string name, float volume)
    {
        AudioMgr.S.PlayBg(name);
        AudioMgr.S.SetVolume(AudioMgr.S.GetBGID(), volume);
    }

    public static void EditorLogic() { }

    public void InitGameplay()
    {
        Pointer.MultiTouch = false;
        RegisterEvent();
        StartGameplay();
        StartNetworkCheck();
    }

    /// <summary>Logs how long the player was away, then stamps the record: once, or every minute.</summary>
    public void CheckTimeReward(bool isPauseCheck)
    {
        var record = PlayerInfoMgr.data;
        string now = CustomExtensions.GetTimeStamp();
        if (record.lastPlayTimeString is not (null or "" or "0") && now.Length > 0)
            Log.i(SecondsSince(GameData.Stamp(record.lastPlayTimeString)));

        if (isPauseCheck)
            record.SetLastPlayTime(now);
        else
            StartTimeRecord();
    }

    protected override void OnUpdate()
    {
        _cursor += GameTime.UnscaledDelta > AbsenceSeconds ? AbsenceCountsAs : GameTime.UnscaledDelta;
        if (_cursor < Interval)
            return;
        DataAnalysisMgr.S.CustomEvent("c_total_time");
        _cursor = 0;
    }

    private static void InitAudio()
    {
        PlayBGM("BGM", MusicVolume);
        SoundButton.defaultClickSound = TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON, "");
    }

    private static void InitGamePool() => EffectControl.S.InitEffectControl();

    private static void OnGameTimeRecord(int count)
    {
        PlayerInfoMgr.data.SetLastPlayTime(CustomExtensions.GetTimeStamp());
        PlayerInfoMgr.data.ResetDailyParams();
        PlayerInfoMgr.Save();
    }

    private static void OnGameFocusChange(int key, object[] args)
    {
        if (args is [false, ..])
            PlayerInfoMgr.Save();
    }

    private static void OnGameQuit(int key, object[] args) => PlayerInfoMgr.Save();

    // From the clock itself, not from the current stamp, which is rounded to the millisecond. The arithmetic is wide enough
    // that a damaged stamp far beyond the calendar cannot overflow it.
    private static long SecondsSince(long stampMs)
    {
        Int128 ticks = (WallClock.Now - DateTime.UnixEpoch).Ticks - (Int128)stampMs * TimeSpan.TicksPerMillisecond;
        return long.CreateSaturating(ticks / TimeSpan.TicksPerSecond);
    }

    private void RegisterEvent()
    {
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnGamePauseChange);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnGameFocusChange);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnGameQuit);
    }

    private void StartGameplay()
    {
        UIMgr.S.ClosePanelAsUIID(UIID.LogoPanel);
        m_PlayInfoMgr = new PlayerInfoMgr();
        InitAudio();
        InitGamePool();
        SceneLogicMgr.S.Init();
        PlayerInfoMgr.Save();
    }

    private void StartNetworkCheck() => Timer.S.Post2Really(CheckNetwork, NetworkCheckSeconds, Endless);

    private void CheckNetwork(int count)
    {
        if (m_IsNetworkPanelOpen || CheckisOnline())
            return;
        m_IsNetworkPanelOpen = true;
        UIMgr.S.OpenTopPanel(UIID.CheckNetworkPanel, null);
    }

    private void StartTimeRecord()
    {
        OnGameTimeRecord(0);
        m_GameplayTimer = Timer.S.Post2Really(OnGameTimeRecord, TimeRecordSeconds, Endless);
    }

    private void OnGamePauseChange(int key, object[] args)
    {
        if (args is not [false, ..])
            return;
        Log.i("Game Unpause.");
        CheckTimeReward(isPauseCheck: true);
    }
}
