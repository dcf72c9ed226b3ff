namespace Duskwright.Game;

/// <summary>What <see cref="FsmMgr"/> needs of a state machine, whatever its owner's type.</summary>
public abstract class FsmBase
{
    public abstract bool IsDestroyed { get; protected set; }

    /// <summary>One frame's tick.</summary>
    public abstract void Update();

    /// <summary>Leaves the current state and destroys every state. The machine is not used again.</summary>
    public abstract void DestroySelf();
}
