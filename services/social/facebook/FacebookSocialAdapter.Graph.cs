/*
 * Asks the Graph for names, friends, scores and the photo, and writes what comes back into the
 * user table. Friends and score refreshes go through the commands, while names, the photo and
 * posted scores are requested directly and may overlap. Answers with people or scores pass through
 * Reading, which parses them, calls a Read method and then announces the outcome.
 */
using System;
using System.Collections.Generic;

namespace Ostrel;

// The Graph requests, and what their answers add to the user table.
public sealed partial class FacebookSocialAdapter
{
    private const string NameFields = "?fields=first_name,last_name";
    private const string OwnScoresPath = "/me/scores";

    public void RefreshSelfPlayerInfo() => RefreshPlayerInfo(selfUserID);

    public void RefreshPlayerInfo(string userID)
    {
        if (!isLoggedIn)
            return;
        // The id is captured with the handler, so the name lands on the user who was asked for,
        // even with several requests under way.
        Sdk.Get($"/{userID}{NameFields}", Reading(
            user => ReadName(userID, user),
            success => EventSystem.S.Send(SDKEventID.OnFBRefreshPlayerInfoEvent, userID, success)));
    }

    public void RefreshFriends() => m_RefreshFriendsCommand.Execute();

    public void RefreshSelfScore() => m_RefreshSelfScoreCommand.Execute();

    public void RefreshRankScore(int limit) => m_RefreshRankScoreCommand.Execute(limit);

    public void RetrieveProfilePhoto()
    {
        if (isLoggedIn)
            Sdk.Get("/me/picture", OnProfilePhoto);
    }

    /// <summary>Does nothing for a score below the player's known best.</summary>
    public void PostScore(int score)
    {
        // With a best of 100, a score of 99 stops here, while 100 and 120 go on. Without an entry
        // for the player the comparison with null is false, so the score goes on too.
        if (!isLoggedIn || score < selfUserInfo?.gameSocre)
            return;

        // The local table changes before any answer and keeps the score even if posting fails. The
        // sort follows the write, as it depends on the new score.
        if (selfUserInfo is { } self)
        {
            self.gameSocre = score;
            m_Mgr.SortGamerUserInfo();
        }

        if (havePublishActions)
            Sdk.Post(OwnScoresPath, new Dictionary<string, string> { ["score"] = $"{score}" }, OnScorePosted);
        else
            EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, false);
    }

    private static void OnScorePosted(FBAnswer answer)
    {
        LogFailure(answer, "The Post Score Error");
        EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, !answer.Failed);
    }

    private static void OnProfilePhoto(FBAnswer answer)
    {
        // Listeners get the picture as a second argument only when the first is true. Both failure
        // cases below send false alone.
        if (answer is { Failed: false, Picture: { } picture })
        {
            EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, true, picture);
            return;
        }

        if (answer.Failed)
            Log.e("Retrieve Profile Photo Error{0}", answer.Error);
        else
            Log.e("Retrieve Profile Photo Null");
        EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, false);
    }

    /// <summary>
    /// The handler for a request that is sent now. An answer that comes after a logout counts as failed, or it would
    /// bring the previous account's people back.
    /// </summary>
    private Action<FBAnswer> Reading(Action<GraphJson> read, Action<bool> announce)
    {
        // A request sent at count 0 and answered after one logout compares 0 with 1, so nothing is
        // read and false is announced. A check of isLoggedIn would not do, since another account
        // may have logged in meanwhile.
        int logoutCount = m_LogoutCount;
        return answer =>
        {
            bool success = !answer.Failed && logoutCount == m_LogoutCount;
            // Reading comes before the announcement, so that listeners find the table up to date.
            if (success)
                read(GraphJson.Parse(answer.Json));
            announce(success);
        };
    }

    private void ReadName(string userID, GraphJson user) =>
        m_Mgr.GetOrAdd(userID).userName = user["first_name"].Text + user["last_name"].Text;

    private void ReadFriends(GraphJson answer)
    {
        // Recorded before the loop, so a list without friends counts as a refresh as well.
        m_FriendsDataTimeRecorder.RecordRefreshTime();
        foreach (var friend in answer["data"].ItemsLastFirst)
        {
            if (friend["id"].Text is not "" and var userID)
                ReadName(userID, friend);
        }
    }

    private void ReadScores(GraphJson answer)
    {
        // An answer without data leaves the timer and the table as they were.
        if (!answer["data"].Exists)
            return;

        // Both score requests end here, so either one restarts the rank timer.
        m_RankDataTimeRecorder.RecordRefreshTime();
        foreach (var entry in answer["data"].ItemsLastFirst)
        {
            if (entry["user"]["id"].Text is not "" and var userID)
            {
                var user = m_Mgr.GetOrAdd(userID);
                (user.gameSocre, user.userName) = (entry["score"].Number, entry["user"]["name"].Text);
            }
        }
        // Rebuilt once, after the loop, when all the new scores are in the table.
        m_Mgr.RebuildGamerUserInfoList();
    }
}
