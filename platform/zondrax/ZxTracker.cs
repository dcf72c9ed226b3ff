/*
 * Forwards reported ad steps to one registered Java listener, wrapping the line item or ad unit in
 * a small info object that exposes it through Java-style getters. Reports made before
 * registerListener is called are dropped, and a later registration replaces the listener.
 */
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>The library's tracker, which tells one listener of every step of every ad.</summary>
internal sealed class ZxTracker
{
    private volatile JavaProxy? m_Listener;

    public ZxTracker getInstance() => this;

    public void registerListener(
        [JavaInterface(ZondraXLibrary.Package + "tracker.TrackerListener")] JavaProxy listener) =>
        m_Listener = listener;

    internal void Report(string callback, ZxLineItem item) => m_Listener?.Invoke(callback, new LineItemInfo(item));

    internal void Report(string callback, ZxAdUnit unit, ZxAdContent? content = null) =>
        m_Listener?.Invoke(callback, new AdUnitInfo(unit, content));

    private sealed class LineItemInfo(ZxLineItem item)
    {
        public ZxLineItem getLineItem() => item;

        public ZxAdContent? getAdContentInfo() => item.Content;
    }

    /// <summary>
    /// The content comes in separately because a unit has none of its own. It is null for a unit's
    /// request and for its failed load, when no line item has been chosen.
    /// </summary>
    private sealed class AdUnitInfo(ZxAdUnit unit, ZxAdContent? content)
    {
        public ZxAdUnit getAdUnit() => unit;

        public ZxAdContent? getAdContentInfo() => content;
    }
}
