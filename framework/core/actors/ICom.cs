namespace Ostrel;

/// <summary>A component of an <see cref="AbstractActor"/>.</summary>
public interface ICom
{
    /// <summary>The owner, from <see cref="AwakeCom"/> until <see cref="DestroyCom"/>.</summary>
    AbstractActor? actor { get; }

    /// <summary>The update priority: higher values are updated first.</summary>
    int comOrder { get; }

    void AwakeCom(AbstractActor actor);

    void OnComStart();

    void OnComEnable();

    void OnComUpdate(float dt);

    void OnComLateUpdate(float dt);

    void OnComDisable();

    void DestroyCom();
}
