/*
 * Gives panels the ids under which UIDataModule registers templates: two in RegisterStaticPanel,
 * five in RegisterAllPanel.
 */
namespace Kestrow.Game;

/// <summary>The game's panels.</summary>
public enum UIID
{
    LogoPanel = 0,
    ToolsPanel = 1,
    SplashPanel = 2,
    GuideWordsPanel = 3,
    LoadingPanel = 4,
    WorldUIPanel = 5,
    GamingPanel = 6,
    EndPanel = 7,
    ShopPanel = 8,
    MainPanel = 9,
    MyGuideWordsPanel = 10,
    CheckNetworkPanel = 11,
}
