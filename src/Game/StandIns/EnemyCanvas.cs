/*
 * Lays out an element icon beside a health bar on a canvas in the world. UIHPIndicator keeps the
 * maximum and turns values into the bar's filled share.
 */
namespace LanternRoad.Hud;

/// <summary>A world canvas whose origin is put on top of an enemy's head.</summary>
public partial class EnemyCanvas : View
{
    Image elementIcon = null!;
    UIHPIndicator hPIndicator = null!;

    public Image ElementIcon => elementIcon;
    public UIHPIndicator progressBar => hPIndicator;

    public void InitCanvas() { }
    public void SetHighlight(bool open) { }
    public void UpdateHealthText(int currentHealth, int maxHealth) { }

    protected override Node Build() => Kit.Row(Kit.Icon(out elementIcon, 26), Kit.Make(out hPIndicator)).Gap(0).Pivot(0.5f, 0);

    protected override void OnBuilt() => Canvas.InWorld(Node);
}

public partial class UIHPIndicator : View
{
    Image fill = null!;
    float max = 1;

    /// <summary>
    /// Does not redraw the bar, so set the maximum before the value.
    /// </summary>
    public void SetMaxValue(float val) => max = val;
    public void SetValue(float val) => fill.FillAmount = val / max;
    /// <summary>
    /// With a maximum of 50, SetValue(20) fills 0.4, and taking 5 off leaves 0.3.
    /// </summary>
    public void MinusValue(float val) => fill.FillAmount -= val / max;

    protected override Node Build() => Kit.Bar(out fill, Theme.EnemyHealth, 18).Width(76);
}
