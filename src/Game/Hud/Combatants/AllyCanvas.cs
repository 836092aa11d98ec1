namespace LanternRoad.Hud;

/// <summary>What floats over a hero or a companion: its speech, and how its skill's element fares against the target's.</summary>
public sealed class AllyCanvas : CharacterCanvas
{
    private const float ElementSize = 32;

    private Node _indicator = null!;
    private Image elementIcon = null!, elementEnemyIcon = null!;
    private Label elementText = null!;
    private Slider elementSlider = null!;
    private ChatBubble _chatBubble = null!;

    public Image ElementIcon => elementIcon;
    public Image ElementEnemyIcon => elementEnemyIcon;
    public Label ElementText => elementText;
    public Slider ElementSlider => elementSlider;

    /// <summary>Hidden at first. It can show while the match-up does not.</summary>
    public ChatBubble ChatBubble => _chatBubble;

    /// <summary>Shows the element match-up, which is hidden at first.</summary>
    public void ShowIndicator(bool show) => _indicator.SetActive(show);

    protected override Node Build() =>
        Overhead(
            Kit.Make(out _chatBubble).Hidden(),
            Kit.Number(out currentHealthText).Font(Theme.CaptionSize).Hidden(),
            Kit.Column(
                    Kit.Row(
                            Kit.Icon(out elementIcon, ElementSize).Optional(),
                            Kit.Number(out elementText).Font(Theme.CaptionSize),
                            Kit.Icon(out elementEnemyIcon, ElementSize).Optional())
                        .Gap(2),
                    Kit.Bar(out elementSlider, Theme.Gold, 12).Width(96))
                .Gap(0).Hidden().Ref(out _indicator));
}
