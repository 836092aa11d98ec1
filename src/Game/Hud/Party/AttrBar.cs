namespace LanternRoad.Hud;

/// <summary>The bar of one of a hero's stats: a fill that jumps, and a pale one that trails behind it.</summary>
public sealed class AttrBar : View
{
    private const float TrailSeconds = 0.5f;

    private AttrType attrType;
    private Image bar = null!, secondaryBar = null!;

    // The layers that a growing bar lengthens with its frame; the last three are clear until a look needs them.
    private Image barBackground = null!, barBorder = null!, useBar = null!, usedBar = null!;

    private Action<AttrType, float>? _updateCB;

    public enum AttrType { Health, Mana, Stamina }

    public AttrType AttrType1 { get => attrType; set => attrType = value; }
    public float Height { get; init; } = 17;
    public PlayerStats? playerStats { get; private set; }
    public Image Bar { get => bar; set => bar = value; }
    public Image SecondaryBar { get => secondaryBar; set => secondaryBar = value; }
    public Image BarBackground { get => barBackground; set => barBackground = value; }
    public Image BarBorder { get => barBorder; set => barBorder = value; }
    public Image UseBar { get => useBar; set => useBar = value; }
    public Image UsedBar { get => usedBar; set => usedBar = value; }

    /// <summary>Told the stat's value when it is set and at every refresh.</summary>
    public Action<AttrType, float>? UpdateCB
    {
        get => _updateCB;
        set
        {
            _updateCB = value;
            if (playerStats is not null)
                value?.Invoke(attrType, GetCurrentAttr(attrType));
        }
    }

    public void UpdateStats(PlayerStats? player, Action<AttrType, float>? updatecb)
    {
        playerStats = player;
        if (player is null)
            return;

        UpdateCB = updatecb;
        var percent = GetPercentByAttr(attrType);
        UpdateCB?.Invoke(attrType, GetCurrentAttr(attrType));
        bar.FillAmount = percent;
        // An earlier trail runs on: it ends sooner, so the latest target is the one that stays.
        if (bar.Node.ActiveInTree)
            StartRoutine(Trail(bar.FillAmount));
    }

    public float GetPercentByAttr(AttrType attr) =>
        attr switch { AttrType.Health => playerStats?.GetHP, AttrType.Mana => playerStats?.GetMP, _ => playerStats?.GetSP } ?? 0;

    public float GetCurrentAttr(AttrType attr) =>
        attr switch { AttrType.Health => playerStats?.Health, AttrType.Mana => playerStats?.Mana, _ => playerStats?.Stamina }
        ?? 0;

    /// <summary>Health or mana; 0 for stamina.</summary>
    public float GetAttrValueByAttrType(AttrType attr) => attr == AttrType.Stamina ? 0 : GetCurrentAttr(attr);

    /// <summary>The most health or mana; 0 for stamina.</summary>
    public float GetMaxAttrByAttrType(AttrType attr) =>
        attr switch { AttrType.Health => playerStats?.MaxHP, AttrType.Mana => playerStats?.MaxMP, _ => 0 } ?? 0;

    /// <summary>Kept for callers of the bar; the fills follow the stats' own change events, so there is nothing to do.</summary>
    public void CallUpdateStats()
    {
    }

    protected override Node Build()
    {
        var color = attrType switch { AttrType.Health => Theme.Health, AttrType.Mana => Theme.Mana, _ => Theme.Stamina };
        return TrailingBar.Make(out bar, out secondaryBar, color, Height).Ref(out barBackground)
            .Holding(Layer(out useBar), Layer(out usedBar), Layer(out barBorder));

        static Node Layer(out Image image) => Kit.Picture(out image).Optional().Cover();
    }

    private Steps Trail(float target)
    {
        var start = secondaryBar.FillAmount;
        for (var elapsed = 0f; elapsed < TrailSeconds;)
        {
            elapsed += Clock.Delta;
            secondaryBar.FillAmount = start + (target - start) * MathF.Min(1, elapsed / TrailSeconds);
            yield return Wait.NextFrame;
        }

        secondaryBar.FillAmount = target;
    }
}
