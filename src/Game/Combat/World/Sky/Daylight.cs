namespace LanternRoad.Combat.World;

/// <summary>
/// The light that the scenery is painted in. The day's cycle jumps at dawn, noon and dusk and after every fight,
/// so its colours go to unseen swatches, and this glides after them and dulls them in bad weather.
/// </summary>
public sealed class Daylight(DayNightCycle2D cycle, RainController weather) : Component
{
    /// <summary>At 1.2, nine tenths of a change is over in two seconds.</summary>
    private const float GlideRate = 1.2f;

    private const float FogOvercast = 0.5f;
    private static readonly Color OvercastSky = Color.Hex(0x9690A4);
    private static readonly Color OvercastLand = Color.Hex(0xC4CADC);

    private float _overcast;
    private Color _sky = Color.White;
    private Color _land = Color.White;
    private float _stars;
    private float _glow;

    public required SpriteRenderer[] Stars { get; init; }
    public required SpriteRenderer[] SunAndMoon { get; init; }
    public required SpriteRenderer HorizonGlow { get; init; }

    public Color Sky => _sky * Color.Lerp(Color.White, OvercastSky, _overcast);
    public Color Land => _land * Color.Lerp(Color.White, OvercastLand, _overcast);

    /// <summary>0 by day, 1 by night.</summary>
    public float Darkness => Numbers.InverseLerp(cycle.dayColorStart.R, cycle.nightColor.R, _sky.R);

    private float WantedOvercast =>
        weather.rainEmitter.Emitting || weather.isStorming ? 1 : weather.fogEmitter.Emitting ? FogOvercast : 0;

    protected override void OnUpdate()
    {
        var step = 1 - MathF.Exp(-GlideRate * Clock.Delta);
        _overcast = Numbers.Lerp(_overcast, WantedOvercast, step);
        _sky = Color.Lerp(_sky, cycle.background!.Color, step);
        _land = Color.Lerp(_land, cycle.nightGradient[0].Color, step);
        _stars = Numbers.Lerp(_stars, cycle.starField!.Alpha, step);
        _glow = Numbers.Lerp(_glow, cycle.scatterGradient!.Alpha, step);

        weather.cloudEmitter.Color = weather.fogEmitter.Color = _land;

        var clearness = 1 - _overcast;
        HorizonGlow.Color = cycle.scatterColor.WithAlpha(_glow * clearness);
        foreach (var stars in Stars)
            stars.Alpha = _stars * Darkness * clearness;
        foreach (var body in SunAndMoon)
            body.Alpha = clearness;
    }
}
