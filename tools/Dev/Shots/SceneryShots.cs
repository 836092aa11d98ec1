/*
 * Photographs the backdrops on an empty stage, without a lobby or a player. View builds the whole
 * scenery, leaves one chapter visible, sets the hour and the weather, and lets them settle before
 * the picture.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>Each chapter's backdrop by day and by night, and each weather over one of them.</summary>
internal sealed class SceneryShots : IShotList
{
    /// <summary>
    /// Hours of the day with a decimal part, so 12.8 is 12:48 and 22.5 is 22:30.
    /// </summary>
    private const float Day = 10;
    private const float Afternoon = 12.8f;
    private const float Night = 22.5f;
    private const float SettlingSeconds = 6;

    /// <summary>
    /// Chapters come from ChapterLook.All, two views each, and five weather views follow: four
    /// chapters would give 13 shots. The weather views name chapters 0 to 3 outright.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, ChapterLook.All.Count).SelectMany(chapter => new[]
        {
            View(chapter, "day", Day, WeatherState.Sunny),
            View(chapter, "night", Night, WeatherState.Sunny),
        }),
        View(0, "rain", Day, WeatherState.Rainy),
        View(0, "storm", Night, WeatherState.TunderStormAndRain),
        View(1, "fog", Day, WeatherState.Cloudy),
        View(2, "glow", Afternoon, WeatherState.Sunny),
        View(3, "snow", Day, WeatherState.Snowy),
    ];

    private static Shot View(int chapter, string look, float hour, WeatherState weather) => new(
        $"sheet-backdrop-{chapter}-{look}",
        game =>
        {
            game.Runtime.Root.AddChild("Camera").Add<Camera>();
            game.Runtime.Root.AddChild("Sound").Add<AudioManager>();
            var scenery = Scenery.Build(game.Runtime.Root, roadSpeed: 1);
            // Exactly the backdrop whose index equals the chapter stays on; an index past the end
            // would leave none.
            foreach (var (index, backdrop) in scenery.Backdrops.Index())
                backdrop.SetActive(index == chapter);

            DayNightCycle2D.Instance!.UpdateTimer(hour);
            WeatherManager.Instance.ChangeWeather(weather);
            game.Run(SettlingSeconds);
            // A strike is not there at every moment, so a storm runs on until one is current.
            if (RainController.Instance is { isStorming: true } storm)
                game.RunUntil(() => storm.currentStrike is not null);
        },
        ShotStart.EmptyStage);
}
