using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>One row of the ranking. On the first three, a crown takes the place of the name.</summary>
public sealed class FBRankCell : UListItemView
{
    private const int CrownedPlaces = 3;

    [Wired] public Label m_RankNum = null!;
    [Wired] public Label m_NameLabel = null!;
    [Wired] public Label m_MaxScore = null!;
    [Wired] public FBPhotoView m_Icon = null!;
    [Wired] public Image m_SelfBackGround = null!;
    [Wired] public Image m_RankIcon = null!;

    /// <summary>The images that hold the crowns of the first three places.</summary>
    [Wired] public Image[] m_CrownImage = [];

    /// <summary>The background of every other row, beginning with the first.</summary>
    public Color m_FirstColor;

    public Color m_ScenedColor;

    public void SetData(UserInfoBase user, int index)
    {
        m_SelfBackGround.Color = index % 2 == 0 ? m_FirstColor : m_ScenedColor;

        bool crowned = index < CrownedPlaces;
        if (crowned)
            m_RankIcon.Sprite = m_CrownImage[index].Sprite;
        m_RankIcon.Object.Active = crowned;
        m_NameLabel.Object.Active = !crowned;

        m_RankNum.Text = $"No.{index + 1}";
        m_NameLabel.Text = user.userName ?? "";
        m_Icon.userBase = user;
        m_MaxScore.Text = $"{user.gameSocre}";
    }
}
