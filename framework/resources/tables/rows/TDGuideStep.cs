namespace Ostrel;

/// <summary>One step of a tutorial guide. Triggers, commands and parameters are keyword strings.</summary>
public sealed class TDGuideStep : TDRow<TDGuideStep>
{
    private EInt m_Id = 0;
    private EInt m_GuideID = 0;
    private string m_Trigger = "";
    private string m_Command = "";
    private string m_CommonParam = "";
    private EInt m_RequireStepId = 0;
    private bool m_KeyFrame;

    public int id => m_Id;
    public int guideID => m_GuideID;
    public string trigger => m_Trigger;
    public string command => m_Command;
    public string commonParam => m_CommonParam;

    /// <summary>The step that must be finished first; below 1 for none.</summary>
    public int requireStepId => m_RequireStepId;

    /// <summary>Whether reaching this step is saved as the guide's progress.</summary>
    public bool keyFrame => m_KeyFrame;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("GuideID", ref m_GuideID);
        columns.Map("Trigger", ref m_Trigger);
        columns.Map("Command", ref m_Command);
        columns.Map("CommonParam", ref m_CommonParam);
        columns.Map("RequireStepId", ref m_RequireStepId);
        columns.Map("KeyFrame", ref m_KeyFrame);
    }
}
