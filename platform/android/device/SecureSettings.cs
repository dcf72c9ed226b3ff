namespace Kestrow.Platform;

/// <summary>Android's read-only system settings.</summary>
public sealed class SecureSettings
{
    /// <summary>A desktop has none.</summary>
    public string? AndroidId { get; set; }

    public string? getString(ContentResolver resolver, string name) => name == "android_id" ? AndroidId : null;

    /// <summary>The handle through which an activity reads the settings.</summary>
    public sealed class ContentResolver;
}
