namespace LanternRoad.Combat.World;

/// <summary>Makes drop shadows and keeps them offset from their owners by the time of day.</summary>
public sealed class DayCycleShadows : Component
{
    /// <summary>Makes a shadow on a node of its own, not yet attached.</summary>
    public Func<DayCycleShadow> shadowPrefab = null!;

    public bool allShadowsOnLayer;
    public string shadowLayerName = "";
    public float shadowUpdateFreq;

    // The offset and the colour of shadows in each phase.
    public Vector2 day;
    public Vector2 dusk;
    public Vector2 night;
    public Vector2 dawn;
    public Color dayC;
    public Color duskC;
    public Color nightC;
    public Color dawnC;

    public Vector2 shadowLoc;
    public Color shadowCol;
    public float t;
    public int cycle;

    public static DayCycleShadows? Handler
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public List<DayCycleShadow> DarkSide { get; } = [];

    public void RegShadow(DayCycleShadow shadow) => DarkSide.Add(shadow);

    public void DelShadow(DayCycleShadow shadow) => DarkSide.Remove(shadow);

    /// <param name="onLayer">Whether it is painted on the shadows' layer; <see cref="allShadowsOnLayer"/> unless given.</param>
    /// <param name="shadowMoveMod">Scales its offset.</param>
    public void AddShadow(Node parent, SpriteRenderer? parentSprite = null, bool? onLayer = null, float shadowMoveMod = 1)
    {
        var shadow = shadowPrefab();
        shadow.shadowLayer = onLayer ?? allShadowsOnLayer;
        shadow.shadowMoveMod = shadowMoveMod;
        shadow.parentSprite = parentSprite;
        (shadow.Node.LocalPosition, shadow.Node.LocalRotation, shadow.Node.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        parent.AddChild(shadow.Node);
    }

    public void AddShadow(Node parent, bool onLayer) => AddShadow(parent, null, onLayer);

    /// <summary>Takes the phase from <see cref="DayCycleTint"/>.</summary>
    public void UpdateShadowPos()
    {
        if (DayCycleTint.Handler is not { } tint)
            return;

        (t, cycle) = (tint.GetTime(), tint.GetCycle());
        var (from, to) = (Phase(cycle), Phase((cycle + 1) % DayCycleTint.PhaseCount));
        shadowLoc = Numbers.Lerp(from.Offset, to.Offset, t);
        shadowCol = Color.Lerp(from.Color, to.Color, t);
    }

    protected override void OnCreate()
    {
        if (Handler is null)
            Handler = this;
        else
            Node.Destroy();
    }

    protected override void OnStart() => Every(0, shadowUpdateFreq, UpdateShadows);

    private (Vector2 Offset, Color Color) Phase(int index) => index switch
    {
        0 => (day, dayC),
        1 => (dusk, duskC),
        2 => (night, nightC),
        _ => (dawn, dawnC),
    };

    private void UpdateShadows()
    {
        shadowLoc = Numbers.Lerp(night, dawn, t);
        foreach (var shadow in DarkSide)
        {
            if (shadow is { sprite.IsLive: true, Node.Parent: { } owner })
                shadow.Node.Position = owner.Position + shadow.shadowMoveMod * shadowLoc;
        }
    }
}
