namespace Ostrel;

/// <summary>The ad scene ids by scene name.</summary>
public sealed class TDAdSceneConfigTable()
    : TDTable<TDAdSceneConfigTable, string, TDAdSceneConfig>("ad_scene_config", row => row.id);
