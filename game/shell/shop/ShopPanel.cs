/*
 * Fills one grid with copies of a cell template, either a page of skins or all the dances. Clicks
 * on tabs and arrows change _curTap or _skinIndex, then call ShowCells, which rebuilds the cells
 * and sets the arrows from those two fields. The coin label is refreshed by the money event, which
 * is registered when the panel opens.
 */
using System.Linq;
using Ostrel;
using Tern;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>The shop: skins in pages on one tab, victory dances on the other.</summary>
public sealed class ShopPanel : AbstractAnimPanel
{
    public const int SkinsPerPage = 9;

    private const int SkinTab = 1;
    private const int DanceTab = 2;
    private const int CoinLabelGift = 1000;

    [Wired] public Button _close = null!;

    // Each tab has the children "on" and "off".
    [Wired] public Button _tap1 = null!;
    [Wired] public Button _tap2 = null!;

    /// <summary>A grid, whose cells take the size of the open tab's template.</summary>
    [Wired] public Transform _content = null!;

    [Wired] public Label _coin = null!;
    [Wired] public SkinItem _skinItem = null!;
    [Wired] public Button _left = null!;
    [Wired] public Button _right = null!;
    [Wired] public WinActItem _winActItem = null!;

    /// <summary>
    /// Starts at 0, which is neither tab, so the first OnTapClick(SkinTab) gets past the equality
    /// check and fills the grid.
    /// </summary>
    private int _curTap;
    /// <summary>
    /// Counts from 0. The dance tab leaves it alone, so going back to the skins shows the page last
    /// seen.
    /// </summary>
    private int _skinIndex;

    /// <summary>
    /// With 20 skins, page 1 has a next page (18 &lt; 20) and page 2 has none (27 &lt; 20 fails).
    /// With exactly 18, page 1 is the last, so no empty page can be reached.
    /// </summary>
    private bool HasNextPage => (_skinIndex + 1) * SkinsPerPage < TDSkinTable.count;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        _close.Clicked += Close;
        _tap1.Clicked += () => OnTapClick(SkinTab);
        _tap2.Clicked += () => OnTapClick(DanceTab);
        // A step of 0 at either end keeps the index within the pages even if a click arrives
        // there.
        _left.Clicked += () => TurnPage(_skinIndex > 0 ? -1 : 0);
        _right.Clicked += () => TurnPage(HasNextPage ? 1 : 0);
        _coin.Require<Button>().Clicked += () => PlayerInfoMgr.data.AddMoney(CoinLabelGift);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        RegisterEvent(EventID.OnMoneyChange, OnMoneyChange);
        // The event reports changes, so the label is filled once by hand. The handler ignores both
        // arguments.
        OnMoneyChange((int)EventID.OnMoneyChange, []);
        OnTapClick(SkinTab);
        _left.Object.Active = false;
    }

    private static void Mark(Button tab, bool isOn)
    {
        tab.Transform.Find("on")!.Object.Active = isOn;
        tab.Transform.Find("off")!.Object.Active = !isOn;
    }

    private void OnMoneyChange(int key, object[] args) => _coin.Text = $"{PlayerInfoMgr.data.playerMoney}";

    private void OnTapClick(int tap)
    {
        if (tap == _curTap)
            return;
        _curTap = tap;
        Mark(_tap1, tap == SkinTab);
        Mark(_tap2, tap == DanceTab);
        ShowCells();
    }

    private void TurnPage(int step)
    {
        if (_curTap != SkinTab)
            return;
        _skinIndex += step;
        ShowCells();
    }

    private void ShowCells()
    {
        _left.Object.Active = _curTap == SkinTab && _skinIndex > 0;
        _right.Object.Active = _curTap == SkinTab && HasNextPage;
        ClearContent();
        Component cell = _curTap == SkinTab ? _skinItem : _winActItem;
        _content.Require<GridLayout>().CellSize = cell.UIRect.Size;
        if (_curTap == SkinTab)
            GenerateSkinItem();
        else
            GenerateWinActItem();
    }

    private void ClearContent()
    {
        foreach (var cell in _content.Children)
            cell.Object.Destroy();
    }

    private void GenerateSkinItem()
    {
        // Pages follow the table's order. With 20 skins, page 2 skips 18 rows and shows the
        // remaining two.
        foreach (var row in TDSkinTable.dataList.Skip(_skinIndex * SkinsPerPage).Take(SkinsPerPage))
            _skinItem.Copy(_content).Init(row);
    }

    private void GenerateWinActItem()
    {
        foreach (var row in TDWinActTable.dataList)
            _winActItem.Copy(_content).Init(row);
    }

    private void Close()
    {
        CloseSelfPanel();
        PlayerCtrl.I.InitSkin();
        // Previewing a skin cell dresses the runner in that cell's skin, so the chosen one is put
        // back on here.
        PlayerSkin.I.SetSkin(PlayerInfoMgr.data.CurSkinId);
        PlayerSkin.I.SetIdleAnime();
    }
}
