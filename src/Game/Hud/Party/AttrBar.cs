namespace LanternRoad.Hud;

/// <summary>The bar of one of a hero's stats: a fill that jumps, and a pale one that trails behind it.</summary>
public sealed class AttrBar : View
{
    private const float TrailSeconds = 0.5f;

    private Image bar = null!, secondaryBar = null!;

    public enum AttrType { Health, Mana, Stamina }

    public AttrType AttrType1 { get; set; }
    public float Height { get; init; } = 17;
    public PlayerStats? playerStats { get; private set; }
    public Image Bar => bar;
    public Image SecondaryBar => secondaryBar;

    /// <summary>Told the stat's value when it is set and at every refresh.</summary>
    public Action<AttrType, float>? UpdateCB
    {
        get;
        set
        {
            field = value;
            if (playerStats is not null)
                value?.Invoke(AttrType1, GetCurrentAttr(AttrType1));
        }
    }

    public void UpdateStats(PlayerStats? player, Action<AttrType, float>? updatecb)
    {
        playerStats = player;
        if (player is null)
            return;

        UpdateCB = updatecb;
        UpdateCB?.Invoke(AttrType1, GetCurrentAttr(AttrType1));
        bar.FillAmount = GetPercentByAttr(AttrType1);
        if (!Node.ActiveInTree)
            return;

        secondaryBar.KillTweens();
        secondaryBar.FillTo(bar.FillAmount, TrailSeconds).Eased(Ease.Linear);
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
        var color = AttrType1 switch { AttrType.Health => Theme.Health, AttrType.Mana => Theme.Mana, _ => Theme.Stamina };
        return TrailingBar.Make(out bar, out secondaryBar, color, Height);
    }
}
