using System.Globalization;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>
/// A read-only view of an object of the SDK. Nothing is cached: every getter asks the platform afresh.
/// </summary>
public abstract class SdkValue<TClient>(TClient client)
    where TClient : class
{
    private protected readonly TClient mClient = client;

    internal bool IsMissing => mClient is IValueClient { IsMissing: true };

    /// <summary>
    /// The text for the log. A view of an object that the SDK did not have reads as the empty text, unless its client
    /// answers for the missing object.
    /// </summary>
    public sealed override string ToString() => IsMissing && !DescribesMissing ? "" : Describe();

    /// <summary>Whether the client answers with values of its own when the SDK had no object.</summary>
    private protected virtual bool DescribesMissing => false;

    private protected abstract string Describe();

    private protected static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
