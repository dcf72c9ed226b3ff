namespace Ostrel;

/// <summary>The two kinds of login.</summary>
public enum FBAccess
{
    Read,
    Publish,
}
