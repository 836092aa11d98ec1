namespace LanternRoad.Combat.World;

/// <summary>Tints registered renderers through day, dusk, night and dawn, on a clock of its own.</summary>
public sealed class DayCycleTint : Component
{
    public const int PhaseCount = 4;

    private Color[] _tints = [];
    private Color[] _veils = [];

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
    public Renderer? screenDark;

    /// <summary>0 day, 1 dusk, 2 night, 3 dawn.</summary>
    public int cycle;

    /// <summary>0..1 through the phase.</summary>
    public float t;

    public bool started;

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
            (mainColor, scrnColor) = (_tints[cycle], _veils[cycle]);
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
        Color[] phases = [day, dusk, night, dawn];
        _tints = Array.ConvertAll(phases, phase => phase.WithAlpha(1));
        _veils = Array.ConvertAll(phases, phase => Color.Black.WithAlpha(phase.A));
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

    /// <summary>Seconds for one phase.</summary>
    private float cycleUpdate => cycleTime / PhaseCount;

    private bool IsInPhase => cycle >= 0 && cycle < _tints.Length;

    private void Blend()
    {
        var next = (cycle + 1) % PhaseCount;
        scrnColor = Color.Lerp(_veils[cycle], _veils[next], t);
        if (colored)
            mainColor = Color.Lerp(_tints[cycle], _tints[next], t);
        Tint(AnimatedSprites);
    }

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
