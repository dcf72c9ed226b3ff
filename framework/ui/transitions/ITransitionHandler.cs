namespace Ostrel;

/// <summary>What a transition's effect reports to, once for each of its stages.</summary>
public interface ITransitionHandler
{
    /// <summary>The panel that hosts the effect.</summary>
    AbstractPanel transitionPanel { get; }

    void OnTransitionPrepareFinish();

    void OnTransitionInFinish();

    void OnTransitionOutFinish();
}
