namespace Ostrel;

/// <summary>Hears that a node has completed.</summary>
public delegate void CommandNodeEvent(CommandNode node);

/// <summary>An action that starts, and reports its completion later. It belongs to one group or sequence.</summary>
public class CommandNode
{
    private CommandNodeEvent? m_OnCommandComplate;
    private CommandNode? m_NextCommand;

    /// <summary>The node that follows in a sequence.</summary>
    public CommandNode? nextCommand
    {
        get => m_NextCommand;
        set => m_NextCommand = value;
    }

    public void SetCommandNodeEventListener(CommandNodeEvent? listener) => m_OnCommandComplate = listener;

    public virtual void Start() { }

    /// <summary>To be called when the node's work is done.</summary>
    public virtual void FinishCommand() => m_OnCommandComplate?.Invoke(this);
}
