namespace LanternRoad.Combat.World;

/// <summary>The weather of the road: holds it, and switches its sights and sounds. One lives as long as the game.</summary>
public sealed partial class WeatherManager : OnDemandService<WeatherManager>
{
    private const string CalmAmbience = "Forest Day";
    private const string WindAmbience = "Wind Day";
    private const string RainAmbience = "Forest Day Rain";

    public WeatherState currentWeather;
    public Node? SnowObject;
    public Table_StageSub_Data? stageSub_Data;

    /// <summary>Draws a first weather and hour, without showing or sounding either.</summary>
    public void InitializeWeather()
    {
        currentWeather = (WeatherState)Dice.Range(0, (int)WeatherState.TunderStormAndRain);
        hour = Dice.Range(0, HoursPerDay);
        stageSub_Data = TableManager.StageSub?.GetStageSubData(UserData.Instance.CurrentStageIndex);
    }

    public void ChangeWeather(WeatherState state)
    {
        if (!Enum.IsDefined(state))
            return;

        var rain = state is WeatherState.Rainy or WeatherState.TunderStormAndRain;
        var storm = state is WeatherState.Thunderstorm or WeatherState.TunderStormAndRain;
        currentWeather = storm ? WeatherState.Thunderstorm : state;
        SnowObject?.SetActive(state == WeatherState.Snowy);

        // Snow falls through whatever rain or storm there already is.
        if (state != WeatherState.Snowy)
            RainController.Instance?.Rain(rain, storm);
        RainController.Instance?.Fog(state == WeatherState.Cloudy);
        AudioManager.Instance.PlayBackground(AmbienceOf(state));
    }

    protected override void OnStart() => InitializeWeather();

    private string AmbienceOf(WeatherState state) => state switch
    {
        WeatherState.Sunny => stageSub_Data?.TemperatureEnd > 0 ? CalmAmbience : WindAmbience,
        WeatherState.Cloudy => CalmAmbience,
        WeatherState.Rainy or WeatherState.TunderStormAndRain => RainAmbience,
        _ => WindAmbience,
    };
}
