namespace Duskwright.Game;

/// <summary>Well-known names of state machines.</summary>
public static class FsmName
{
    public const string BattleFsmName = "BattleFsmName";
}
