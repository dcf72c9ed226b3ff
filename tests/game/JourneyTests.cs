/*
 * Plays whole stretches of the game through clicks and races, then checks the saved record, the
 * screens and the models on show. RaceAndGoOn finishes a race and moves to the next, which is how
 * the tests earn coins and reopen the racing screen. Worn reads the visible clothes from a model,
 * so a skin is judged by what is seen as well as by its saved id. State builds up within a test,
 * so the order of clicks matters: a preview, a purchase and a choice are separate steps.
 */
using System.Linq;
using Kestrow.Playtest;
using Kestrow.Templates;
using Ostrel;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>The player's road through the game, by pointer alone.</summary>
public sealed class JourneyTests : GameTest
{
    [Fact]
    public void APlayerWinsBuysWearsAndFindsItAllAgainAfterARestart()
    {
        Game.Launch();
        Game.WaitFor<LogoPanel>();
        Game.WaitFor<LoadingPanel>();
        Game.WaitForStartScreen();
        while (Record.playerMoney < 400)
            RaceAndGoOn();
        // Four levels and 400 coins agree at 100 coins a level, and the label must show the same
        // sum as the record.
        Assert.Equal((4, "400"), (Record.CurLevel, Game.Hud.coinCount.Text));

        var shop = Game.OpenShop();
        var skin = shop._content.Children[2].Require<SkinItem>();
        Game.Click(skin);
        // The first click only previews: the shop's model changes clothes before anything is paid.
        Assert.Equal("Clothes_02", Worn(PlayerSkin.I._animator.Transform));
        Assert.True(skin._chooseBg.Active);
        Game.Click(skin._btnCoin);
        // Buying does not put the skin on; the saved choice stays 0 until the item is clicked
        // again.
        Assert.Equal(0, Record.CurSkinId);
        Game.Click(skin);

        Game.Click(shop._tap2);
        var dance = shop._content.Children[1].Require<WinActItem>();
        Game.Click(dance._btnCoin);
        Game.Click(dance);
        Game.Run(0.5f);
        Assert.Same(Dances.All[1], PlayerSkin.I._animator.Clip);
        Game.Click(shop._close);
        Assert.Equal("Clothes_02", Worn(PlayerCtrl.I.model));

        // The restart drops the running game, so what follows can come only from what was saved.
        Restart();
        Game.Start();
        // No coins are left, so the skin and the dance together cost the whole 400.
        Assert.Equal((4, 0), (Record.CurLevel, Record.playerMoney));
        Assert.Equal([0, 2], Record.UnlockSkinIds);
        Assert.Equal("Clothes_02", Worn(PlayerCtrl.I.model));
        var body = PlayerCtrl.I.model.Find(Wardrobe.BodyName)!.Require<Renderer>();
        Assert.Equal(Skins.All[2].Color, body.Material!.Color);
        Assert.True(Play(Skill.Good).HumanWon);
        // The winner's dance is looked for two seconds after the finish, not at once.
        Game.Run(2);
        Assert.Same(Dances.All[1], PlayerCtrl.I._animator.Clip);
    }

    [Fact]
    public void RacersTakeThePodiumsInTheOrderOfArrivalAndALossPaysNothing()
    {
        Game.Start(Courses.Of(Station.JumpGrid));
        Assert.Equal(2, Play(new Skill(ReactionSeconds: 2, ErrorRate: 0)).HumanRank);
        Game.Run(3);

        var racers = CommonData.S.PlayerCtrls.Values.OrderBy(racer => racer.rank).ToList();
        Assert.Equal([0, 1, 2], racers.Select(racer => racer.rank));
        Assert.Equal([true, false, false], racers.Select(racer => racer.crown.Active));
        // Rank is the index of the podium, and each racer must stand within 0.01 of its middle
        // sideways.
        Assert.All(racers, racer => Assert.InRange(
            (racer.Transform.Position - ObsFinish.I.finishPoints[racer.rank].Position).XY.X, -0.01f, 0.01f));
        // Sorting by height must give the order of rank, so the winner stands highest.
        Assert.Equal(racers.OrderByDescending(racer => racer.Transform.Position.Y), racers);
        Assert.True(Game.WaitFor<EndPanel>().fail.Active);
        Assert.Equal((0, 0), (Record.CurLevel, Record.playerMoney));
    }

    [Fact]
    public void StartingAndRacingAgainLogsNothingAlarmingButWhatIsMeantTo()
    {
        Game.Start();
        RaceAndGoOn();
        RaceAndGoOn();

        Assert.Equal(["InitWithEmptyData"], Logged(Severity.Warning));
        Assert.All(Logged(Severity.Error), line => Assert.Matches(@"^(\?\?\?|当前关卡数:|InterAdCount:)", line));

        // The racing screen, opened three times by now, still hears a hint, and hears the power bar only once.
        EventSystem.S.Send(EventID.SetGuide, GuideType.az);
        EventSystem.S.Send(EventID.ChangePowSlider, true, 0.25f);
        Assert.True(Game.Hud._guide.Object.Active);
        Assert.Equal(0.25f, Game.Hud._powSlider.FillAmount);
        // One state machine for each lane means that the earlier races left none behind.
        Assert.Equal(Lanes.Count, Duskwright.Game.FsmMgr.S.Count);
    }

    [Fact]
    public void TheShopPagesRefusesThePoorAndForgetsAPreview()
    {
        Game.Start();
        var shop = Game.OpenShop();
        Assert.False(shop._left.Object.Active);
        Game.Click(shop._right);
        // The right arrow is hidden on the second page, so there are just two pages.
        Assert.Equal((true, false), (shop._left.Object.Active, shop._right.Object.Active));

        var skin = shop._content.Children[0].Require<SkinItem>();
        // Ids count from 0, so the first item of the second page has the page size as its id.
        Assert.Equal(ShopPanel.SkinsPerPage, skin.Row.id);
        Game.Click(skin);
        Game.Click(skin._btnCoin);
        Assert.Equal("Not enough coins!", Game.WaitFor<FloatMessageItem>().m_Text.Text);
        Game.Click(shop._coin);
        // The record was empty, so a click on the coin label accounts for all 1000 coins.
        Assert.Equal("1000", shop._coin.Text);

        Game.Click(shop._close);
        Assert.Equal([0], Record.UnlockSkinIds);
        // Closing the shop brings back skin 0, though another was previewed and refused.
        Assert.Equal("Clothes_00", Worn(PlayerCtrl.I.model));
    }

    [Fact]
    public void BeingOfflineIsToldOnce()
    {
        Game.Start();
        App.ReachabilityProbe = () => false;
        Game.Click(Game.WaitFor<CheckNetworkPanel>().close);
        // Twenty more seconds offline must not bring the closed panel back.
        Game.Run(20);
        Assert.Null(Scenes.FindFirst<CheckNetworkPanel>());
    }

    /// <summary>
    /// Single throws unless exactly one piece of clothing is active, so two worn at once fail the
    /// test too.
    /// </summary>
    private static string Worn(Transform model) =>
        model.Children.Single(child => child.Name.StartsWith(Wardrobe.ClothesPrefix) && child.Object.Active).Name;

    private void RaceAndGoOn()
    {
        Assert.False(Play(Skill.Good).IsStuck);
        Game.NextRace();
    }
}
