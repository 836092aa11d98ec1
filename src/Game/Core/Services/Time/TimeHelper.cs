namespace LanternRoad.Core.Services;

/// <summary>A local clock that is set once at start-up, so that later changes of the device's clock do not move it.</summary>
public static class TimeHelper
{
    private static DateTime standardTime;
    private static float timeTillNextDay;
    private static float pastDayTime;

    public static bool IsPaused { get; set; }

    public static void Init()
    {
        standardTime = Clock.UtcNow.LocalDateTime;
        SetNextDayTime();
    }

    public static void SetNextDayTime() => timeTillNextDay = (int)(standardTime.Date.AddDays(1) - standardTime).TotalSeconds;

    /// <summary>Runs ahead by the time that the app took to reach <see cref="Init"/>.</summary>
    public static DateTime GetCurrentDateTime() => standardTime.AddSeconds(Clock.RealTime);

    /// <summary>Ticks, or whole seconds, since the year 1.</summary>
    public static long GetCurrentTime(bool isTicks) => GetCurrentDateTime().Ticks / (isTicks ? 1 : TimeSpan.TicksPerSecond);

    /// <summary>True once for each local midnight that has passed.</summary>
    public static bool IsNextDay()
    {
        if (Clock.RealTime - pastDayTime < timeTillNextDay)
            return false;

        pastDayTime += timeTillNextDay;
        timeTillNextDay = TimeSpan.SecondsPerDay;
        return true;
    }
}
