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

    protected override void OnClose() => base.OnClose();

    // Every race opens the panel again while it is open, and every open request runs this hook: the listeners of the
    // last one go first, or they would pile up race by race. The gesture hint's goes with them, so it comes back here.
    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        UnRegisterAllEvent();
        RegisterEvent(EventID.SetGuide, OnSetGuide);
        OnShow(EventID.OpenPokeItemBtn, ShowPokeButtons);
        OnShow(EventID.OpenJumpBallBtn, ShowJumpButtons);
        RegisterEvent(EventID.DefaultJumpBallBtn, (_, _) => ResetJumpButtons());
        OnShow(EventID.OpenBlewBallBtn, ShowPump);
        OnShow(EventID.OpenHurdleBtn, isShow => _hurdleBall.Object.Active = isShow);
        RegisterEvent(EventID.OnRestart, (_, _) => ShowTitle(true));
        OnShow(EventID.OpenHitContent, ShowHitButtons);
        OnShow(EventID.OpenGolfContent, ShowGolf);
        RegisterEvent(EventID.OnMoneyChange, (_, _) => RefreshCoins());
        OnShow(EventID.ShowPowContent, ShowPowerBar);
        RegisterEvent(EventID.ChangePowSlider, (_, args) => ChangePower(isUp: (bool)args[0], (float)args[1]));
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
