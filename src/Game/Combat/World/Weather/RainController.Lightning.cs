namespace LanternRoad.Combat.World;

public sealed partial class RainController
{
    // Four strikes in nine are heard.
    private const int ThunderDraws = 9;
    private const int ThunderClips = 4;
    private const float FaintestStrike = 0.5f;

    public Node[] lightiningSpawns = [];
    public SpriteRenderer[] lightningPresets = [];

    /// <summary>The flash over the whole view.</summary>
    public SpriteRenderer? lightningGradient;

    public SpriteRenderer? currentStrike;
    public float lightningVisualsDuration = 0.05f;
    public float totalTimeMin = 1;
    public float totalTimeMax = 8;

    /// <summary>Seconds from the last strike to the next.</summary>
    public float totalTimePassed = 10;

    /// <summary>Seconds since the last strike.</summary>
    public float currentTimePassed;

    public void DisableCurrentStrike()
    {
        currentStrike?.Node.SetActive(false);
        currentStrike = null;
        lightningGradient?.Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isStorming)
            return;

        currentTimePassed += Clock.Delta;
        if (currentTimePassed < totalTimePassed)
            return;

        Strike();
        currentTimePassed = 0;
    }

    // Hiding the node ends the routine that would have put the strike out.
    protected override void OnDisable() => DisableCurrentStrike();

    private void DrawTimeToNextStrike() => totalTimePassed = Dice.Range(totalTimeMin, totalTimeMax);

    private void Strike()
    {
        var spawn = lightiningSpawns.Length > 0 ? lightiningSpawns[Dice.Range(0, lightiningSpawns.Length)] : null;
        var preset = lightningPresets.Length > 0 ? lightningPresets[Dice.Range(0, lightningPresets.Length)] : null;
        DrawTimeToNextStrike();
        if (!IsLive || spawn is null || preset is null)
            return;

        currentStrike ??= Show(preset, spawn);
        // The channels are 255, far past white: the bolt is as bright as colour goes.
        currentStrike.Color = new Color(255, 255, 255, Dice.Range(FaintestStrike, 1));
        lightningGradient?.Color = currentStrike.Color;
    }

    private SpriteRenderer Show(SpriteRenderer bolt, Node spawn)
    {
        bolt.Node.Position = spawn.Position;
        bolt.Node.SetActive(true);
        lightningGradient?.Node.SetActive(true);
        After(lightningVisualsDuration, DisableCurrentStrike);

        var thunder = Dice.Range(0, ThunderDraws);
        if (thunder < ThunderClips)
            AudioManager.Instance.PlaySFX($"Thunder_{thunder}");
        return bolt;
    }
}
