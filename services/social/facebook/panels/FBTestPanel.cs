using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A developer's panel for trying the social network out. Only its share button reacts.</summary>
public sealed class FBTestPanel : AbstractPanel
{
    [Wired] public Button m_LoginButton = null!;
    [Wired] public Button m_OpenInvitePanelButton = null!;
    [Wired] public Button m_OpenSharePanelButton = null!;
    [Wired] public Button m_OpenRankPanelButton = null!;
    [Wired] public Button m_OpenScoreTestButton = null!;
    [Wired] public Button m_LikeButton = null!;

    /// <summary>Shows the player's picture on the child "UserIcon".</summary>
    public void OnLogin(bool success)
    {
        if (!success)
            return;

        Log.i("init Icon");
        var icon = Transform.Find("UserIcon")?.Object.Require<NetImageView>();
        icon?.prefixKey = FBPhotoRes.PREFIX_KEY;
        icon?.imageUrl = FacebookSocialAdapter.S.selfUserID;
    }

    protected override void OnUIInit() =>
        m_OpenSharePanelButton.Clicked += () => Log.i("This is the share Button Click");
}
