using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows the player's own name, score, rank and picture, as soon as they are known.</summary>
public sealed class FBPlayerInfoPanel : FBModalPanel
{
    [Wired] public FBPhotoView m_HighQualityIcon = null!;
    [Wired] public FBPhotoView m_LowQualityIcon = null!;
    [Wired] public Label m_NameLabel = null!;
    [Wired] public Label m_ScoreLabel = null!;
    [Wired] public Label m_RankLabel = null!;

    protected override void OnOpen()
    {
        base.OnOpen();
        RegisterEvent(SDKEventID.OnFBRefreshPlayerInfoEvent, (_, args) => UpdateView(Helper.QueryBoolArgs(args, 1)));
        UpdateView(mayAsk: true);
    }

    /// <summary>
    /// A failed answer does not ask again: the failure would come back as the next answer, and the panel would ask
    /// once a round trip for as long as it stayed open.
    /// </summary>
    private void UpdateView(bool mayAsk)
    {
        if (Adapter.selfUserInfo is not { } self)
        {
            if (mayAsk)
                Adapter.RefreshSelfPlayerInfo();
            return;
        }

        m_NameLabel.Text = self.userName ?? "";
        m_ScoreLabel.Text = $"{self.gameSocre}";
        m_RankLabel.Text = $"{self.rank}";
        m_HighQualityIcon.userBase = m_LowQualityIcon.userBase = self;
    }
}
