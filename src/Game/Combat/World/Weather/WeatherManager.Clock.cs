namespace LanternRoad.Combat.World;

// The game clock follows from play time alone, so it jumps ahead after a fight, during which nobody winds it.
public sealed partial class WeatherManager
{
    public const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;
    private const float TemperatureHeadroom = 10;
    private const float HumidityHeadroom = 30;

    public float hour;
    public float minute;
    public float temperature;
    public float humidity;
    public float windSpeed;

    /// <summary>Seconds of play to a minute of the game clock.</summary>
    public float timeChangeInterval = 6;

    public float weatherChangeInterval = 600;
    public float temperatureChangeInterval = 30;
    public float humidityChangeInterval = 15;
    public float windSpeedChangeInterval = 10;

    // The largest step of each drift.
    public float temperatureRange = 10;
    public float humidityRange = 20;
    public float windSpeedRange = 10;

    public float lastWeatherChangeTime;
    public float lastTemperatureChangeTime;
    public float lastHumidityChangeTime;
    public float lastWindSpeedChangeTime;

    // Weights for drawing a weather and the drifts by day and night; kept for tuning, nothing draws with them yet.
    public float[] weatherWeightsDay = [];
    public float[] temperatureWeightsDay = [];
    public float[] temperatureWeightsNight = [];
    public float[] windSpeedWeightsDay = [];
    public float[] windSpeedWeightsNight = [];

    /// <summary>Brings the clock and the drifting readings up to date, and shows them in the sky and on the HUD.</summary>
    public void UpdateTimer()
    {
        AdvanceTo(Clock.Time);
        DayNightCycle2D.Instance?.UpdateTimer(hour);
        ApplyWeatherEffects();
    }

    /// <summary>Sets the clock to a play time in seconds; each reading that is due drifts by one step.</summary>
    public void AdvanceTo(float playTime)
    {
        var minutes = playTime / timeChangeInterval;
        hour = minutes / MinutesPerHour % HoursPerDay;
        minute = (int)minutes % MinutesPerHour;

        // The weather itself changes only through ChangeWeather.
        IsDue(ref lastWeatherChangeTime, weatherChangeInterval);
        if (IsDue(ref lastTemperatureChangeTime, temperatureChangeInterval))
            temperature = Drift(temperature, temperatureRange, TemperatureHeadroom);
        if (IsDue(ref lastHumidityChangeTime, humidityChangeInterval))
            humidity = Drift(humidity, humidityRange, HumidityHeadroom);
        if (IsDue(ref lastWindSpeedChangeTime, windSpeedChangeInterval))
            windSpeed = Drift(windSpeed, windSpeedRange, headroom: 0);

        bool IsDue(ref float last, float interval)
        {
            if (playTime - last <= interval)
                return false;
            last = playTime;
            return true;
        }
    }

    private void ApplyWeatherEffects() => UIManager.Instance.mainUI.SetWeather(GetWeatherInfo(), (int)currentWeather, hour);

    private static float Drift(float value, float range, float headroom) =>
        Math.Clamp(value + Dice.Range(-1f, 1f) * range, 0, 2 * range + headroom);
}
