/*
 * Plays through the shop in the running game: paging, buying, previews and what remains after
 * closing. Each test starts the game, opens the shop into m_Shop and then clicks, reading the
 * cells and arrows afresh through Skins and Arrows. Where the number of rows matters, the skin
 * table is replaced between starting the game and opening the shop. Money is set through Record,
 * and the shop must show the change.
 */
using System.Linq;
using System.Text;
using Kestrow.Playtest;
using Kestrow.Templates;
using Ostrel;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class ShopTests : GameTest
{
    private ShopPanel m_Shop = null!;

    /// <summary>
    /// Looked up anew at each use, because paging and switching tabs change the cells; a kept list
    /// could go stale.
    /// </summary>
    private SkinItem[] Skins => [.. m_Shop._content.GetAllInChildren<SkinItem>()];

    private (bool Left, bool Right) Arrows => (m_Shop._left.Object.Active, m_Shop._right.Object.Active);

    /// <summary>
    /// A page holds nine cells: 10 rows leave one on a second page, and 18 fill two pages without
    /// starting an empty third.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 9)]
    [InlineData(10, 2, 1)]
    [InlineData(18, 2, 9)]
    public void NoPageIsEmptyAndThePageOutlastsAVisitToTheDances(int rows, int pages, int onLastPage)
    {
        Game.Start();
        string lines = string.Concat(Enumerable.Range(0, rows).Select(id => $"{id}\t100\n"));
        // Has to run before OpenShop, so that the shop is filled from these rows and not from the
        // game's own.
        TDSkinTable.Parse(Encoding.UTF8.GetBytes($"Id\tPrice\nint\tint\nId\tPrice\n{lines}"));
        m_Shop = Game.OpenShop();
        for (int page = 1; page < pages; page++)
            Game.Click(m_Shop._right);

        Game.Click(m_Shop._tap2);
        Assert.Equal((false, false), Arrows);
        // The dances have no arrows, as all of them are shown at once.
        Assert.Equal(TDWinActTable.count, m_Shop._content.Children.Count);
        Game.Click(m_Shop._tap1);

        Assert.Equal((pages > 1, false), Arrows);
        // The last page begins at rows - onLastPage: with 10 rows and one cell left, that is id 9.
        Assert.Equal(Enumerable.Range(rows - onLastPage, onLastPage), Skins.Select(cell => cell.Row.id));
    }

    [Fact]
    public void OpeningTheOpenShopAgainHidesTheLeftArrowAndKeepsItsOneCoinListener()
    {
        Game.Start();
        string lines = string.Concat(Enumerable.Range(0, 12).Select(id => $"{id}\t100\n"));
        TDSkinTable.Parse(Encoding.UTF8.GetBytes($"Id\tPrice\nint\tint\nId\tPrice\n{lines}"));
        m_Shop = Game.OpenShop();
        Game.Click(m_Shop._right);
        Assert.Equal((true, false), Arrows);

        UIMgr.S.OpenPanel(UIID.ShopPanel);
        Game.Step();
        Assert.Same(m_Shop, UIMgr.S.FindPanel(UIID.ShopPanel));
        Assert.Equal((false, false), Arrows);
        Assert.Equal(Enumerable.Range(9, 3), Skins.Select(cell => cell.Row.id));
        // The second registration of the same listener is refused with this warning; the coin
        // check below shows that the first one still works.
        Assert.Contains("Already Register Same Event:OnMoneyChange", Logged(Severity.Warning));

        Record.AddMoney(7);
        Assert.Equal($"{Record.playerMoney}", m_Shop._coin.Text);
    }

    [Fact]
    public void TheRaceIsNotDrawnBehindTheShopAndComesBackAfterIt()
    {
        Game.Start();
        var camera = Camera.Main!;
        int seen = camera.CullingMask;

        m_Shop = Game.OpenShop();
        // An empty mask draws no layer at all, so the mask seen before opening has to be put back
        // on closing.
        Assert.Equal(0, camera.CullingMask);

        Game.Click(m_Shop._close);
        Assert.Equal(seen, camera.CullingMask);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheExactPriceBuysAndOneCoinLessDoesNot(int missing, bool bought)
    {
        Game.Start();
        m_Shop = Game.OpenShop();
        var cell = Skins[1];
        // The player holds exactly the price or one coin less, so a sale leaves 0 and a refusal
        // leaves the sum untouched.
        int coins = cell.Row.price - missing;
        Record.ChangeMoney(coins);

        Game.Click(cell._btnCoin);

        Assert.Equal(bought ? "0" : $"{coins}", m_Shop._coin.Text);
        Assert.Equal((bought, !bought), (cell._getBg.Active, cell._btnCoin.Object.Active));
        // Buying unlocks skin 1 but does not put it on; the current skin stays 0.
        Assert.Equal((bought, 0), (Record.UnlockSkinIds.Contains(1), Record.CurSkinId));
    }

    [Fact]
    public void APriceLooksOutOfReachExactlyWhileTheCoinsDoNotCoverIt()
    {
        Game.Start();
        m_Shop = Game.OpenShop();
        var cell = Skins.First(skin => skin._btnCoin.Object.Active);
        var look = cell._btnCoin.Require<PriceLook>();
        int price = cell.Row.price;

        // The order makes the price go out of reach and back again, so the look has to switch in
        // both directions.
        foreach (int coins in new[] { price - 1, price, 0, price + 1000 })
        {
            Record.ChangeMoney(coins);
            // The look is read only after a frame, once it has had the chance to follow the money.
            Game.Step();
            bool covered = coins >= price;
            Assert.Equal(covered, look.IsAffordable);
            Assert.Equal(covered ? Color.White : PriceLook.DearFigures, cell._txtCoin.Color);
            Assert.Equal(covered ? 1 : 0.45f, look.coin.Color.A);
            Assert.Same(covered ? look.plainFace : look.dearFace, look.face.Sprite);
        }
    }

    [Fact]
    public void ThePreviewMarkFollowsTheTapsOnLockedCells()
    {
        Game.Start();
        m_Shop = Game.OpenShop();
        int[] MarkedAfterTapping(int index)
        {
            Game.Click(Skins[index]);
            // Returns every marked cell, so a mark left on the cell tapped before would show up.
            return [.. Skins.Where(cell => cell._chooseBg.Active).Select(cell => cell.Row.id)];
        }

        Assert.Equal([4], MarkedAfterTapping(4));
        Assert.Equal([3], MarkedAfterTapping(3));
        // Cell 0 is already owned: tapping it takes the mark away without setting a new one.
        Assert.Empty(MarkedAfterTapping(0));
    }

    [Fact]
    public void ClosingDuringADancePreviewLeavesNothingBehind()
    {
        Game.Start();
        m_Shop = Game.OpenShop();
        Game.Click(m_Shop._tap2);
        Game.Click(m_Shop._content.Children[2]);
        Game.Click(m_Shop._close);
        Game.Run(1);

        // Inactive objects are searched too, since a preview model that was merely hidden would
        // also be left behind.
        Assert.Empty(Scenes.FindAll<PlayerSkin>(includeInactive: true));
        Assert.Equal(0, Record.CurWinId);
        // Proves that neither the shop nor a preview still covers the start button.
        Assert.True(GameDriver.CanClick(Game.Hud.toStart));
    }
}
