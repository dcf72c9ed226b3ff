namespace Kestrow.Platform;

/// <summary>What the scripted user does with an ad.</summary>
public enum ZxViewer
{
    /// <summary>Watches a full-screen ad to its end and closes it; leaves a view alone.</summary>
    Watches,

    /// <summary>Clicks the ad, and otherwise does the same.</summary>
    Clicks,

    /// <summary>Closes the ad before its end.</summary>
    Skips,
}
