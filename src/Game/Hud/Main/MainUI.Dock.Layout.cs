/*
 * Builds the foot of the HUD and fills the fields through which the rest of MainUI drives it.
 * Build calls BottomBar with the skill preview; BottomBar gathers the nodes of SkillBar,
 * InfoPanel, DetailsSwitch, BuffBar and PartyEditing, which store their parts through out and Ref
 * as they go. Until then the fields are null, and the properties that read statsInfo throw. Later
 * calls show, hide or refill these nodes and do not build them again.
 */
namespace LanternRoad.Hud;

public sealed partial class MainUI
{
    /// <summary>
    /// Also the base for what stands on the dock: name tags, details switch and buffs sit at 362 -
    /// 10 = 352, so a new height moves them along.
    /// </summary>
    private const float DockHeight = 362;
    /// <summary>
    /// The skill bar starts to the right of the panel, at 248 + 16 = 264.
    /// </summary>
    private const float InfoWidth = 248;
    /// <summary>
    /// These slots share area and gap with the skill buttons, whose number is
    /// Table_Card.SkillBarSize; keep the two counts equal so that the rows line up.
    /// </summary>
    private const int EmptySkillSlots = 4;
    /// <summary>
    /// The full length of a run; BuffButtonLayout cuts it to 60 seconds when the run was not
    /// earned.
    /// </summary>
    private const float RunBuffSeconds = 600;

    private Node _dock = null!, _detailsSwitch = null!;
    private Node bottomUIObject = null!, bottomSelectCardUIObject = null!, skillUIObject = null!, _emptySkillSlots = null!;
    /// <summary>
    /// A position in this list is the party slot, which OnUpdatePlayerIndicator and
    /// SetupIndicatorWithCallback rely on.
    /// </summary>
    private List<PlayerIndicatorUI> playerIndicatorUI = null!;
    private PlayerIndicatorUI currentPlayerIndicator = null!;
    private Toggle indicatorToggle = null!;
    private List<SkillButtonLayout> skillButtons = null!;
    private Image portrait = null!;
    private Label nameText = null!, cardEquipInfoText = null!, cardEquipCountText = null!;

    /// <summary>Health, stamina, mana.</summary>
    private List<StatsInfoLayout> statsInfo = null!;

    /// <summary>
    /// The marks of a full stamina bar, switched together by UpdatePlayerInfo.
    /// </summary>
    private Node[] spFull = null!;
    private Node buffUIObject = null!, buffTrans = null!;
    /// <summary>
    /// The auto-play loop writes its countdown to autoButton2, which stands outside the hidden row;
    /// UpdateBuffUI works on the two inside it.
    /// </summary>
    private BuffButtonLayout runButton = null!, autoButton = null!, autoButton2 = null!;
    private Button changeBuffButton = null!, expandBuffButton = null!;
    private UIButton changePlayerButton = null!;

    /// <summary>
    /// The indices follow the order of the rows in InfoPanel; a row moved there must be moved here
    /// and in UpdatePlayerInfo as well.
    /// </summary>
    private Image hpSlider => statsInfo[0].Fill;
    private Image spSlider => statsInfo[1].Fill;
    private Image mpSlider => statsInfo[2].Fill;

    // The rows' figures are the panel's texts.
    private Label hpText => statsInfo[0].CurrentText;
    private Label spText => statsInfo[1].CurrentText;
    private Label mpText => statsInfo[2].CurrentText;

    public IReadOnlyList<PlayerIndicatorUI> Indicators => playerIndicatorUI;

    /// <summary>On while the heroes' detail cards are put away.</summary>
    public Toggle DetailsToggle => indicatorToggle;

    /// <summary>
    /// The order of the arguments matters, as C# evaluates them from left to right: the first row
    /// creates playerIndicatorUI and SkillBar creates skillButtons, and the detail cards and name
    /// tags further down are read from those lists.
    /// </summary>
    private Node BottomBar(MultipleInfoLayout skillPreview) =>
        Kit.Screen(
                Kit.Dock(
                        Kit.Row([.. Kit.Repeat(GameConfig.MaxEquipCount, out playerIndicatorUI).Select(Seat)]).Gap(DockCell.Gap),
                        Kit.Stack(SkillBar(skillPreview).Cover().Margin(InfoWidth + DockCell.Gap, 0, 0, 0), InfoPanel())
                            .Fill().Ref(out bottomSelectCardUIObject))
                    .Pad(26, 30, 26, 18).Gap(DockCell.Gap).Height(DockHeight).Ref(out _dock),
                Kit.Grid(3, [.. playerIndicatorUI.Select(indicator => indicator.DetailCard)]).Gap(6)
                    .At(Anchor.TopEdge, 0, DetailsY).Margin(10, 0, 10, 0),
                Kit.Stack([.. skillButtons.Select(button => button.NameTag)]).At(Anchor.Bottom, 0, DockHeight - 10),
                DetailsSwitch().At(Anchor.BottomLeft, Edge, DockHeight - 10).Ref(out _detailsSwitch),
                BuffBar().At(Anchor.BottomRight, -Edge, DockHeight - 10),
                PartyEditing().At(Anchor.Bottom, 0, DockHeight).Hidden())
            .Ref(out bottomUIObject);

    // An indicator reorders itself among its siblings, so each has a parent of its own.
    private static Node Seat(Node indicator) => Kit.Stack(Kit.Slot(PlayerIndicatorUI.Size).At(Anchor.Top), Kit.Stack(indicator));

    private Node InfoPanel()
    {
        // Fills statsInfo as it makes the rows, so the stamina row can be reached below as
        // rows[1].
        var rows = Kit.Repeat(3, out statsInfo, StatsInfoLayout.Create);
        spFull =
        [
            Kit.Picture(KitArt.Select).Cover().Margin(26, -8, -8, -8).Hidden(),
            Kit.Icon(KitArt.Sparkle, 30).At(Anchor.Right, 10, 10).Hidden(),
        ];
        // Hung on the stamina row, the marks move with it.
        rows[1].Holding(spFull);
        var title = Kit.Row(Kit.Icon(out portrait, 42), Kit.Text(out nameText).Align(Anchor.Left).Fill()).Gap(6).Height(42);
        return Kit.Inset([title, .. rows]).Pad(12, 8, 14, 10).Gap(4).Width(InfoWidth).At(Anchor.LeftEdge);
    }

    /// <summary>
    /// Two rows on the same spot: UpdatePlayerSkill hides the empty slots while a hero acts and
    /// shows them when the buttons slide away. The buttons are all given the same preview.
    /// </summary>
    private Node SkillBar(MultipleInfoLayout preview) =>
        Kit.Stack(
            Kit.Row([.. Enumerable.Range(0, EmptySkillSlots).Select(_ => EmptySkillSlot())])
                .Gap(DockCell.Gap).Cover().Ref(out _emptySkillSlots),
            Kit.Row(Kit.Repeat(Table_Card.SkillBarSize, out skillButtons, _ => SkillButtonLayout.Create(preview)))
                .Gap(DockCell.Gap).Cover().Ref(out skillUIObject));

    private static Node EmptySkillSlot() => Kit.Picture(KitArt.Inset).Holding(Kit.Icon(KitArt.SlotMark, 40)).Fill();

    private Node DetailsSwitch()
    {
        var open = Kit.Icon(KitArt.Info, 40).Nudge(0, 4);
        var close = Kit.Icon(KitArt.Close, 38).Nudge(0, 4);
        // Starts on, which means that the detail cards are put away.
        indicatorToggle = new Toggle(open, close) { IsOn = true };
        return Kit.Picture(KitArt.ButtonDark).Size(BookSize).Holding(open, close).With(indicatorToggle).Blocks();
    }

    // Of the buffs only the countdown has anything to show, so the switches stay out of sight.
    private Node BuffBar() =>
        Kit.Row(
                Kit.Row(
                        Kit.IconButton(out expandBuffButton, KitArt.ArrowLeft, ButtonStyle.Dark, BookSize),
                        Kit.IconButton(out changeBuffButton, "Icon_PowerUp", ButtonStyle.Dark, BookSize),
                        Kit.Make(out runButton, new BuffButtonLayout { buff = E_BuffType.Run, remainTime = RunBuffSeconds }),
                        Kit.Make(out autoButton, new BuffButtonLayout { buff = E_BuffType.Auto }))
                    .Hidden().Ref(out buffTrans),
                Kit.Make(out autoButton2, new BuffButtonLayout { buff = E_BuffType.Auto })
                    .Holding(Kit.Number(Texts.AutoPlayShort).Font(Theme.CaptionSize).Width(100).At(Anchor.Top, 0, 24)))
            .Ref(out buffUIObject);

    /// <summary>
    /// BottomBar adds this row hidden. Its indicator is not in playerIndicatorUI, so
    /// OnUpdatePlayerIndicator passes it by and SetHilightPlayerIndicator has to fill it.
    /// </summary>
    private Node PartyEditing() =>
        Kit.Row(
            Kit.Make(out currentPlayerIndicator),
            Kit.Number(out cardEquipInfoText, Texts.PartyIsEmpty),
            Kit.Number(out cardEquipCountText),
            Kit.IconButton(out changePlayerButton, "Icon_Heroes"));
}
