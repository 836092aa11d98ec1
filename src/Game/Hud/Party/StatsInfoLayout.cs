namespace LanternRoad.Hud;

/// <summary>A row of the acting hero's panel: a stat's picture, and its figures on a bar.</summary>
public sealed class StatsInfoLayout : View
{
    private static readonly (string Picture, Color Color)[] Kinds =
        [("Health", Theme.Health), ("Stamina", Theme.Stamina), ("Mana", Theme.Mana)];

    private Label currentText = null!;

    /// <summary>Kept for a maximum of its own; the current text shows both.</summary>
    private readonly Label maxText = new();
    private Image _fill = null!;
    private int _kind;

    public Image Fill => _fill;
    public Label CurrentText => currentText;

    /// <param name="row">0 for health, 1 for stamina, 2 for mana.</param>
    public static StatsInfoLayout Create(int row) => Create(new StatsInfoLayout { _kind = row });

    public void SetUI(float current, float max) => currentText.Text = $"{GameUtil.FloatText(current)}/{GameUtil.FloatText(max)}";

    protected override Node Build() =>
        Kit.Row(Kit.Icon(Kinds[_kind].Picture, 28), Kit.Bar(out _fill, out currentText, Kinds[_kind].Color, 27).Fill()).Gap(6);
}
