/*
 * Collects scheduled notifications for tests to read. One is accepted only if Start has run and
 * its channel has been added, in either order; otherwise it is dropped with a warning and is not
 * kept for later.
 */
using System.Collections.Generic;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>Stands in for the system's notifications. It notes what is scheduled, and shows nothing.</summary>
public sealed class NotificationStandIn : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> m_Channels = [];
    private readonly List<LocalNotification> m_Scheduled = [];
    private bool m_IsStarted;

    /// <summary>
    /// A live view: channels added later appear in it too.
    /// </summary>
    public IReadOnlyCollection<NotificationChannel> Channels => m_Channels.Values;

    public IReadOnlyList<LocalNotification> Scheduled => m_Scheduled;

    public static NotificationStandIn Install()
    {
        var service = new NotificationStandIn();
        OutsideSdk.Install<INotificationService>(service);
        return service;
    }

    public void Start() => m_IsStarted = true;

    /// <summary>
    /// Channels are keyed by id, so adding one with a known id replaces it.
    /// </summary>
    public void AddChannel(NotificationChannel channel) => m_Channels[channel.Id] = channel;

    public void Schedule(LocalNotification notification, string channelId)
    {
        if (m_IsStarted && m_Channels.ContainsKey(channelId))
            m_Scheduled.Add(notification);
        else
            GameConsole.Warning($"[notifications] Dropped a notification: the channel {channelId} is not ready.");
    }
}
