using Tern;

namespace Ostrel;

/// <summary>Adapts the objects of a <see cref="SceneObjectPool"/> on their way in and out.</summary>
public interface ISceneObjectPoolStrategy
{
    /// <summary>Called once, with the new root under which the pool keeps its objects.</summary>
    void ProcessContainer(SceneObject container);

    void OnAllocate(SceneObject obj);

    void OnRecycle(SceneObject obj);
}
