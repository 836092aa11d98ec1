/*
 * Builds the hero page as one column that serves all three tabs. The panels are kept in fields,
 * and ShowTab turns them on and off, so a new panel must be added there too or it will show on
 * every tab. The tab strip is made here but is not part of the returned column. Listeners are
 * attached later, by Wire.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_MainBooksSub_Heros
{
    /// <summary>The page's three tabs, which the book puts in place of the chapter's heading.</summary>
    public Node TabStrip { get; private set; } = null!;

    protected override Node Build()
    {
        // The numbers run backwards on screen. TabAnimation matches tabButton_1, 2 and 3 to the
        // TabType values 0, 1 and 2, so the heroes tab must stay tabButton_3.
        TabStrip = Kit.Tabs(
            Kit.Tab(out tabButton_3, Texts.TabHeroes),
            Kit.Tab(out tabButton_2, Texts.TabGear),
            Kit.Tab(out tabButton_1, Texts.BookSkills)).Gap(20).Pad(10, 0);
        return Kit.Column(
                Header(),
                Kit.ScrollList(InfoLines.MakeForHero(out infoLayouts)).OnPage().Gap(6).Height(356).Ref(out _heroPanel),
                GearSlots.Make(out invenLayout).Pad(0, 10, 0, 0).MinHeight(160).Ref(out equipmentObject),
                Details().Ref(out leftPanel),
                Kit.ScrollList().OnPage().Gap(8).Cells(out equipmentLayout).Fill().Ref(out craftPanel),
                Kit.Column(
                        Kit.Row(BookKit.SectionHead(Texts.BookSkillPoints).Fill(), Kit.Tag(out remainText_1, Theme.Blue)),
                        Kit.ScrollList().OnPage().Gap(8).Cells(out skillLayout).Fill())
                    .Gap(0).Fill().Ref(out skillPanel))
            .Gap(8).Cover();
    }

    /// <summary>
    /// The two party buttons and the buy button share one place: SetInfo shows the pair for an
    /// owned hero and the buy button for any other.
    /// </summary>
    private Node Header() =>
        Kit.Row(
                BookKit.FigurePlate(out mainLayout),
                Kit.Column(
                        Kit.Row(BookKit.Name(out text_Name).Fill(), WeatherPicture.Make(out weather, 52)),
                        Kit.Row(Kit.Stars(out starLayout, 36), Kit.Spacer(), Kit.Portrait(out portrait, 48).Ref(out portraitObj))
                            .Height(48),
                        Kit.Make(out _levelBar),
                        PartyButton(out equipButton, Texts.JoinParty, ButtonStyle.Main),
                        PartyButton(out upgradeButton, Texts.BookLeaveParty, ButtonStyle.Blue),
                        Kit.PriceButton(out purchaseButton, Texts.BookBuy))
                    .Gap(6).Fill())
            .Gap(24).Pad(8, 8, 0, 4);

    /// <summary>
    /// The font is set after Kit.Button has assigned the button, since its ButtonText is reached
    /// through it.
    /// </summary>
    private static Node PartyButton(out UIButton button, Words words, ButtonStyle style)
    {
        var node = Kit.Button(out button, words, style).Height(68);
        button.ButtonText.Node.Font(Theme.TextSize);
        return node;
    }

    /// <summary>
    /// Holds the details of both the gear and the skill tab. Row counts are fixed here and the rows
    /// are filled by index later, so the six element icons are also the limit: a seventh element
    /// would not be shown.
    /// </summary>
    private Node Details() =>
        Kit.Column(
                Kit.Inset(Kit.Repeat(StatLook.Gear.Length, out craftStatsLayouts)).Gap(0).Ref(out statsCraft_1),
                Kit.Row(Kit.Caption(Texts.BookMaterials), Kit.Row().Cells(out craftLayouts)).Ref(out statsCraft_2),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out skillName).Tint(BookKit.Rubric).Align(Anchor.Left).Fill(),
                            Kit.Row(Kit.Repeat(6, out elementIconLayouts)).Gap(6)),
                        Kit.Inset(Kit.Repeat(4, out skillStatsLayouts)).Gap(0).Pad(14, 10))
                    .Gap(6).Pad(0, 8, 0, 0).Ref(out statsSkill),
                Kit.Column(
                        BookKit.SectionHead(Texts.BookWeatherStrength),
                        Kit.Grid(2, Kit.Repeat(Weathers.Length, out weatherStatsLayouts)).Gap(8, 0).Pad(24, 0))
                    .Gap(0).Pad(0, 6).Ref(out weatherObject))
            .Gap(4);
}
