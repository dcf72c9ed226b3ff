using Ostrel;
using Tern;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>
/// The racing screen: the title and the start button before a race, the controls of the station in hand during it.
/// One instance serves every race.
/// </summary>
public sealed partial class GamingPanel : AbstractPanel
{
    private const float HintSeconds = 2;

    [Wired] public Label coinCount = null!;
    [Wired] public SceneObject logo = null!;
    [Wired] public Button toStart = null!;
    [Wired] public Button shop = null!;

    /// <summary>The hand that shows a gesture, with one clip for each <see cref="GuideType"/>.</summary>
    [Wired] public BoneAnimator _guide = null!;

    protected override void OnUIInit()
    {
        WireStationControls();
        toStart.Clicked += OnStartClick;
        ExtendInit();
    }

    // Every race opens the panel again without closing it.
    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        UnRegisterAllEvent();
        RegisterEvent(EventID.SetGuide, OnSetGuide);
        RegisterEvent(EventID.OnRestart, (_, _) => ShowTitle(true));
        RegisterEvent(EventID.OnMoneyChange, (_, _) => RefreshCoins());
        RegisterStationEvents();
        InitUI();
    }

    private void ExtendInit() => shop.Clicked += () => UIMgr.S.OpenPanel(UIID.ShopPanel);

    private void InitUI()
    {
        _pokeContent.Active = _hitContent.Active = _jumpContent.Active = _blewContent.Active = false;
        RefreshCoins();
    }

    private void OnStartClick()
    {
        EventSystem.S.Send(EventID.StartGame);
        ShowTitle(false);
    }

    private void ShowTitle(bool isShow) => logo.Active = shop.Object.Active = toStart.Object.Active = isShow;

    private void RefreshCoins() => coinCount.Text = $"{PlayerInfoMgr.data.playerMoney}";

    private void OnSetGuide(int key, object[] args)
    {
        _guide.Object.Active = true;
        _guide.Play($"{(GuideType)args[0]}");
        this.After(HintSeconds, () => _guide.Object.Active = false);
    }
}
