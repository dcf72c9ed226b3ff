using System.Collections.Generic;

/// <summary>All conversations, which are addressed by their position.</summary>
public sealed class TalkLevelEntity
{
    public List<TalkEntity>? Level;
}
