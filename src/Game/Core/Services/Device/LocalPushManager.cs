/*
 * Hands local notifications to the platform's notifier and keeps no schedule of its own. Init
 * registers two channels, and sending then picks one by type and turns a delay in seconds into a
 * delivery time on TimeHelper's clock.
 */
namespace LanternRoad.Core.Services;

/// <summary>Schedules local notifications. <see cref="Init"/> must have registered the channels first.</summary>
public sealed class LocalPushManager
{
    private const string HighChannel = "high_id";
    private const string DefaultChannel = "default_id";
    private const string ChannelDescription = "Generic notifications";

    public static LocalPushManager Instance => field ??= new LocalPushManager();

    private static INotifier Notifier => GamePlatform.Current.Notifier;

    /// <summary>
    /// Meant for one call per run: each call adds another Received handler, so a second would log
    /// every notification twice.
    /// </summary>
    public static void Init()
    {
        if (Notifier.LaunchedBy is { } launcher)
            Log.Info($"[LocalPush] Opened through notification {launcher.Id}.");

        Notifier.RegisterChannel(new(HighChannel, "High Channel", ChannelDescription, IsHighImportance: true));
        Notifier.RegisterChannel(new(DefaultChannel, "Default Channel", ChannelDescription, IsHighImportance: false));
        Notifier.Received += notification => Log.Info($"[LocalPush] Received notification {notification.Id}.");
    }

    /// <summary>A type other than 0 goes on the channel of high importance.</summary>
    public static void SendNotification(int type, int key, string title, string text, int addSecond, string? intentData = null) =>
        SendNotification_AOS(type, key, title, text, addSecond, intentData);

    /// <summary>
    /// TimeHelper.Init must have run, or the delivery time counts from the year 1. With its clock
    /// at 14:00, an addSecond of 3600 gives 15:00. The key becomes the notification's id, and empty
    /// intent data is passed as null.
    /// </summary>
    public static void SendNotification_AOS(int type, int key, string title, string text, int addSecond, string? intentData) =>
        Notifier.Schedule(new LocalNotification(
            key,
            type != 0 ? HighChannel : DefaultChannel,
            title,
            text,
            TimeHelper.GetCurrentDateTime().AddSeconds(addSecond),
            string.IsNullOrEmpty(intentData) ? null : intentData));

    /// <summary>
    /// Cancels regardless of type or key.
    /// </summary>
    public static void RemoveAllNotification() => Notifier.CancelAll();
}

/// <summary>A notification's id, which is also its row in the notification table.</summary>
public enum LocalPushType { None, OfflineDay, OfflineMax, LocalTime9, LocalTime12, LocalTime18, LocalTime21 }
