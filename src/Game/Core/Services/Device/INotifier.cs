namespace LanternRoad.Core.Services;

/// <summary>The device's local notifications.</summary>
public interface INotifier
{
    event Action<LocalNotification>? Received;

    /// <summary>The notification that the player opened the game through, if any.</summary>
    LocalNotification? LaunchedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any notification with the same id. Its channel must have been registered.</summary>
    void Schedule(LocalNotification notification);

    void CancelAll();
}

/// <summary>A group of notifications that the player can switch off as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance);

/// <summary>A notification; its fire time is local.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Text, DateTime FireTime, string? IntentData)
{
    public string SmallIcon => "icon_small";
    public string LargeIcon => "icon_big";
}
