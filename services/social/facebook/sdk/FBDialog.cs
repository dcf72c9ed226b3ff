using System;

namespace Ostrel;

/// <summary>What one of the social network's dialogs is opened with.</summary>
public abstract record FBDialog
{
    public sealed record Link(Uri? Address, string Title, string Description, Uri? Photo) : FBDialog;

    public sealed record Feed(
        string TargetID, Uri? Address, string Name, string Caption, string Description, Uri? Picture,
        string MediaSource) : FBDialog;

    /// <summary>A request to whichever friends the player picks.</summary>
    public sealed record Request(string Message, string? Data, string? Title) : FBDialog;
}
