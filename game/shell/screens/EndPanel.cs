using Ostrel;
using Tern;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>The result screen. It is opened with whether the race was won, and pays a win out.</summary>
public sealed class EndPanel : AbstractAnimPanel
{
    public const int WinCoins = 100;

    private const int ResultsPerInterstitial = 3;

    [Wired] public SceneObject win = null!;
    [Wired] public SceneObject fail = null!;
    [Wired] public Button play = null!;
    [Wired] public Button replay = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        play.Clicked += OnPlay;
        replay.Clicked += OnReplay;
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        bool hasWon = (bool)args[0];
        if (hasWon)
        {
            PlayerInfoMgr.data.AddCurLevel();
            PlayerInfoMgr.data.AddMoney(WinCoins);
        }
        win.Active = hasWon;
        fail.Active = !hasWon;

        Log.e("InterAdCount:{0}", ++CommonData.InterAdCount);
        if (CommonData.InterAdCount < ResultsPerInterstitial)
            return;
        CommonData.InterAdCount = 0;
        PlayerInterAd();
    }

    private static void PlayerInterAd() =>
        AdsMgr.S.PlayInterAd("GameEnd", callBack: null, PlayerInfoMgr.data.CurLevel + 1, "Inter0");

    private void OnPlay()
    {
        SceneLogicMgr.S.ChangeScene(SceneEnum.Gaming);
        CloseSelfPanel();
        CommonData.S.CurrentRank = 0;
        EventSystem.S.Send(EventID.OnRestart);
    }

    // A lost race has left the level as it was, so racing again is the same as going on.
    private void OnReplay() => OnPlay();
}
