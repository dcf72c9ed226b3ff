/*
 * Keeps the login state, the user table and the refresh timers that the commands and Graph
 * requests work on. Init starts the SDK, and OnSdkStarted then derives the state from it, at the
 * start and again at each resume. A login raises the state through FBLoginCommand, and a logout
 * lowers it and clears the table and timers. Sharing dialogs need no login here, only an
 * initialized SDK, and report to a callback instead of the bus.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

/// <summary>
/// Connects the game to the social network: login, names, scores and sharing. Outcomes are announced on the global
/// bus, and a request that cannot start is dropped without one. Nothing is stored: the login lives in the SDK.
/// </summary>
public sealed partial class FacebookSocialAdapter : TSingleton<FacebookSocialAdapter>
{
    private const string PublishActions = "publish_actions";
    private const float RankRefreshSeconds = 300;
    private const float FriendsRefreshSeconds = 1200;

    private readonly FBLoginCommand m_LoginCommand;
    private readonly FBRefreshFriendsCommand m_RefreshFriendsCommand;
    private readonly FBRefreshSelfScoreCommand m_RefreshSelfScoreCommand;
    private readonly FBRefreshRankScoreCommand m_RefreshRankScoreCommand;
    private readonly DataRefreshTimeRecorder m_RankDataTimeRecorder = new(RankRefreshSeconds);
    private readonly DataRefreshTimeRecorder m_FriendsDataTimeRecorder = new(FriendsRefreshSeconds);
    private readonly FacebookUserInfoMgr m_Mgr = new();
    /// <summary>
    /// Compared by order as well as by equality: isLoggedIn accepts Logined and whatever ranks
    /// above it, so the order of the enum's values matters.
    /// </summary>
    private SocialState m_SocialState;
    /// <summary>
    /// Goes up at each logout and is never reset, which lets Reading recognize an answer that
    /// belongs to an earlier login.
    /// </summary>
    private int m_LogoutCount;

    /// <summary>
    /// The commands are created here because a field initializer cannot pass on "this".
    /// </summary>
    public FacebookSocialAdapter()
    {
        m_LoginCommand = new(this);
        m_RefreshFriendsCommand = new(this);
        m_RefreshSelfScoreCommand = new(this);
        m_RefreshRankScoreCommand = new(this);
    }

    public static IReadOnlyList<string> readPermissions { get; } = ["public_profile"];

    public static IReadOnlyList<string> publishPermissions { get; } = [PublishActions];

    public SocialState socialState => m_SocialState;

    public bool isLoggedIn => m_SocialState >= SocialState.Logined;

    public bool isPublishLoggedIn => m_SocialState == SocialState.PublishPermission;

    /// <summary>
    /// Asks the SDK's login and not the state, so it can be true while isPublishLoggedIn is false,
    /// as after a resume. Without a login it is false.
    /// </summary>
    public bool havePublishActions => Sdk.Login?.Permissions.Contains(PublishActions) ?? false;

    /// <summary>
    /// False while logged out, when a refresh would be dropped anyway.
    /// </summary>
    public bool isFriendsDataNeedRefresh => isLoggedIn && m_FriendsDataTimeRecorder.needRefresh;

    public bool isRankDataNeedRefresh => isLoggedIn && m_RankDataTimeRecorder.needRefresh;

    public string selfUserID => m_Mgr.userID;

    public FacebookUserInfo? selfUserInfo => m_Mgr.GetSelfUserBase();

    public FacebookUserInfoMgr fbUserInfoMgr => m_Mgr;

    public IReadOnlyList<FacebookUserInfo> allUserInfoList => m_Mgr.allUserInfoList;

    public IReadOnlyList<FacebookUserInfo> allGamerUserInfoList => m_Mgr.gamerUserInfoList;

    private static IFacebookSdk Sdk => OutsideSdk.Get<IFacebookSdk>();

    public void Init()
    {
        StartSdk();
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnApplicationPauseChange);
        ResFactory.RegisterResCreate(FBPhotoRes.PREFIX_KEY, FBPhotoRes.Allocate);
    }

    public void PromptForLogin()
    {
        if (!isLoggedIn)
            m_LoginCommand.Execute(FBAccess.Read);
    }

    /// <summary>
    /// Tests for the publish state and not for isLoggedIn, so that a player with read access can
    /// still be asked for more.
    /// </summary>
    public void PromptForPublishLogin()
    {
        if (!isPublishLoggedIn)
            m_LoginCommand.Execute(FBAccess.Publish);
    }

    public void LogOutSocialPlatform()
    {
        if (!Sdk.IsInitialized || !isLoggedIn)
            return;

        // The state and the count change before the SDK is called, so an answer that arrives from
        // here on is already treated as late.
        m_SocialState = SocialState.Init;
        m_LogoutCount++;
        Sdk.LogOut();
        m_Mgr.ClearAllData();
        m_RankDataTimeRecorder.Reset();
        m_FriendsDataTimeRecorder.Reset();
        // Sent last, so that listeners see the cleared table and the logged-out state.
        EventSystem.S.Send(SDKEventID.OnFBLogoutEvent);
    }

    /// <summary>The callback hears whether the link was shared.</summary>
    public void ShareLink(Uri? address, string title, string description, Uri? photo, Action<bool>? callback) =>
        Show(new FBDialog.Link(address, title, description, photo), "Share Context 2 FB Error:", callback);

    public void FeedShare(
        string toId, Uri? link, string linkName, string linkCaption, string linkDescription, Uri? picture,
        string mediaSource, Action<bool>? callback)
    {
        var dialog = new FBDialog.Feed(toId, link, linkName, linkCaption, linkDescription, picture, mediaSource);
        Show(dialog, "FeedShare Context 2 FB Error:", callback);
    }

    public void RequestFriends(string message, Action<bool>? callback) => RequestFriends(message, null, null, callback);

    /// <summary>
    /// The dialog takes data before title, the reverse of the order here. Both are strings, so the
    /// compiler would not notice a swap.
    /// </summary>
    public void RequestFriends(string message, string? title, string? data, Action<bool>? callback) =>
        Show(new FBDialog.Request(message, data, title), "RequestFriends2 FB Error:", callback);

    private static void Show(FBDialog dialog, string errorPrefix, Action<bool>? callback)
    {
        // Here the callback runs before the method returns, whereas otherwise it waits for the
        // dialog's answer.
        if (!Sdk.IsInitialized)
        {
            callback?.Invoke(false);
            return;
        }

        Sdk.Show(dialog, answer =>
        {
            LogFailure(answer, errorPrefix);
            // A cancelled dialog that did not fail gives false without an error in the log.
            callback?.Invoke(!answer.Failed && !answer.Cancelled);
        });
    }

    private static void LogFailure(FBAnswer answer, string prefix)
    {
        if (answer.Failed)
            Log.e("{0}{1}", prefix, answer.Error);
    }

    private void OnApplicationPauseChange(int key, params object[] args)
    {
        // Only a first argument of false, the end of a pause, gets through. True or an empty array
        // is ignored.
        if (args is [false, ..])
            StartSdk();
    }

    private void StartSdk()
    {
        // At a resume the SDK is usually running, so the handler is called directly. If an earlier
        // start failed, the resume tries it again.
        if (Sdk.IsInitialized)
        {
            OnSdkStarted();
            return;
        }
        Log.i("Init[Facebook Socail adapter]");
        // The state is settled in the callback, so it may still be open when Init returns.
        Sdk.Start(OnSdkStarted);
    }

    private void OnSdkStarted()
    {
        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
        else
            Log.e("FaceBook SDK Init Failed");

        // This also runs at every resume, which leaves a player logged in with read access only.
        m_SocialState = Sdk.IsInitialized ? SocialState.Init : SocialState.Error;
        // A login that the SDK still holds counts at once, without a prompt. Unlike the login
        // command, this neither requests the player's name nor sends a login event.
        if (Sdk.Login != null)
            m_SocialState = SocialState.Logined;
    }
}
