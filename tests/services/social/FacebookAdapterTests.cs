/*
 * Drives the Facebook adapter against a scripted network and checks its state, the events it
 * sends, the errors it logs and the calls that reach the network. A test puts answers into the
 * network by path, calls the adapter and then steps the host, which delivers the answers. Recorded
 * calls and events are emptied by each take, so a test drops what its setup caused before it
 * checks its own. Most tests log in first through the helpers at the end.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class FacebookAdapterTests : FacebookTest
{
    private const string FriendsPath = "/me/friends?fields=first_name,last_name";

    private readonly BusRecorder m_Bus;

    /// <summary>
    /// Picks the events by the start of their names, so a new id that begins with OnFB is recorded
    /// too and can show up in the exact lists below.
    /// </summary>
    public FacebookAdapterTests() => m_Bus = new(
        [.. Enum.GetValues<SDKEventID>().Where(id => $"{id}".StartsWith("OnFB")).Cast<Enum>()]);

    /// <summary>
    /// Puts rank, name and score in one text per user, so that a single comparison covers the order
    /// and the values.
    /// </summary>
    private static IEnumerable<string> Ranking =>
        Adapter.allGamerUserInfoList.Select(user => $"{user.rank} {user.userName} {user.gameSocre}");

    [Fact]
    public void AnSdkThatFailedToStartRefusesEverythingUntilAResumeStartsIt()
    {
        // Has to be set before Connect, which initialises the adapter.
        Section.facebookConfig.isEnable = Network.CanStart = false;
        Connect();
        Host.Step();
        Assert.Equal(SocialState.Error, Adapter.socialState);
        Assert.Contains("FaceBook SDK Init Failed", Logged(Severity.Error));

        // Starts as null, because Assert.False also fails on null and so proves that the callback
        // ran. It runs at once, without a step of the host.
        bool? sent = null;
        Adapter.PromptForLogin();
        Adapter.RequestFriends("Race me", result => sent = result);
        Assert.False(sent);
        Assert.Empty(Network.TakeCalls());

        Network.CanStart = true;
        Resume();
        Host.Step();
        Assert.Equal(SocialState.Init, Adapter.socialState);
        Assert.Equal(["Start()", "ActivateApp()"], Network.TakeCalls());
    }

    [Fact]
    public void WithoutANetworkNobodyIsLoggedInAndNothingIsAsked()
    {
        Connect();
        Adapter.PromptForLogin();
        // The read login is still pending here, so this prompt starts no second one: three prompts
        // make two login calls and two events.
        Adapter.PromptForPublishLogin();
        Host.Step();
        Network.Refusal = new(Cancelled: true);
        Adapter.PromptForPublishLogin();
        Host.Step();

        // None of these may reach the network without a login, as the list of calls below shows.
        Adapter.RefreshSelfPlayerInfo();
        Adapter.RefreshFriends();
        Adapter.RefreshRankScore(30);
        Adapter.RetrieveProfilePhoto();
        Adapter.PostScore(1);
        Adapter.LogOutSocialPlatform();

        Assert.Equal(["LogIn(Read, public_profile)", "LogIn(Publish, publish_actions)"], Network.TakeCalls());
        Assert.Equal(["OnFBLoginEvent(False)", "OnFBLoginEvent(False)"], m_Bus.Take());
        string[] errors =
        [
            "The social network is not available.",
            "#Facebook Not Logged In",
            "#Facebook Not Logged In with public permission.",
        ];
        Assert.Equal(errors, Logged(Severity.Error));
    }

    [Fact]
    public void ALoginFetchesTheNameAndAResumeKeepsItWithReadAccessAsLongAsTheSdkDoes()
    {
        Connect();
        LogIn(FBAccess.Publish);
        Assert.Equal(["OnFBLoginEvent(True)", "OnFBRefreshPlayerInfoEvent(me1,True)"], m_Bus.Take());
        Assert.Equal("AnnLee", Adapter.selfUserInfo!.userName);
        Assert.Equal(SocialState.PublishPermission, Adapter.socialState);

        // The resume brings the state down from publish to read access, although the login itself
        // is still there.
        Resume();
        Assert.Equal(SocialState.Logined, Adapter.socialState);

        Network.Login = null;
        Resume();
        Assert.Equal(SocialState.Init, Adapter.socialState);

        // A login that lists no permissions is enough for the plain logged-in state.
        Network.Login = new("me1", []);
        Resume();
        Assert.Equal(SocialState.Logined, Adapter.socialState);
    }

    [Fact]
    public void FriendsAreAskedForOnceAtATimeAndThoseWithoutAnIdAreSkipped()
    {
        ConnectAndLogIn();
        // Only a and b are usable. The numeric last name is dropped, which leaves "Al", and the
        // entries with an empty id, no id or no object at all are passed over.
        Network.Graph[FriendsPath] = new("""
            {"data": [{"id": "a", "first_name": "Al", "last_name": 7}, {"id": ""}, {"first_name": "No"}, 3,
                      {"id": "b", "first_name": "Bo", "last_name": "Ek"}]}
            """);
        Adapter.RefreshFriends();
        // Falls while the first request is unanswered, so one Get and one event are expected for
        // both.
        Adapter.RefreshFriends();
        Host.Step();

        Assert.Equal([$"Get({FriendsPath})"], Network.TakeCalls());
        Assert.Equal(["OnFBRefreshFriendEvent(True)"], m_Bus.Take());
        Assert.Equal(["AnnLee", "BoEk", "Al"], Adapter.allUserInfoList.Select(user => user.userName));
        // The list stays fresh for about twenty minutes: 1199 seconds are not enough, 1201 are.
        Host.StepBy(1199);
        Assert.False(Adapter.isFriendsDataNeedRefresh);
        Host.StepBy(2);
        Assert.True(Adapter.isFriendsDataNeedRefresh);
    }

    [Fact]
    public void ScoresMakeARankingOfThoseWhoHaveOne()
    {
        ConnectAndLogIn();
        // The score of 99 has no user id and must not take first place.
        FetchRanking(Scores(("a", 10), ("b", 30), ("", 99), ("c", 20)));
        Assert.Equal(["1 B 30", "2 C 20", "3 A 10"], Ranking);
        Assert.False(Adapter.isRankDataNeedRefresh);
        // The next user must be strictly above the score: 9 finds a with 10, 10 passes over a and
        // finds c with 20, and 30 finds nobody.
        Assert.Equal(
            ["a", "c", null],
            new[] { 9, 10, 30 }.Select(score => Adapter.fbUserInfoMgr.GetNextUserInfoBeyondScore(score)?.userID));

        // The player was not in the ranking so far. 25 fits between 30 and 20 and so gives rank 2.
        Network.Graph["/me/scores"] = Scores(("me1", 25));
        Adapter.RefreshSelfScore();
        Host.Step();
        Assert.Equal(["OnFBRefreshRankScoreEvent(True)", "OnFBRefreshSelfScoreEvent(True)"], m_Bus.Take());
        Assert.Equal(2, Adapter.selfUserInfo!.rank);
    }

    [Theory]
    [InlineData("{}", null)]
    [InlineData("<html>", null)]
    [InlineData("""{"data": [{"score": 1, "user": {"id": "x"}}]}""", "timeout")]
    public void AnAnswerWithoutScoresLeavesTheRankingAsItWasAndDue(string json, string? error)
    {
        ConnectAndLogIn();
        FetchRanking(Scores(("a", 10)));
        // Lets the first ranking grow old. If the bad answer counted as a refresh, the flag at the
        // end would be false.
        Host.StepBy(301);

        FetchRanking(new FBAnswer(json, Error: error));
        // Success in the event follows the request's error alone: unusable text without an error
        // still reports True. The last event is taken because the first fetch sent one as well.
        Assert.Equal($"OnFBRefreshRankScoreEvent({error == null})", m_Bus.Take()[^1]);
        Assert.Equal(["1 A 10"], Ranking);
        Assert.True(Adapter.isRankDataNeedRefresh);
    }

    [Fact]
    public void LoggingOutForgetsEveryoneEvenIfAnAnswerIsStillOnItsWay()
    {
        ConnectAndLogIn();
        FetchRanking(Scores(("a", 10)));
        // Left unanswered on purpose, so that the answer arrives after the logout and has to be
        // reported as failed.
        Adapter.RefreshRankScore(30);
        m_Bus.Take();

        Adapter.LogOutSocialPlatform();
        Host.Step();
        Assert.Equal(["OnFBLogoutEvent()", "OnFBRefreshRankScoreEvent(False)"], m_Bus.Take());
        Assert.Empty(Adapter.allUserInfoList);
        Assert.Equal("", Adapter.selfUserID);

        // The ranking is left as it was until the next scores rebuild it.
        Assert.Equal(["1 A 10"], Ranking);
        LogIn();
        // The scores were fetched moments ago, but a new login makes them due again.
        Assert.True(Adapter.isRankDataNeedRefresh);
        FetchRanking(Scores(("b", 5)));
        Assert.Equal(["1 B 5"], Ranking);
    }

    [Fact]
    public void OnlyABestScoreIsPostedAndOnlyWithThePermission()
    {
        ConnectAndLogIn();
        FetchRanking(Scores(("a", 10), ("me1", 5)));
        Network.TakeCalls();
        m_Bus.Take();

        // 4 is below the best score of 5 and does nothing, not even an event. 12 moves the player
        // to first place locally, but read access is too little to post it, hence the one False.
        Adapter.PostScore(4);
        Adapter.PostScore(12);
        Assert.Equal(["1 ME1 12", "2 A 10"], Ranking);
        Assert.Equal(["OnFBPostScoreEvent(False)"], m_Bus.Take());
        Assert.Empty(Network.TakeCalls());

        LogIn(FBAccess.Publish);
        m_Bus.Take();
        // 12 is already the local best, yet both rounds must post it, because the network has not
        // accepted it before. The braces in the error would break logging that treated the text as
        // a format string.
        foreach (var answer in new FBAnswer[] { new(Error: "{busy}"), new() })
        {
            Network.Graph["/me/scores"] = answer;
            Adapter.PostScore(12);
            Host.Step();
            Assert.Equal(["Post(/me/scores, score=12)"], Network.TakeCalls());
        }
        Assert.Equal(["OnFBPostScoreEvent(False)", "OnFBPostScoreEvent(True)"], m_Bus.Take());
        Assert.Equal(["The Post Score Error{busy}"], Logged(Severity.Error));
    }

    [Fact]
    public void TheProfilePhotoIsAnnouncedOnlyWhenThereIsOne()
    {
        ConnectAndLogIn();
        var photo = Picture(8);
        // The third answer has both a picture and an error, and the error wins.
        foreach (var answer in new[] { photo, new(), photo with { Error = "!" } })
        {
            Network.Graph["/me/picture"] = answer;
            Adapter.RetrieveProfilePhoto();
            Host.Step();
        }

        Assert.Equal(
            [$"OnFBRetrievePhoto(True,{photo.Picture})", "OnFBRetrievePhoto(False)", "OnFBRetrievePhoto(False)"],
            m_Bus.Take());
        Assert.Equal(["Retrieve Profile Photo Null", "Retrieve Profile Photo Error!"], Logged(Severity.Error));
    }

    [Theory]
    [InlineData(null, false, true)]
    [InlineData(null, true, false)]
    [InlineData("no", false, false)]
    public void ADialogSucceedsUnlessItFailsOrIsCancelled(string? error, bool cancelled, bool expected)
    {
        Connect();
        Network.DialogAnswer = new(Error: error, Cancelled: cancelled);
        List<bool> results = [];
        Adapter.ShareLink(null, "title", "text", null, results.Add);
        Adapter.FeedShare("to", null, "name", "caption", "text", null, "media", results.Add);
        Adapter.RequestFriends("message", "title", "data", results.Add);
        Host.Step();

        Assert.Equal([expected, expected, expected], results);
        Assert.Equal("Show(Request { Message = message, Data = data, Title = title })", Network.TakeCalls()[^1]);
        // A cancelled dialog reports false but logs nothing; only an error adds these lines, one
        // for each dialog.
        string[] errors =
            ["Share Context 2 FB Error:no", "FeedShare Context 2 FB Error:no", "RequestFriends2 FB Error:no"];
        Assert.Equal(error == null ? [] : errors, Logged(Severity.Error));
    }

    /// <summary>
    /// Drops the login events, so that tests see only those they cause themselves.
    /// </summary>
    private void ConnectAndLogIn()
    {
        Connect();
        LogIn();
        m_Bus.Take();
    }

    /// <summary>
    /// Needs a login first. The 30 must match the limit in RankPath, or the request would miss the
    /// scripted answer.
    /// </summary>
    private void FetchRanking(FBAnswer answer)
    {
        Network.Graph[RankPath] = answer;
        Adapter.RefreshRankScore(30);
        Host.Step();
    }
}
