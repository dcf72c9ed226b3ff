/*
 * Carries one row of the table that TDAdPlacementTable keys by id. MapColumns ties the columns to
 * private fields, and the properties expose them without setters, so pacing values come from the
 * table and not from callers.
 */
namespace Ostrel;

/// <summary>A place in the game where ads are shown, with its pacing.</summary>
public sealed class TDAdPlacement : TDRow<TDAdPlacement>
{
    private string m_Id = "";
    private string m_AdInterface0 = "";
    private string m_AdInterface1 = "";
    /// <summary>
    /// Starts false, so a placement counts as disabled until mapping sets it.
    /// </summary>
    private bool m_IsEnable;
    private bool m_RewardWhenDisable;
    private EInt m_DisplayPrecent = 0;
    private EInt m_TimeInterval = 0;
    private EInt m_TimeIntervalGroup = 0;
    private EInt m_MaxWaitTime = 0;

    public string id => m_Id;
    public string adInterface0 => m_AdInterface0;
    public string adInterface1 => m_AdInterface1;
    public bool isEnable => m_IsEnable;
    public bool rewardWhenDisable => m_RewardWhenDisable;
    public int displayPrecent => m_DisplayPrecent;
    public int timeInterval => m_TimeInterval;
    public int timeIntervalGroup => m_TimeIntervalGroup;
    public int maxWaitTime => m_MaxWaitTime;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("AdInterface0", ref m_AdInterface0);
        columns.Map("AdInterface1", ref m_AdInterface1);
        columns.Map("IsEnable", ref m_IsEnable);
        columns.Map("RewardWhenDisable", ref m_RewardWhenDisable);
        // This spelling is the column name that is looked up; changing it here alone would ask for
        // a different column.
        columns.Map("DisplayPrecent", ref m_DisplayPrecent);
        columns.Map("TimeInterval", ref m_TimeInterval);
        columns.Map("TimeIntervalGroup", ref m_TimeIntervalGroup);
        columns.Map("MaxWaitTime", ref m_MaxWaitTime);
    }
}
