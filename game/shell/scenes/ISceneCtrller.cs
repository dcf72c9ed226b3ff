namespace Kestrow.Game;

/// <summary>The component through which a scene's logic reaches the scene's objects.</summary>
public interface ISceneCtrller
{
    void Init();

    void Tick(float deltaTime);

    void Clean();

    void RegisterEvts();

    void UnRegisterEvts();
}
