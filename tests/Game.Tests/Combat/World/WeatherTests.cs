/*
 * Tests the game clock, the drifting readings, the switching of weather effects and the news sent
 * to a display. Tests of the manager alone create a WeatherManager and drive it by AdvanceTo or by
 * setting its fields, without frames. Tests of visible effects first call Scenery.Build, which
 * makes WeatherManager.Instance and RainController.Instance available. Only the storm test needs
 * Play, since bolts come and go over time.
 */
using DayState = LanternRoad.Combat.World.WeatherManager.DayState;

namespace LanternRoad.Game.Tests.Combat.World;

public sealed class WeatherTests : WorldFixture
{
    /// <summary>
    /// A game hour lasts 360 seconds of play: 3690 / 360 = 10.25, and the quarter hour gives minute
    /// 15. At 8640 seconds, 24 hours have passed and the clock is back at 0.
    /// </summary>
    [Theory]
    [InlineData(3600, 10, 0)]
    [InlineData(3690, 10.25f, 15)]
    [InlineData(8640, 0, 0)]
    public void The_clock_follows_play_time(float seconds, float hour, float minute)
    {
        var weather = new WeatherManager();

        weather.AdvanceTo(seconds);

        Assert.Equal((hour, minute), (weather.hour, weather.minute));
    }

    /// <summary>
    /// Eleven seconds are enough for the wind to change but not for the temperature, so each
    /// reading has its own wait.
    /// </summary>
    [Fact]
    public void Readings_drift_only_when_due_and_stay_within_their_bounds()
    {
        var weather = new WeatherManager { temperature = 15, windSpeed = 10 };
        weather.AdvanceTo(11);
        Assert.Equal(15, weather.temperature);
        Assert.NotEqual(10, weather.windSpeed);

        var highest = Vector3.Zero;
        for (var step = 1; step < 500; step++)
        {
            weather.AdvanceTo(step * 31);
            var readings = new Vector3(weather.temperature, weather.humidity, weather.windSpeed);
            // A vector equals its absolute value only if no component is negative, which checks
            // the lower bound of all three readings at once.
            Assert.Equal(Vector3.Abs(readings), readings);
            highest = Vector3.Max(highest, readings);
        }
        // Exact equality works because the drift is random but clamped: over 499 steps each
        // reading runs into its upper bound and stops there.
        Assert.Equal(new Vector3(30, 70, 20), highest);
    }

    /// <summary>
    /// Each case starts from a rainstorm, so the list shows what a weather switches off as well as
    /// on. Snow leaves rain and storm running, while sun clears everything. The number 9 leaves
    /// both effects of the rainstorm on, with Thunderstorm as the recorded weather. The names in a
    /// case must follow the order of the array below.
    /// </summary>
    [Theory]
    [InlineData(WeatherState.Sunny, WeatherState.Sunny, "")]
    [InlineData(WeatherState.Cloudy, WeatherState.Cloudy, "fog")]
    [InlineData(WeatherState.Rainy, WeatherState.Rainy, "rain")]
    [InlineData(WeatherState.Snowy, WeatherState.Snowy, "rain storm snow")]
    [InlineData(WeatherState.Thunderstorm, WeatherState.Thunderstorm, "storm")]
    [InlineData((WeatherState)9, WeatherState.Thunderstorm, "rain storm")]
    public void After_a_rainstorm_each_weather_switches_its_own_effects(WeatherState next, WeatherState recorded, string effects)
    {
        Scenery.Build(Root, roadSpeed: 1);
        var (weather, rain) = (WeatherManager.Instance, RainController.Instance!);
        weather.ChangeWeather(WeatherState.TunderStormAndRain);

        weather.ChangeWeather(next);

        (string Name, bool On)[] all =
        [
            ("rain", rain.rainEmitter.Emitting), ("storm", rain.isStorming),
            ("snow", weather.SnowObject!.ActiveSelf), ("fog", rain.fogEmitter.Emitting),
        ];
        Assert.Equal(recorded, weather.currentWeather);
        Assert.Equal(effects, string.Join(' ', all.Where(effect => effect.On).Select(effect => effect.Name)));
    }

    /// <summary>
    /// The shortened times make many strikes fit into five seconds. Seeing exactly the counts 0 and
    /// 1 proves that bolts did strike, that there were pauses, and that no two were lit in the same
    /// frame.
    /// </summary>
    [Fact]
    public void A_storm_strikes_one_bolt_at_a_time_and_leaves_none_behind()
    {
        Scenery.Build(Root, roadSpeed: 1);
        var rain = RainController.Instance!;
        (rain.totalTimeMin, rain.totalTimeMax) = (0.05f, 0.3f);
        var boltCounts = new HashSet<int>();

        rain.Rain(israin: false, islightning: true);
        Play(5, () => boltCounts.Add(rain.lightningPresets.Count(bolt => bolt.IsLive)));
        rain.Rain(israin: false, islightning: false);
        // Gives the last bolt time to go out after the storm is switched off.
        Play(1);

        Assert.Equal([0, 1], boltCounts.Order());
        Assert.DoesNotContain(rain.lightningPresets.Append(rain.lightningGradient!), light => light.IsLive);
    }

    /// <summary>
    /// Seven calls reach the callback four times, because a state equal to the last one is not told
    /// again. The last call changes only the weather while the hour stays 12, so Rain shows that
    /// bad weather goes before the time of day.
    /// </summary>
    [Fact]
    public void A_display_hears_only_of_changes_and_bad_weather_outranks_the_hour()
    {
        var weather = new WeatherManager();
        var shown = new List<DayState>();

        foreach (var hour in new[] { 6, 17.5f, 18.9f, 19, 5.9f, 12 })
        {
            weather.hour = hour;
            weather.SetWeather(shown.Add);
        }
        weather.currentWeather = WeatherState.Rainy;
        weather.SetWeather(shown.Add);

        Assert.Equal([DayState.Noon, DayState.Night, DayState.Day, DayState.Rain], shown);
    }
}
