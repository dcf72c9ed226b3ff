namespace Ostrel;

/// <summary>The system's local notifications. What is scheduled belongs to it, and outlives the application.</summary>
public interface INotificationService
{
    void Start();

    void AddChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);
}
