using Tern;

namespace Ostrel;

/// <summary>Hides the cached objects by deactivating their root. The taker moves an object out from under it.</summary>
public sealed class DefaultPoolStrategy : TSingleton<DefaultPoolStrategy>, ISceneObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => container.Active = false;

    public void OnAllocate(SceneObject obj) { }

    public void OnRecycle(SceneObject obj) { }
}
