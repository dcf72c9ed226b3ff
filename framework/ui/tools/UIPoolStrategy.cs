using Tern;

namespace Ostrel;

/// <summary>Hides pooled UI objects by their layer, so that they need not be switched off and on.</summary>
public sealed class UIPoolStrategy : TSingleton<UIPoolStrategy>, ISceneObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => OnRecycle(container);

    public void OnAllocate(SceneObject obj) => UITools.SetObjectLayer(obj, LayerDefine.LAYER_UI);

    public void OnRecycle(SceneObject obj) => UITools.SetObjectLayer(obj, LayerDefine.LAYER_HIDE_UI);
}
