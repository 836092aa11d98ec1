/*
 * Builds the page where a mini-game is chosen: the companion's showcase with its bonuses, a row of
 * game cards, a box of owned companions, and the buttons. Build only creates the controls and
 * assigns the fields; SetSelectGame fills them and binds the cards and the skip button at each
 * opening, so it relies on Build having run.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_SelectNpc
{
    public UIButton skipButton = null!;
    public UIButton refreshBtn = null!;
    public UIButton refreshAdsBtn = null!;

    /// <summary>Never shown: leaving without an answer would strand the run.</summary>
    public UIButton cancleBtn = null!;

    /// <summary>
    /// Cells made from InvenUIPrefab stay here between openings; SetSelectGame hides them all
    /// before a card's list is shown.
    /// </summary>
    public readonly List<InvenUILayout> invenUILayouts = [];
    private InvenUILayout InvenUIPrefab = null!;

    private Image elementImage = null!;

    /// <summary>Kept for a face beside the bonuses; nothing shows it.</summary>
    private readonly Image portraitImage = new();

    /// <summary>The box of the shown companion's bonuses.</summary>
    private Node playerUI = null!;

    private Label nameText = null!;
    private Label gameText = null!;
    private Label infoText = null!;
    /// <summary>
    /// Shares a stack with the row of companions, and shows only while that list is empty.
    /// </summary>
    private Node infoNoneText = null!;

    /// <summary>
    /// SetSelectGame pairs the cards with Games by position, so a CardCount below 3 would leave the
    /// last games without a card.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(Texts.ChooseGameTitle,
            Kit.Make(out SoulPurse _),
            Showcase(Kit.Column(Bonuses()).Align(Anchor.Center)),
            Kit.Buttons(
                Kit.Repeat(CardCount, out upgradeSkillLayouts, _ => Create(new upgradeSkillLayout_Sub { IsUpright = true }))),
            Kit.Inset(
                Kit.Text(out infoText).Font(Theme.CaptionSize).Height(62),
                Kit.Stack(
                    Kit.ScrollRow().Align(Anchor.Center).Cover().Template(out InvenUIPrefab, View.Create<InvenUILayout>),
                    Kit.Caption(Texts.GameHasNoCompanion).Ref(out infoNoneText)).Height(196)).Gap(2).Pad(Theme.Gap, 8),
            Kit.Row(
                Kit.PriceButton(out refreshBtn, Texts.UpgradeRefresh, style: ButtonStyle.Blue).Fill(2),
                Kit.PriceButton(out refreshAdsBtn, Texts.UpgradeRefresh, "Icon_Ads", ButtonStyle.Blue).Fill(2),
                Kit.Button(out skipButton, Texts.SkipGame).Fill(3)))
        .Holding(Kit.CloseButton(out cancleBtn).At(Anchor.TopRight, -Theme.Padding, -26).Hidden());

    private Node Bonuses()
    {
        var name = Kit.Row(Kit.Icon(out elementImage, 44).Hidden(), Kit.Heading(out nameText)).Gap(8);
        // ShowCompanion blanks the name, so the empty heading should take no room above the
        // bonuses. The line has to follow the row's creation, which assigns nameText.
        nameText.CollapsesWhenEmpty = true;
        return Kit.Inset(
                name,
                Kit.Paragraph(out gameText).Font(Theme.CaptionSize).Align(Anchor.Left))
            .Pad(Theme.Padding, Theme.Gap).Ref(out playerUI);
    }
}
