namespace Ostrel;

/// <summary>A kind of notification, as the player sees it in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    /// <summary>Makes a sound and appears over the screen.</summary>
    public const int HighImportance = 4;
}
