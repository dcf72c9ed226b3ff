/*
 * Fills UIDataTable in two rounds. RegisterStaticPanel can be called without a module and adds the
 * logo and splash panels; OnComAwake adds the framework's panels and then the game's own. Both set
 * the path pattern first, and both set the shared bundle switch ahead of the entries it is meant
 * for.
 */
using System;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Tells the panel manager which template belongs to which panel id.</summary>
public sealed class UIDataModule : AbstractModule
{
    /// <summary>
    /// With "Common/MaskPanel" for {0}, this reads Resources/UI/Panels/Common/MaskPanel.
    /// </summary>
    private const string TemplatePath = "Resources/UI/Panels/{0}";

    /// <summary>Whether the game's own panels come from asset bundles. The framework's never do.</summary>
    public static bool isABMode;

    /// <summary>
    /// Registers a reset that puts the switch back to false, since a static value would otherwise
    /// outlast a restart within the same process.
    /// </summary>
    static UIDataModule() => StaticState.OnReset(() => isABMode = false);

    public static void InitUIPath() => PanelData.PREFIX_PATH = PageData.PREFIX_PATH = TemplatePath;

    /// <summary>Registers the panels that show before anything has been loaded.</summary>
    public static void RegisterStaticPanel()
    {
        InitUIPath();
        UIDataTable.s_IsABMode = false;
        Add(UIID.LogoPanel, "LogoPanel/LogoPanel");
        Add(UIID.SplashPanel, "LogoPanel/SplashPanel");
    }

    protected override void OnComAwake()
    {
        InitUIPath();
        RegisterAllPanel();
    }

    private static void RegisterAllPanel()
    {
        UIDataTable.s_IsABMode = false;
        Add(EngineUI.FloatMessagePanel, "Common/FloatMessagePanel", cacheCount: 1);
        Add(EngineUI.MsgBoxPanel, "Common/MsgBoxPanel", cacheCount: 1);
        Add(EngineUI.HighlightMaskPanel, "Guide/HighlightMaskPanel");
        Add(EngineUI.GuideHandPanel, "Guide/GuideHandPanel");
        Add(EngineUI.MaskPanel, "Common/MaskPanel", cacheCount: 1);
        Add(EngineUI.ColorFadeTransition, "Common/ColorFadeTransition", cacheCount: 1);
        // The one panel here that is registered as no singleton.
        Add(SDKUI.AdDisplayer, "Common/AdDisplayer", singleton: false, cacheCount: 1);

        // The order matters: framework panels go above this line and the game's below. isABMode
        // has to be set before OnComAwake, as it is read just once, here.
        UIDataTable.s_IsABMode = isABMode;
        Add(UIID.LoadingPanel, "GamePanel/LoadingPanel/LoadingPanel", cacheCount: 1);
        Add(UIID.GamingPanel, "GamePanel/GamingPanel/GamingPanel");
        Add(UIID.EndPanel, "GamePanel/EndPanel/EndPanel");
        Add(UIID.ShopPanel, "GamePanel/ShopPanel/ShopPanel");
        Add(UIID.CheckNetworkPanel, "GamePanel/CheckNetworkPanel/CheckNetworkPanel");
    }

    /// <summary>
    /// Generic because the ids come from three enums: UIID, EngineUI and SDKUI.
    /// </summary>
    private static void Add<T>(T id, string template, bool singleton = true, int cacheCount = 0)
        where T : IConvertible =>
        UIDataTable.AddPanelData(id, null, template, singleton, cacheCount);
}
