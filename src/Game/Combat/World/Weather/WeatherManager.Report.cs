namespace LanternRoad.Combat.World;

// What screens show of the weather: its texts and its day state.
public sealed partial class WeatherManager
{
    private const int Sunrise = 6;
    private const int DuskStart = 17;
    private const int Sunset = 18;
    private const int DuskEnd = 19;

    public DayNight dayNight;

    private DayState _prevWeatherState;
    private string _info = "";
    private (int Hour, int Minute, WeatherState Weather, Vector3 Readings, string TimeLabel) _infoShows;

    /// <summary>The look of a weather display. <see cref="Noon"/> is the hours around sunset.</summary>
    public enum DayState { Day, Night, Rain, Snow, Thunder, Noon = 100 }

    public enum DayNight { Day, Night }

    public static DayState DayStateOf(WeatherState weather, float hour) => (weather, hour) switch
    {
        (WeatherState.Rainy, _) => DayState.Rain,
        (WeatherState.Snowy, _) => DayState.Snow,
        (WeatherState.Thunderstorm, _) => DayState.Thunder,
        (_, >= Sunrise and < DuskStart) => DayState.Day,
        (_, >= DuskStart and < DuskEnd) => DayState.Noon,
        _ => DayState.Night,
    };

    /// <summary>The name of a day state's picture.</summary>
    public static string IconOf(DayState state) => state switch
    {
        DayState.Night => "Icon_Night",
        DayState.Noon => "Icon_Dusk",
        DayState.Rain => "Rainy",
        DayState.Snow => "Snowy",
        DayState.Thunder => "Thunderstorm",
        _ => "Sunny",
    };

    /// <summary>Tells a display the day state if it has changed since the last call. Displays start out on day.</summary>
    public void SetWeather(Action<DayState> display)
    {
        var state = DayStateOf(currentWeather, hour);
        if (state == _prevWeatherState)
            return;

        display(state);
        _prevWeatherState = state;
    }

    /// <summary>Sends a weather animator the trigger named after the day state, if it has changed since the last call.</summary>
    public void SetWeather(Animator animator) => SetWeather(state => animator.SetTrigger(state.ToString()));

    public string GetDayNightName()
    {
        dayNight = hour is >= Sunrise and < Sunset ? DayNight.Day : DayNight.Night;
        return GameUtil.GetDes(dayNight == DayNight.Day ? Texts.Daytime : Texts.Nighttime);
    }

    public string GetWeahtherName() => GameUtil.GetDesc(currentWeather);

    /// <summary>Five lines: time, weather, temperature, humidity and wind.</summary>
    public string GetWeatherInfo()
    {
        // Asked for at every step of a run, so it is built anew only when a value or the language has changed.
        var timeLabel = GameUtil.GetDes(Texts.TimeOfDay);
        var shows = ((int)hour, (int)minute, currentWeather, new Vector3(temperature, humidity, windSpeed), timeLabel);
        if (shows == _infoShows)
            return _info;

        _infoShows = shows;
        return _info = $"{timeLabel}: {(int)hour:D2}:{(int)minute:D2} ({GetDayNightName()})\n"
            + $"{GameUtil.GetDes(Texts.Weather)}: {GetWeahtherName()}\n"
            + $"{GameUtil.GetDes(Texts.Temperature)}: {temperature:F1}℃\n"
            + $"{GameUtil.GetDes(Texts.Humidity)}: {humidity:F1}%\n"
            + $"{GameUtil.GetDes(Texts.WindSpeed)}: {windSpeed:F1} m/s";
    }
}
