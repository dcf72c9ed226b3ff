namespace Ostrel;

/// <summary>Runs its positions one after another. A position is one node, or several side by side.</summary>
public class CommandSequence : CommandNode
{
    private CommandNode? m_FirstCommand;
    private CommandNode? m_PreCommand;
    private CommandNode? m_CurrentCommand;
    private CommandNode? m_RuntimeCurrentNode;

    /// <summary>Adds a position at the end.</summary>
    public CommandSequence Append(CommandNode node)
    {
        m_PreCommand = m_CurrentCommand;
        SetLastPosition(node);
        return this;
    }

    /// <summary>Adds a node beside those at the last position.</summary>
    public CommandSequence Join(CommandNode node)
    {
        if (m_CurrentCommand is not CommandGroup group)
        {
            group = new CommandGroup();
            if (m_CurrentCommand != null)
            {
                m_CurrentCommand.SetCommandNodeEventListener(null);
                group.Add(m_CurrentCommand);
            }
            SetLastPosition(group);
        }

        group.Add(node);
        return this;
    }

    public override void Start() => Run(m_FirstCommand);

    private void SetLastPosition(CommandNode node)
    {
        if (m_PreCommand == null)
            m_FirstCommand = node;
        else
            m_PreCommand.nextCommand = node;
        m_CurrentCommand = node;
        node.SetCommandNodeEventListener(completed => Run(completed.nextCommand));
    }

    private void Run(CommandNode? node)
    {
        m_RuntimeCurrentNode = node;
        if (m_RuntimeCurrentNode == null)
            FinishCommand();
        else
            m_RuntimeCurrentNode.Start();
    }
}
