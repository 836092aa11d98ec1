namespace LanternRoad.Data;

/// <summary>The weather over the road.</summary>
public enum WeatherState
{
    Sunny,
    Cloudy,
    Rainy,
    Snowy,
    Thunderstorm,
    TunderStormAndRain,
}
