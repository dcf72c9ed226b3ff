namespace Ostrel;

/// <summary>What every social network knows of a user.</summary>
public class UserInfoBase
{
    /// <summary>The user's score, or -1 until it is known.</summary>
    public int gameSocre { get; set; } = -1;

    public int rank { get; set; }

    public string? userID { get; set; }

    public string? userName { get; set; }
}
