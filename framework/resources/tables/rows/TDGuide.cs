namespace Ostrel;

/// <summary>One tutorial guide. Triggers and parameters are keyword strings.</summary>
public sealed class TDGuide : TDRow<TDGuide>
{
    private EInt m_Id = 0;
    private string m_Trigger = "";
    private string m_CommonParam = "";
    private EInt m_RequireGuideId = 0;
    private string m_JumpTrigger = "";

    public int id => m_Id;
    public string trigger => m_Trigger;
    public string commonParam => m_CommonParam;

    /// <summary>The guide that must be finished first; below 1 for none.</summary>
    public int requireGuideId => m_RequireGuideId;

    /// <summary>Triggers that skip the guide when they are fulfilled.</summary>
    public string jumpTrigger => m_JumpTrigger;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("Trigger", ref m_Trigger);
        columns.Map("CommonParam", ref m_CommonParam);
        columns.Map("RequireGuideId", ref m_RequireGuideId);
        columns.Map("JumpTrigger", ref m_JumpTrigger);
    }
}
