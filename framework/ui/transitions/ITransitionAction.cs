namespace Ostrel;

/// <summary>The effect that covers the screen while one panel takes the place of another.</summary>
public interface ITransitionAction
{
    ITransitionHandler? transitionHandler { get; set; }

    /// <summary>Opens the next panel first, and then runs both halves together.</summary>
    bool transitionSameTime { get; }

    void PrepareTransition();

    /// <summary>Covers the panel that is being left.</summary>
    void TransitionIn(AbstractPanel? panel);

    /// <summary>Uncovers the next panel.</summary>
    void TransitionOut(AbstractPanel? panel);

    void OnTransitionDestroy();

    void OnNextPanelReady();
}
