namespace Kestrow.Playtest;

/// <summary>
/// How a human plays one kind of station. A script may look at the game as a player looks at the screen, but acts only
/// through the human's pointer.
/// </summary>
public interface IStationScript
{
    /// <summary>Whether the station now waits for the human to do something.</summary>
    bool IsDue(Human human);

    /// <summary>Does one thing, such as one tap or one shot, taking game time for it.</summary>
    void Act(Human human);

    /// <summary>
    /// Whether what must be judged is seen as soon as the station asks. A script that waits for its moment tells the
    /// human when it comes instead.
    /// </summary>
    bool JudgesWhenDue => true;
}
