namespace ZondraXAdSdk.Common;

/// <summary>Reads one object of the native library on behalf of a value type.</summary>
internal interface IValueClient
{
    /// <summary>Whether the library had no object to give, so that there is nothing to read.</summary>
    bool IsMissing => false;
}
