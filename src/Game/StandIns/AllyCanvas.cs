namespace LanternRoad.Hud;

/// <summary>A world canvas whose origin is put on top of a hero's or a companion's head.</summary>
public partial class AllyCanvas : View
{
    Node indicator = null!;
    Image elementIcon = null!, elementEnemyIcon = null!;
    Label elementText = null!;
    Slider elementSlider = null!;
    ChatBubble chatBubble = null!;

    public Image ElementIcon => elementIcon;
    public Image ElementEnemyIcon => elementEnemyIcon;
    public Label ElementText => elementText;
    public Slider ElementSlider => elementSlider;

    /// <summary>Hidden at first. It can show while the indicator does not.</summary>
    public ChatBubble ChatBubble => chatBubble;

    /// <summary>Shows the element match-up, which is hidden at first.</summary>
    public void ShowIndicator(bool show) => indicator.SetActive(show);

    protected override Node Build() => Kit.Column(
        Kit.Make(out chatBubble).Hidden(),
        Kit.Column(
            Kit.Row(Kit.Icon(out elementIcon, 32).Optional(), Kit.Number(out elementText), Kit.Icon(out elementEnemyIcon, 32).Optional()).Gap(2),
            Kit.Bar(out elementSlider, Theme.Gold, 12).Width(100)).Gap(0).Ref(out indicator).Hidden()).Pivot(0.5f, 0);

    protected override void OnBuilt() => Canvas.InWorld(Node);
}
