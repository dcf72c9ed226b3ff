namespace Ostrel;

/// <summary>The ad scene id that stands for one scene name.</summary>
public sealed class TDAdSceneConfig : TDRow<TDAdSceneConfig>
{
    private string m_Id = "";
    private string m_SceneId = "";

    public string id => m_Id;
    public string sceneId => m_SceneId;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("SceneId", ref m_SceneId);
    }
}
