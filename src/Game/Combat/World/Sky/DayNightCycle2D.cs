namespace LanternRoad.Combat.World;

/// <summary>Turns the sun and moon and colours the sky by the hour.</summary>
public sealed class DayNightCycle2D : Component
{
    private const float Sunrise = 6;
    private const float Sunset = 18;
    private const int HighOrder = -5;
    private const int LowOrder = -12;

    public Node? sunMoonPivot;
    public Node? moon;
    public Node? snowBlizzard;
    public SortingGroup? sunSort;
    public SortingGroup? moonSort;
    public SpriteRenderer? background;
    public SpriteRenderer? scatterGradient;
    public SpriteRenderer? starField;
    public SpriteRenderer[] nightGradient = [];

    // The background fades from a "Start" colour to its plain namesake; the night gradients fade to the "2" colours.
    public Color dayColorStart;
    public Color dayColor;
    public Color dayColor2;
    public Color nightColorStart;
    public Color nightColorStart2;
    public Color nightColor;
    public Color dayColorStart2;
    public Color nightColor2;
    public Color scatterColor = Color.Red;

    /// <summary>The fades that begin at midnight and at noon each take one part in this many of a day.</summary>
    public float transitionSpeed = 8;

    public bool timePaused;
    public int sortValue;

    public static DayNightCycle2D? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void PauseAndUnPause() => timePaused = !timePaused;

    public void UpdateTimer(float hour)
    {
        var dayFraction = hour / WeatherManager.HoursPerDay;
        sunMoonPivot?.Rotation = -360 * dayFraction;
        if (background is null)
            return;

        var fade = FadeAt(dayFraction);
        var isDay = hour is >= Sunrise and <= Sunset;
        background.Color = isDay ? Color.Lerp(dayColorStart, dayColor, fade) : Color.Lerp(nightColorStart, nightColor, fade);
        foreach (var gradient in nightGradient)
            gradient.Color = isDay ? Color.Lerp(dayColorStart, dayColor2, fade) : Color.Lerp(dayColorStart2, nightColor2, fade);

        sunSort?.Order = hour is >= 9.3f and <= 14.3f ? HighOrder : LowOrder;
        moonSort?.Order = hour is >= 21.3f or <= 3.1f ? HighOrder : LowOrder;

        // The glow on the horizon swells through the first half of a fade and dies in the second.
        scatterGradient?.Color = Color.Lerp(scatterColor, Color.Clear, MathF.Abs(2 * fade - 1));
        starField?.Color = hour is >= Sunset or <= Sunrise
            ? Color.Lerp(Color.Clear, Color.White, 2 * fade)
            : Color.Lerp(Color.White, Color.Clear, 2 * fade);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Node.Destroy();
    }

    private float FadeAt(float dayFraction) => Numbers.Clamp01(dayFraction switch
    {
        <= 0.5f => dayFraction * transitionSpeed,
        < 1 => (dayFraction - 0.5f) * transitionSpeed,
        _ => 0,
    });
}
