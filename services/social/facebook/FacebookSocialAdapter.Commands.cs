/*
 * Holds the requests that must not overlap with themselves: the login and three refreshes. Each
 * command object has its own busy state from FBCommand, so a friends refresh can run beside a
 * score refresh. The refreshes share one path, in which Get checks the login, wraps the reader
 * with Reading and hands both to Run.
 */
using System;

namespace Ostrel;

// The requests that run one at a time.
public sealed partial class FacebookSocialAdapter
{
    /// <summary>
    /// Read and publish logins share this one object, so a prompt for one is dropped while the
    /// other is waiting for its answer.
    /// </summary>
    private sealed class FBLoginCommand(FacebookSocialAdapter adapter) : FBCommand
    {
        public void Execute(FBAccess access)
        {
            var permissions = access == FBAccess.Read ? readPermissions : publishPermissions;
            Run(answered => Sdk.LogIn(access, permissions, answered), answer => OnAnswer(access, answer));
        }

        private void OnAnswer(FBAccess access, FBAnswer answer)
        {
            bool success = Sdk.Login != null;
            if (success)
            {
                // The state has to be set before the refresh, which returns at once unless
                // isLoggedIn is true.
                adapter.m_SocialState = access == FBAccess.Read ? SocialState.Logined : SocialState.PublishPermission;
                adapter.RefreshSelfPlayerInfo();
            }
            else
            {
                // An answer that did not fail logs nothing here, which leaves the line below as
                // the only trace.
                LogFailure(answer, prefix: "");
                Log.e("#Facebook Not Logged In{0}", access == FBAccess.Read ? "" : " with public permission.");
            }
            EventSystem.S.Send(SDKEventID.OnFBLoginEvent, success);
        }
    }

    private abstract class FBRefreshCommand(FacebookSocialAdapter adapter, Action<GraphJson> read, SDKEventID outcome)
        : FBCommand
    {
        protected void Get(string path)
        {
            if (!adapter.isLoggedIn)
                return;
            // The handler is built before the request goes out, because Reading notes the logout
            // count at that moment.
            var handler = adapter.Reading(read, success => EventSystem.S.Send(outcome, success));
            Run(answered => Sdk.Get(path, answered), handler);
        }
    }

    private sealed class FBRefreshFriendsCommand(FacebookSocialAdapter adapter)
        : FBRefreshCommand(adapter, adapter.ReadFriends, SDKEventID.OnFBRefreshFriendEvent)
    {
        public void Execute() => Get("/me/friends" + NameFields);
    }

    private sealed class FBRefreshSelfScoreCommand(FacebookSocialAdapter adapter)
        : FBRefreshCommand(adapter, adapter.ReadScores, SDKEventID.OnFBRefreshSelfScoreEvent)
    {
        public void Execute() => Get(OwnScoresPath);
    }

    private sealed class FBRefreshRankScoreCommand(FacebookSocialAdapter adapter)
        : FBRefreshCommand(adapter, adapter.ReadScores, SDKEventID.OnFBRefreshRankScoreEvent)
    {
        public void Execute(int limit) => Get($"/app/scores?fields=score,user.limit({limit})");
    }
}
