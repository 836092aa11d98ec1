namespace LanternRoad.Core.Services;

// Readings of the game's clock and the real one.
public sealed partial class TimeManager
{
    private const float originalTimeScale = 1;
    private const int NtpPort = NtpClient.NtpPort;
    private const int Timeout = NtpClient.TimeoutMilliseconds;

    // Nothing sets these: the game pauses through the time scale, and the wall clock needs no correction.
    private readonly bool isPaused = false;
    private readonly long serverTimeOffset = 0;

    private DateTime realStartTime = DateTime.MinValue;
    private float gameElapsedTime;

    /// <summary>The time server's host, a setting of the platform.</summary>
    private static string? NtpServer => GamePlatform.Current.NtpServer;

    public void SetTimeScale(float v) => Clock.Scale = v;

    public void ResetTimeScale() => Clock.Scale = originalTimeScale;

    public bool IsGamePaused() => isPaused;

    public float GetGameElapsedTime() => gameElapsedTime;

    /// <summary>In UTC.</summary>
    public DateTime GetCurrentTime() => Clock.UtcNow.UtcDateTime;

    public long GetCurrentTicks() => GetCurrentTime().Ticks;

    /// <summary>In unix milliseconds.</summary>
    public long GetCurrentServerTime() => Clock.UtcNow.ToUnixTimeMilliseconds() + serverTimeOffset;

    /// <summary>Seconds since <see cref="SetServerTime"/>.</summary>
    public double GetRealElapsedTime() => (GetCurrentTime() - realStartTime).TotalSeconds;

    /// <summary>The start time plus the time since, which is the time now.</summary>
    public DateTime GetRealElapsedTimeAsDateTime() => GetCurrentTime();

    /// <summary>Seconds since a time in the form of <see cref="DateTime.ToBinary"/>.</summary>
    public double GetPastTime(long t) => (GetCurrentTime() - DateTime.FromBinary(t)).TotalSeconds;

    /// <summary>Waits on the wall clock, so the time that the app spends in the background counts.</summary>
    public void ExecuteFunctionAfterTime(float seconds, Action action) =>
        StartRoutine(RunAt(GetCurrentServerTime() + (long)(seconds * 1000), action));

    /// <summary>Blocks while the time server is asked.</summary>
    public void SetServerTime() =>
        realStartTime = GamePlatform.Current.Device.IsOnline ? AskTimeServer() : Clock.UtcNow.LocalDateTime;

    /// <inheritdoc cref="SetServerTime"/>
    public void GetServerTime(Action<DateTime> onTimeReceived) => onTimeReceived(AskTimeServer());

    public static uint SwapEndianness(uint x) => System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(x);

    protected override void OnUpdate()
    {
        if (!isPaused)
            gameElapsedTime += Clock.Delta;
    }

    private static DateTime AskTimeServer() => (NtpClient.Ask(NtpServer, NtpPort, Timeout) ?? Clock.UtcNow).LocalDateTime;

    private Steps RunAt(long unixMilliseconds, Action action)
    {
        yield return Wait.Until(() => GetCurrentServerTime() >= unixMilliseconds);
        action();
    }
}
