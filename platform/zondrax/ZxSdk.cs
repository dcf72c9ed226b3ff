/*
 * Receives the SDK's settings and passes them to the library's record, from which TakeCalls hands
 * them out. The line item filter is different: it is kept here, and Accepts consults it.
 */
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>The library's entry class. It sends nothing anywhere, so its settings are only noted.</summary>
internal sealed class ZxSdk(ZondraXLibrary library)
{
    /// <summary>
    /// Volatile, so that a filter set on one thread is seen by a reader on another without a lock.
    /// </summary>
    private volatile JavaProxy? m_Filter;

    public ZxSdk getDefault() => this;

    public void init(object activity, string? appId) => library.Note([activity, appId]);

    public void setGdprConsent(bool consent) => library.Note([consent]);

    public void setLogEnable(bool enable) => library.Note([enable]);

    public void setTestMode(bool testMode) => library.Note([testMode]);

    public void setTestServer(string? server) => library.Note([server]);

    public void setNetworkDebugMode(bool debugMode) => library.Note([debugMode]);

    /// <summary>
    /// Recorded under the same name as the overload above; only the extra network argument tells
    /// the two apart.
    /// </summary>
    public void setNetworkDebugMode(ZxNetwork network, bool debugMode) => library.Note([network, debugMode]);

    public void setNetworkTestMode(bool testMode) => library.Note([testMode]);

    public void setNetworkTestMode(ZxNetwork network, bool testMode) => library.Note([network, testMode]);

    public void setGlobalNetworkConfigs(ZxNetworkConfigs configs) => library.Note([configs]);

    public void setSegment(ZxSegment segment) => library.Note([segment]);

    public void setDownloadConfirmNetwork(int network) => library.Note([network]);

    /// <summary>
    /// Replaces any earlier filter and leaves no entry in the record.
    /// </summary>
    public void setLineItemFilter([JavaInterface(ZondraXLibrary.FilterInterface)] JavaProxy filter) =>
        m_Filter = filter;

    /// <summary>Empty: no server has given this user an id.</summary>
    public string getUid() => "";

    /// <summary>
    /// Without a filter, every item is accepted. The field is read at each call, so a new filter
    /// applies from the next item on.
    /// </summary>
    internal bool Accepts(ZxLineItem item) => m_Filter?.Invoke<bool>("accept", item) ?? true;
}
