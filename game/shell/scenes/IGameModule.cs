namespace Kestrow.Game;

/// <summary>A part of a scene controller's work.</summary>
public interface IGameModule
{
    void Init(ISceneCtrller ctrller);

    void Tick(float deltaTime);

    void Clean();

    void RegisterEvts();

    void UnRegisterEvts();
}
