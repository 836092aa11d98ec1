namespace LanternRoad.Core.Services;

/// <summary>Countdowns in game time, one for each key. None survives a restart.</summary>
public sealed partial class TimeManager : PlacedService<TimeManager>
{
    private readonly Dictionary<int, Routine> itemTimers = [];
    private readonly Dictionary<int, float> remainingTimes = [];

    /// <summary>Starts a countdown, or resumes a paused one; does nothing while the key's countdown runs.</summary>
    /// <param name="key">A <see cref="TimerType"/>.</param>
    /// <param name="seconds">With 0 or less, <paramref name="onDone"/> runs inside this call.</param>
    /// <param name="onUpdate">Gets the seconds left, at once and then every frame.</param>
    /// <param name="onDone">Runs once the key is free again.</param>
    public void StartTimerIfNotRunning(int key, float seconds, Action<float>? onUpdate = null, Action? onDone = null)
    {
        if (itemTimers.GetValueOrDefault(key) is { IsRunning: true })
            return;

        var countdown = StartRoutine(CountDown(key, remainingTimes.GetValueOrDefault(key, seconds), onUpdate, onDone));
        if (countdown.IsRunning)
            itemTimers[key] = countdown;
    }

    public float GetRemainingTime(int key) => remainingTimes.GetValueOrDefault(key);

    public void PauseTimer(int key)
    {
        if (itemTimers.Remove(key, out var countdown))
            countdown.Stop();
    }

    public void SaveRemainingTimes()
    {
        // The game also quits after the account was deleted, and must then leave nothing behind for the next one.
        if (UserData.Instance.GetInstanceID().Length == 0)
            return;

        foreach (var (key, seconds) in remainingTimes)
            Prefs.SetFloat($"RemainingTime_{key}", seconds);
        Prefs.Save();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveRemainingTimes();
    }

    protected override void OnAppQuit() => SaveRemainingTimes();

    private Steps CountDown(int key, float seconds, Action<float>? onUpdate, Action? onDone)
    {
        var end = Clock.Time + seconds;
        for (var left = seconds; left > 0; left = end - Clock.Time)
        {
            remainingTimes[key] = left;
            Log.Guard(onUpdate, left);
            yield return Wait.NextFrame;
        }

        itemTimers.Remove(key);
        remainingTimes.Remove(key);
        onDone?.Invoke();
    }
}
