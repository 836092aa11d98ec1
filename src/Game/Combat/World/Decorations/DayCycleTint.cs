namespace LanternRoad.Combat.World;

/// <summary>Tints registered renderers through day, dusk, night and dawn, on a clock of its own.</summary>
public sealed class DayCycleTint : Component
{
    public const int PhaseCount = 4;

    private Color[] _tints = [];

    /// <summary>Without it only the screen is darkened.</summary>
    public bool colored;

    public float staticUpdateFreq;
    public int startingCycle;
    public float cycleStartDelay;

    /// <summary>Seconds for all four phases.</summary>
    public float cycleTime;

    // A phase's colour tints the renderers, and its alpha is how much the screen is darkened.
    public Color day;
    public Color dusk;
    public Color night;
    public Color dawn;

    public Color mainColor;
    public Color scrnColor;

    // How dark the screen is in each phase: black, with the alpha of the phase's colour.
    public Color scrnDay;
    public Color scrnDusk;
    public Color scrnNight;
    public Color scrnDawn;
    public Renderer? screenDark;

    /// <summary>0 day, 1 dusk, 2 night, 3 dawn.</summary>
    public int cycle;

    /// <summary>0..1 through the phase.</summary>
    public float t;

    public bool started;

    /// <summary>Seconds for one phase.</summary>
    public float cycleUpdate;

    public static DayCycleTint? Handler
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>Tinted every frame; the others only every <see cref="staticUpdateFreq"/> seconds.</summary>
    public List<SpriteRenderer> AnimatedSprites { get; } = [];

    public List<SpriteRenderer> StaticSprites { get; } = [];
    public List<Renderer> MiscRenderers { get; } = [];

    public Color GetColor() => mainColor;

    public float GetTime() => t;

    public int GetCycle() => cycle;

    public void RegRenderer(SpriteRenderer sprite, bool animated) => (animated ? AnimatedSprites : StaticSprites).Add(sprite);

    public void RegRenderer(Renderer renderer) => MiscRenderers.Add(renderer);

    public void DelRenderer(SpriteRenderer sprite, bool animated) => (animated ? AnimatedSprites : StaticSprites).Remove(sprite);

    public void DelRenderer(Renderer renderer) => MiscRenderers.Remove(renderer);

    public void JumpToCycle(int selCycle)
    {
        cycle = selCycle;
        if (IsInPhase)
            (mainColor, scrnColor) = (_tints[cycle], Veil(cycle));
        UpdateStatic();
    }

    // Before any start, so that renderers find the handler whichever starts first.
    protected override void OnCreate()
    {
        if (Handler is null)
            Handler = this;
        else
            Node.Destroy();
    }

    protected override void OnStart()
    {
        cycleUpdate = cycleTime / PhaseCount;
        (scrnDay, scrnDusk, scrnNight, scrnDawn) = (VeilOf(day), VeilOf(dusk), VeilOf(night), VeilOf(dawn));
        (day, dusk, night, dawn) = (day.WithAlpha(1), dusk.WithAlpha(1), night.WithAlpha(1), dawn.WithAlpha(1));
        _tints = [day, dusk, night, dawn];
        screenDark = Node.GetBelow<Renderer>();
        JumpToCycle(startingCycle);
        After(cycleStartDelay, () => started = true);
        Every(cycleStartDelay, staticUpdateFreq, UpdateStatic);
    }

    protected override void OnUpdate()
    {
        if (!started)
            return;

        if (IsInPhase)
            Blend();

        t += Clock.Delta / cycleUpdate;
        if (t >= 1)
            (t, cycle) = (0, (cycle + 1) % PhaseCount);
    }

    private bool IsInPhase => cycle >= 0 && cycle < _tints.Length;

    private void Blend()
    {
        var next = (cycle + 1) % PhaseCount;
        scrnColor = Color.Lerp(Veil(cycle), Veil(next), Numbers.Clamp01(t));
        if (colored)
            mainColor = Color.Lerp(_tints[cycle], _tints[next], Numbers.Clamp01(t));
        Tint(AnimatedSprites);
    }

    private static Color VeilOf(Color phase) => Color.Black.WithAlpha(phase.A);

    private Color Veil(int phase) => phase switch
    {
        0 => scrnDay,
        1 => scrnDusk,
        2 => scrnNight,
        _ => scrnDawn,
    };

    private void UpdateStatic()
    {
        Tint(StaticSprites);
        Tint(MiscRenderers);
        screenDark?.Color = scrnColor;
    }

    private void Tint<T>(List<T> renderers) where T : Renderer
    {
        foreach (var renderer in renderers)
        {
            if (colored && renderer.IsLive)
                renderer.Color = mainColor;
        }
    }
}
