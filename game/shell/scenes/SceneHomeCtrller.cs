using Tern;

namespace Kestrow.Game;

/// <summary>The controller of a home scene, which has nothing to do.</summary>
public sealed class SceneHomeCtrller : Component, ISceneCtrller
{
    public void Init() { }

    public void Tick(float deltaTime) { }

    public void Clean() { }

    public void RegisterEvts() { }

    public void UnRegisterEvts() { }
}
