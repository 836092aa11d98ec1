namespace LanternRoad.Ui;

/// <summary>
/// The cell that shows a thing with an icon, a name and up to two values. Each way to fill it writes only its own parts, and
/// parts that its <see cref="Shape"/> lacks are skipped.
/// </summary>
public partial class CommonLayout : BaseToolLayout
{
    protected Label? nameText;
    protected Node? nameObject;
    protected Label? lvText;
    protected Label? lvText_1;
    protected Image icon = null!;
    protected StartLayout? startLayout;
    protected Node? countObject;
    protected Image[] particles = [];

    /// <summary>What the cell says and shows.</summary>
    public (string? Icon, string? Name, string? Value, string? SecondValue) Shown =>
        (icon.Sprite?.Name, nameText?.Text, lvText?.Text, lvText_1?.Text);

    /// <summary>Also hides the name plate; the rewards that have a name show it again.</summary>
    public override void ActiveUI(bool active)
    {
        base.ActiveUI(active);
        nameObject?.SetActive(false);
    }

    public void Rename(string name) => nameText?.Text = name;

    public void SetClearObj(bool active) => countObject?.SetActive(active);

    /// <summary>Shows the cell with this icon and texts; a text that is not given stays as it is.</summary>
    private void Show(string? picture, string? name, string? value, string? secondValue = null)
    {
        ActiveUI(true);
        ShowIcon(Sprites.Get(picture));
        Write(name, value, secondValue);
    }

    private void Write(string? name, string? value, string? secondValue = null)
    {
        if (name is not null)
            nameText?.Text = name;
        if (value is not null)
            lvText?.Text = value;
        if (secondValue is not null)
            lvText_1?.Text = secondValue;
    }
}
