namespace Ostrel;

/// <summary>How a translated text's letter case is changed.</summary>
public enum TransTxtPostType
{
    None = 0,
    ToUpper = 1,
    ToLower = 2,
    Capital1st = 3,

    /// <summary>The first character too, but only if it is one of a to z.</summary>
    Capital1stAny = 4,
}
