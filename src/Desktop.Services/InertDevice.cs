namespace LanternRoad.Desktop.Services;

/// <summary>
/// Vibration, notifications, review and relaunch, which have nothing to drive on a desktop. It only notes the calls.
/// </summary>
public sealed class InertDevice : IDevice, IVibrator, INotifier
{
    private const int CallsKept = 64;

    private readonly Queue<(string Name, object? Argument)> _calls = new();

    public event Action<LocalNotification>? Received
    {
        add { }
        remove { }
    }

    /// <summary>The latest calls, oldest first.</summary>
    public IReadOnlyCollection<(string Name, object? Argument)> Calls => _calls;

    /// <summary>True without a network too: everything that the game talks to is on this computer.</summary>
    public bool IsOnline { get; set; } = true;

    public LocalNotification? LaunchedBy => null;

    public void Initialize() => Note(nameof(Initialize));

    public void Vibrate(long milliseconds) => Note(nameof(Vibrate), milliseconds);

    public void Vibrate(IReadOnlyList<long> pattern, int repeatFrom) => Note(nameof(Vibrate), pattern);

    public void Play(HapticEffect effect) => Note(nameof(Play), effect);

    public void Cancel() => Note(nameof(Cancel));

    public void RegisterChannel(NotificationChannel channel) => Note(nameof(RegisterChannel), channel);

    public void Schedule(LocalNotification notification) => Note(nameof(Schedule), notification);

    public void CancelAll() => Note(nameof(CancelAll));

    public void Relaunch() => Note(nameof(Relaunch));

    public Task<object?> RequestReview()
    {
        Note(nameof(RequestReview));
        return Task.FromResult<object?>(this);
    }

    public Task LaunchReview(object request)
    {
        Note(nameof(LaunchReview));
        return Task.CompletedTask;
    }

    private void Note(string name, object? argument = null)
    {
        if (_calls.Count == CallsKept)
            _calls.Dequeue();
        _calls.Enqueue((name, argument));
    }
}
