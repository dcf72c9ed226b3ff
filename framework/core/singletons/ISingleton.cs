namespace Ostrel;

/// <summary>A process-wide manager with a hook that runs once, after it has been created.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}
