/*
 * Holds the state of the weather and passes it on to the emitters and the lightning. The three
 * methods that keep a weather set the flags and then call Rain, which switches the emitters and
 * isStorming; while that is true, the update in the lightning part counts down to each strike. Fog
 * is switched apart from the rest, and AmbientSoundFade is a routine for the caller to run.
 */
namespace LanternRoad.Combat.World;

/// <summary>Switches the rain, its clouds, the fog and the storm.</summary>
public sealed partial class RainController : Component
{
    private const float AmbienceFadeRate = 8;
    private const float QuietAmbience = 0.1f;

    public ParticleEmitter rainEmitter = null!;
    public ParticleEmitter cloudEmitter = null!;
    public ParticleEmitter fogEmitter = null!;
    public Renderer? fogSlate;
    public Color slateColor;
    public SoundChannel? ambienceSource;
    public DayNightCycle2D? dayNightCycle;

    // Seconds, for a season of rain and storms that keeps changing by itself.
    public float rainSeasonDelayMin = 5;
    public float rainSeasonDelayMax = 7;
    public float rainDurationMin = 0.5f;
    public float rainDurationMax = 0.8f;
    public float nextStormMin = 3;
    public float nextStormMax = 5;
    public float lightningDelayMin = 0.05f;
    public float lightningDelayMax = 0.07f;

    public float nextStrikeIn;
    public float nextRainIn;
    public float stopRainIn;
    public float nextStormIn;

    public bool isRaining;
    public bool isStorming;

    /// <summary>True while one weather is being kept on by request.</summary>
    public bool singleCallOuterOnWork;

    public float rainsHappened;

    public static RainController? Instance
    {
        // A controller that no longer exists reads as null, so the next one created can take its
        // place.
        get => field.Exists() ? field : null;
        private set;
    }

    public void Rain(bool israin, bool islightning)
    {
        rainEmitter.Emitting = cloudEmitter.Emitting = israin;
        // A storm opens with a strike at once instead of waiting out the first interval.
        if (islightning)
            Strike();
        isStorming = islightning;
        // Replaces the interval that Strike has just drawn, and draws one even when no storm is
        // on.
        DrawTimeToNextStrike();
    }

    public void Fog(bool isfog) => fogEmitter.Emitting = isfog;

    public void KeepOnRaining()
    {
        (singleCallOuterOnWork, isRaining) = (true, true);
        rainsHappened++;
        Rain(israin: true, islightning: false);
    }

    /// <summary>
    /// Rain and clouds go off here, but Daylight also looks at isStorming, so the sky still turns
    /// overcast.
    /// </summary>
    public void KeepOnStorming()
    {
        (singleCallOuterOnWork, isRaining) = (true, true);
        rainsHappened++;
        Rain(israin: false, islightning: true);
    }

    /// <summary>
    /// Clear weather counts as kept on request too, so singleCallOuterOnWork becomes true.
    /// </summary>
    public void NoRainNoStorm()
    {
        (singleCallOuterOnWork, isRaining) = (true, false);
        Rain(israin: false, islightning: false);
    }

    /// <summary>
    /// Only lifts the hold; the emitters and the other flags stay as they are.
    /// </summary>
    public void ResetToAutoMode() => singleCallOuterOnWork = false;

    /// <summary>Fades the ambience down, changes its clip, and fades it up again.</summary>
    public Steps AmbientSoundFade(SoundClip clip)
    {
        if (ambienceSource is not { } source)
            yield break;

        // The clip changes while the volume is at 0.1, which softens the cut. At 8 a second, going
        // from 1 to 0.1 takes about 0.11 seconds.
        yield return Wait.For(Fade(source, QuietAmbience));
        source.Clip = clip;
        source.Play();
        yield return Wait.For(Fade(source, 1));
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Node.Destroy();
    }

    protected override void OnStart()
    {
        // Without a slate, slateColor keeps its set value.
        slateColor = fogSlate?.Color ?? slateColor;
        _ = WeatherManager.Instance;
        nextRainIn = Dice.Range(rainSeasonDelayMin, rainSeasonDelayMax);
        nextStormIn = Dice.Range(nextStormMin, nextStormMax);
        // The flash stays hidden until a strike shows it.
        lightningGradient?.Node.SetActive(false);
    }

    private static Steps Fade(SoundChannel source, float volume)
    {
        // The exact comparison ends the loop because MoveTowards stops on the target and does not
        // overshoot it.
        while (source.Volume != volume)
        {
            source.Volume = Numbers.MoveTowards(source.Volume, volume, AmbienceFadeRate * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
