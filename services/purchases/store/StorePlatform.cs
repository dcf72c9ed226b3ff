namespace Ostrel;

/// <summary>The system that a store runs on.</summary>
public enum StorePlatform
{
    Other,
    Android,
    IOS,
    MacOS,
    TvOS,
}
