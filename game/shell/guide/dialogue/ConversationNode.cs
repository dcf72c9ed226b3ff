using System.Collections.Generic;

/// <summary>One line of a conversation, with its text as the value, and the lines that may follow it.</summary>
public sealed class ConversationNode : GraphNode<string>
{
    public ConversationBelong Belong;
    public ConversationBelong NextBelong;

    /// <summary>The lines that may follow, as the data names them.</summary>
    public List<string>? NextId;

    /// <summary>Those of them that exist; null until the first is linked.</summary>
    public List<ConversationNode>? NextConversationList;

    public ConversationNode() { }

    /// <summary>Without next ids, also for none at all, the line has no <see cref="NextId"/>.</summary>
    public ConversationNode(ConversationBelong belong, string id, string text, params string[]? nextIds) : base(id, text)
    {
        Belong = belong;
        if (nextIds is { Length: > 0 })
            NextId = [.. nextIds];
    }

    public void AddNextNode(ConversationNode node) => (NextConversationList ??= []).Add(node);

    public bool HaveNextNode() => NextConversationList is { Count: > 0 };

    public List<ConversationNode>? GetNextConversationList() => NextConversationList;
}
