/*
 * Runs the life of one ad through work posted to the library's callbacks. A load walks the unit's
 * line items and keeps the first accepted one that fills in m_Ready; Show takes it out again, so
 * one load serves one show, and then posts the steps that lead into the subclass's Play. Steps go
 * to the library's tracker, and those meant for the app also to the ad's own listener. Callers and
 * posted work share the volatile fields. The unit id must be set before a load runs, because the
 * unit is looked up at that moment.
 */
using System;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Threading;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>What the library's ad classes share: the walk down the line items, and the reports of each step.</summary>
internal abstract class ZxAd(ZondraXLibrary library, ZxAdType type, string listenerInterface)
{
    private string m_UnitId = "";
    private volatile JavaProxy? m_Listener;
    private volatile JavaProxy? m_Filter;
    private volatile bool m_IsDestroyed;
    private volatile ZxLineItem? m_Ready;

    protected ZondraXLibrary Library { get; } = library;

    /// <summary>A unit that is not in stock has no line items.</summary>
    protected ZxAdUnit Unit => Library.FindUnit(m_UnitId) ?? new ZxAdUnit(m_UnitId, type);

    public void setAdUnitId(string? id) => m_UnitId = id ?? "";

    public void setEngineListener(JavaProxy listener)
    {
        // The name must match exactly. The check comes before the assignment, so a refused
        // listener leaves the earlier one in place.
        if (listener.InterfaceName != ZondraXLibrary.Listeners + listenerInterface)
            throw new JavaBridgeException($"A {type} ad takes no {listener.InterfaceName}.");

        m_Listener = listener;
    }

    public void setLineItemFilter([JavaInterface(ZondraXLibrary.FilterInterface)] JavaProxy filter) =>
        m_Filter = filter;

    public void setMuted(bool muted) => Library.Note([muted]);

    public void setNetworkConfigs(ZxNetworkConfigs configs) => Library.Note([configs]);

    public void setExpressAdSize(ZxAdSize size) => Library.Note([size]);

    public bool isReady() => getReadyLineItem() is not null;

    /// <summary>
    /// destroy leaves m_Ready as it is, so the flag is what hides a loaded item afterwards.
    /// </summary>
    public ZxLineItem? getReadyLineItem() => m_IsDestroyed ? null : m_Ready;

    public void destroy()
    {
        Library.Note([]);
        m_IsDestroyed = true;
        Library.Stocked -= LoadUnlessReady;
    }

    /// <summary>Plays out what happens between the ad's appearing and its end, on the callback thread.</summary>
    protected abstract void Play(ZxLineItem item, ZxViewer viewer);

    protected void Load() => Post(RunWaterfall);

    /// <summary>Loads now, and again whenever new inventory might fill a load that failed.</summary>
    protected void KeepLoaded()
    {
        // Removing first keeps a single subscription however often loadAd is called; removing an
        // absent handler does nothing.
        Library.Stocked -= LoadUnlessReady;
        Library.Stocked += LoadUnlessReady;
        Load();
    }

    /// <summary>Uses up the ready ad. Without one, nothing is shown.</summary>
    protected void Show(object?[] args, [CallerMemberName] string method = "")
    {
        // The method name is that of Show's caller, such as showInEngine, and is passed on by hand
        // so that Note gets it instead of Show.
        Library.Note(args, method);
        // The atomic exchange lets just one of two competing calls take the item; the other finds
        // null and returns.
        if (Interlocked.Exchange(ref m_Ready, null) is not { } item)
            return;

        // Read now, so a change of viewer before the posted work runs does not affect this show.
        var viewer = Library.Viewer;
        Post(() =>
        {
            Track(ZxStep.CallShow, item);
            Announce(ZxStep.Shown, item);
            if (viewer == ZxViewer.Clicks)
                Announce(ZxStep.Clicked, item);

            Play(item, viewer);
        });
    }

    /// <summary>Tells the tracker and the ad's own listener.</summary>
    protected void Announce(ZxStep step, ZxLineItem item)
    {
        Track(step, item);
        Tell(step, item);
    }

    protected void Track(ZxStep step, ZxLineItem item)
    {
        Library.Tracker.Report(step.Callback, item);
        // An item that belongs to no unit is reported under the ad's own unit.
        Library.Tracker.Report(step.UnitCallback, item.Unit ?? Unit, item.Content);
    }

    protected void Tell(ZxStep step, params object?[] args)
    {
        // Checked again here because destroy may be called while posted work is already running.
        // Track has no such check, so the tracker still hears the remaining steps.
        if (!m_IsDestroyed)
            m_Listener?.Invoke(step.Callback, args);
    }

    private void LoadUnlessReady() => Post(() =>
    {
        // Tested when the work runs, not when stock arrives, so a load queued earlier can fill the
        // slot first.
        if (m_Ready is null)
            RunWaterfall();
    });

    private void Post(Action work) => Library.Callbacks.Post(() =>
    {
        if (!m_IsDestroyed)
            work();
    });

    private void RunWaterfall()
    {
        // Held in a local because Unit builds a new object on each read when the id is not in
        // stock.
        var unit = Unit;
        Library.Tracker.Report(ZxStep.Request.UnitCallback, unit);
        // The filter runs lazily, just before each request. If A does not fill and B does, the
        // tracker hears request A, failure A, request B and loaded B, and a later C is neither
        // filtered nor asked.
        foreach (var item in unit.LineItems.Where(IsAccepted))
        {
            Library.Tracker.Report(ZxStep.Request.Callback, item);
            if (item.Fills)
            {
                // Set before the announcement, so a listener that shows the ad from its loaded
                // callback finds it ready.
                m_Ready = item;
                Announce(ZxStep.Loaded, item);
                return;
            }

            Library.Tracker.Report(ZxStep.FailedToLoad.Callback, item);
        }

        Library.Tracker.Report(ZxStep.FailedToLoad.UnitCallback, unit);
        Tell(ZxStep.FailedToLoad, ZxAdError.NoFill);
    }

    /// <summary>
    /// The filter is not asked about items that the SDK refuses, and without a filter the SDK's
    /// answer decides.
    /// </summary>
    private bool IsAccepted(ZxLineItem item) =>
        Library.Sdk.Accepts(item) && (m_Filter?.Invoke<bool>("accept", item) ?? true);
}
