/*
 * Holds one row of the achievement table: MapColumns ties column names to private fields by
 * reference, and the read-only properties hand the values out, EInt ones as plain int.
 */
using Ostrel;

namespace Kestrow.Game;

/// <summary>One achievement.</summary>
public sealed class TDAchievement : TDRow<TDAchievement>
{
    /// <summary>
    /// TDAchievementTable takes its row key from this, through id.
    /// </summary>
    private EInt m_Id;
    private EInt m_Group;
    private EInt m_RewardGold;
    private string m_Describe = "";
    private EInt m_Condition1;
    private EInt m_Title;
    private EInt m_Condition2;

    public int id => m_Id;
    public int group => m_Group;
    public int rewardGold => m_RewardGold;
    public string describe => m_Describe;
    public int condition1 => m_Condition1;
    public int title => m_Title;
    public int condition2 => m_Condition2;

    protected override void MapColumns(TableColumns columns)
    {
        // Passed by ref, so the fields cannot be made readonly.
        columns.Map("Id", ref m_Id);
        columns.Map("Group", ref m_Group);
        columns.Map("RewardGold", ref m_RewardGold);
        columns.Map("Describe", ref m_Describe);
        columns.Map("Condition1", ref m_Condition1);
        columns.Map("Title", ref m_Title);
        columns.Map("Condition2", ref m_Condition2);
    }
}
