/// <summary>The side that speaks a line.</summary>
public enum ConversationBelong
{
    Player = 0,
    Npc = 1,
}
