/*
 * Plays the Facebook panels as a user would, with clicks and opened panels, against the scripted
 * network. The constructor connects the adapter and registers small hand-built panels, which the
 * UI manager creates when a test or the tested code opens them. After each opening or click the
 * host runs enough frames for panels to start, and the helpers then find the panel and read its
 * visible parts.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class FacebookPanelTests : FacebookTest
{
    public FacebookPanelTests()
    {
        Connect();
        FixturePanels.Register(EngineUI.MaskPanel, _ => new AbstractPanel());
        // The confirm button begins hidden, which is the state the login panel has to change after
        // a successful login.
        FixturePanels.Register(SDKUI.FBLoginPanel, root => new FBLoginPanel
        {
            m_RetryButton = root.ButtonRow(),
            m_OKButton = root.ButtonRow(visible: false),
            m_CloseButton = root.ButtonRow(),
            m_LoginState = root.Row<Label>(),
        });
        FixturePanels.Register(SDKUI.FBLogoutPanel, root => new FBLogoutPanel
        {
            m_OKButton = root.ButtonRow(),
            m_CloseButton = root.ButtonRow(),
        });
        FixturePanels.Register(SDKUI.FBRankPanel, BuildRankPanel);
    }

    [Fact]
    public void ThePlayerLogsInAtTheSecondTrySeesTheRankingAndLogsOut()
    {
        Network.Graph[RankPath] = Scores(("a", 10), ("b", 40), ("me1", 30), ("c", 20));
        // Only b, who leads the ranking, has a picture, so a width of 8 in the first cell proves
        // that the photo of the right user was loaded.
        Network.Graph["/b/picture"] = Picture(8);
        var ranking = Open<FBRankPanel>(SDKUI.FBRankPanel);
        List<bool> readiness = [];
        // Collects every call, so the check further down also proves that the listener is called
        // just once, and with the panel ready.
        ranking.RegisterReadyShowListener(() => readiness.Add(ranking.isReady2Show));
        Assert.False(ranking.m_ListView.Object.Active);
        Assert.Empty(Network.TakeCalls());

        // No account exists yet, so this login fails and the panel offers retry and close but no
        // confirmation.
        Click(ranking.m_LoginButton!);
        var login = Find<FBLoginPanel>(SDKUI.FBLoginPanel);
        Assert.Equal((false, true, true), ButtonsOf(login));
        // The mask must lie strictly between the two panels, to cover the ranking and leave the
        // login panel free.
        Assert.InRange(
            Find<AbstractPanel>(EngineUI.MaskPanel).sortingOrder, ranking.sortingOrder + 1, login.sortingOrder - 1);

        // The retry button lies where the login button was: a press right after that click would count as its
        // double click, so the player looks at the new panel first.
        OpenAccount();
        Host.Run(UIInput.DoubleClickInterval);
        Click(login.m_RetryButton);
        Assert.Equal((true, false, false), ButtonsOf(login));
        Click(login.m_OKButton);
        // Confirming closes the login panel and leaves the ranking open.
        Assert.Equal(1, UIMgr.S.GetPanelCount());

        FBRankCell[] cells = [.. Enumerable.Range(0, 4).Select(index => CellOf(ranking, index))];
        // The first three rows show a crown in place of the name and the fourth shows the name.
        // The player's own row is the silver one.
        Assert.Equal(["No.1 gold 40", "No.2 silver 30", "No.3 bronze 20", "No.4 A 10"], cells.Select(Describe));
        // The background alternates by row and does not mark the player, who is in the second row.
        Assert.Equal(
            [Color.White, Color.Black, Color.White, Color.Black], cells.Select(cell => cell.m_SelfBackGround.Color));
        Assert.Equal(8, cells[0].m_Icon.m_Image!.Texture!.Width);

        LogIn(FBAccess.Publish);
        Assert.False(ranking.m_LoginButton!.Object.Active);
        Assert.Equal([true], readiness);

        // The logout panel opens here because the player has publish access; the next test covers
        // read access.
        FBHelper.S.Logout();
        Host.Step(StartFrames);
        Click(Find<FBLogoutPanel>(SDKUI.FBLogoutPanel).m_OKButton);
        Assert.Null(Network.Login);

        Click(ranking.m_CloseButton!);
        Assert.Equal(0, UIMgr.S.GetPanelCount());

        // A logout leaves the ranking as it was until scores rebuild it.
        Assert.True(Open<FBRankPanel>(SDKUI.FBRankPanel).m_ListView.Object.Active);
    }

    [Fact]
    public void AfterAReadLoginTheLoginPanelOnlyConfirmsAndThereIsNoLogoutPanel()
    {
        LogIn();
        FBHelper.S.Logout();
        FBHelper.S.Login();
        Host.Step(StartFrames);
        Assert.Equal((true, false, false), ButtonsOf(Find<FBLoginPanel>(SDKUI.FBLoginPanel)));
        // The player is already logged in, so opening the login panel must not ask the network
        // again.
        Assert.Empty(Network.TakeCalls());

        new KeyCodeTracker().ProcessKeyDown();
        Host.Step(StartFrames);
        // Zero panels after the key press also shows that the earlier Logout call left none open.
        Assert.Equal(0, UIMgr.S.GetPanelCount());
    }

    [Fact]
    public void ThePlayerInfoPanelFetchesTheNameThatItLacks()
    {
        RegisterPlayerInfoPanel();
        OpenAccount();
        // Sets the login directly and resumes, so the adapter is logged in without the name that a
        // prompted login would fetch.
        Network.Login = new("me1", []);
        Resume();

        var panel = Open<FBPlayerInfoPanel>(SDKUI.FBPlayerInfoPanel);
        // No scores were fetched, which the panel shows as score -1 and rank 0.
        Assert.Equal(("AnnLee", "-1", "0"), (panel.m_NameLabel.Text, panel.m_ScoreLabel.Text, panel.m_RankLabel.Text));
        // The view with a size adds it to the user id, the other uses the bare id.
        Assert.Equal(("me1?9&9", "me1"), (panel.m_HighQualityIcon.imageUrl, panel.m_LowQualityIcon.imageUrl));
    }

    [Fact]
    public void ThePlayerInfoPanelAsksOnceForANameThatTheNetworkFailsToGive()
    {
        RegisterPlayerInfoPanel();
        // LogIn is not used here, because it would also script the answer for the name, and that
        // answer has to be missing.
        Network.Account = "me1";
        Adapter.PromptForLogin();
        Host.Step(StartFrames);
        Network.TakeCalls();

        var panel = Open<FBPlayerInfoPanel>(SDKUI.FBPlayerInfoPanel);
        // Many frames pass to show that the panel does not repeat the failed request in each of
        // them.
        Host.Step(100);
        Assert.Equal([$"Get({NamePath})"], Network.TakeCalls());

        // The panel still shows the name when another request brings it.
        OpenAccount();
        Adapter.RefreshSelfPlayerInfo();
        Host.Step(StartFrames);
        Assert.Equal("AnnLee", panel.m_NameLabel.Text);
    }

    private static void RegisterPlayerInfoPanel() => FixturePanels.Register(SDKUI.FBPlayerInfoPanel, root =>
        new FBPlayerInfoPanel
        {
            m_CloseButton = root.ButtonRow(),
            m_HighQualityIcon = root.Row<RawImage>().Object
                .Add(new FBPhotoView { m_PhotoWidth = 9, m_PhotoHeight = 9 }),
            m_LowQualityIcon = root.Row<RawImage>().Object.Add<FBPhotoView>(),
            m_NameLabel = root.Row<Label>(),
            m_ScoreLabel = root.Row<Label>(),
            m_RankLabel = root.Row<Label>(),
        });

    private static FBRankPanel BuildRankPanel(UIRect root)
    {
        var panel = new FBRankPanel { m_LoginButton = root.ButtonRow(), m_CloseButton = root.ButtonRow() };
        // Four rows of 60 need 240 of the 400 in height, so all the cells that the ranking test
        // reads fit in view.
        var list = UIRect.Create("List", root).Place(Anchor.Center, Vector2.Zero, new Vector2(100, 400)).Object;
        list.Add<ScrollView>();
        panel.m_ListView = list.Add(new USimpleListView { itemTemplate = BuildCell(), layout = Layout.Vertical });
        return panel;
    }

    private static SceneObject BuildCell()
    {
        var root = UIRect.Create("Cell").Place(Anchor.Center, Vector2.Zero, new Vector2(100, 60));
        // The sprite's name is how Describe tells the crowns apart. They are listed below in the
        // order of the ranks.
        Image Crown(string name)
        {
            var crown = root.Row<Image>();
            crown.Sprite = new Sprite(new Texture(1, 1)) { Name = name };
            return crown;
        }

        var cell = root.Object.Add(new FBRankCell
        {
            m_RankNum = root.Row<Label>(),
            m_NameLabel = root.Row<Label>(),
            m_MaxScore = root.Row<Label>(),
            m_Icon = root.Row<RawImage>().Object.Add<FBPhotoView>(),
            m_SelfBackGround = root.Row<Image>(),
            m_RankIcon = root.Row<Image>(),
            m_CrownImage = [Crown("gold"), Crown("silver"), Crown("bronze")],
            m_FirstColor = Color.White,
            m_ScenedColor = Color.Black,
        });
        return cell.Object;
    }

    /// <summary>
    /// Works only for a row that has a cell at the moment; for another one the lookup gives null
    /// and the test fails here.
    /// </summary>
    private static FBRankCell CellOf(FBRankPanel panel, int index) =>
        panel.m_ListView.GetCellRootByIndex(index)!.Object.Require<FBRankCell>();

    /// <summary>
    /// Leaves out hidden parts, so the text also tells whether the crown or the name is showing.
    /// </summary>
    private static string Describe(FBRankCell cell)
    {
        string? crown = cell.m_RankIcon.Object.Active ? cell.m_RankIcon.Sprite?.Name : null;
        string? name = cell.m_NameLabel.Object.Active ? cell.m_NameLabel.Text : null;
        return $"{cell.m_RankNum.Text} {crown}{name} {cell.m_MaxScore.Text}";
    }

    private static (bool OK, bool Retry, bool Close) ButtonsOf(FBLoginPanel panel) =>
        (panel.m_OKButton.Object.Active, panel.m_RetryButton.Object.Active, panel.m_CloseButton.Object.Active);

    private static T Find<T>(Enum id) => Assert.IsAssignableFrom<T>(UIMgr.S.FindPanel(id));

    private T Open<T>(Enum id)
    {
        UIMgr.S.OpenPanel(id);
        Host.Step(StartFrames);
        return Find<T>(id);
    }

    /// <summary>
    /// Steps on after the click, so that a panel opened by it has started before the test looks for
    /// it.
    /// </summary>
    private void Click(Button button)
    {
        Host.Click(button);
        Host.Step(StartFrames);
    }
}
