using System.Collections.Generic;

/// <summary>One conversation and its lines.</summary>
public sealed class TalkEntity
{
    public string? Name;
    public List<ConversationNode>? Talk;
}
