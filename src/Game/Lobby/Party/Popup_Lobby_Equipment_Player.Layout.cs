/*
 * Builds the party screen and hands its buttons, labels and cell lists to fields through out
 * parameters, which the class's other methods then fill, so nothing may touch those fields before
 * Build has run. The cell lists get a factory for their cells, and their contents arrive later
 * through Show. The page also holds a hidden blocker that is raised during payment.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_Equipment_Player
{
    /// <summary>
    /// Shared by the empty seat pictures and the cards laid over them. Both rows also use SeatGap,
    /// so each seat starts 106 + 4 = 110 units after the one before; changing only one row would
    /// shift heroes off their seats.
    /// </summary>
    private const float SeatWidth = 106;
    private const float SeatHeight = 148;
    private const float SeatGap = 4;
    private const int HeroColumns = 4;

    protected override Node Build() =>
        Kit.Page(Texts.PartyTitle, out closeButton,
                Seats(),
                SectionTitle("Icon_Heroes", Texts.ChooseHeroes),
                Heroes().Fill(),
                SectionTitle("Icon_Companions", Texts.CompanionsAboard).Holding(Kit.Badge(out npcCountText)),
                Kit.Inset(Kit.ScrollRow().Gap(16).Cells(out equipedNpcList, () => Card(152)).Height(236)).Pad(6),
                Kit.Row(
                    Kit.Button(out buttonInfo_2, Texts.AutoFill).Size(250, 116),
                    StartButton(out buttonStart),
                    StartButton(out buttonAdv).Hidden()).Gap(Theme.Padding))
            .Gap(10).Holding(Kit.Blocker().Hidden().Ref(out _paying));

    private static InvenUILayout Card(float width) => Create(new InvenUILayout { CardWidth = width });

    /// <summary>
    /// A party card takes no taps, as SetEquipHeroWithDelay gives its cells no handler.
    /// </summary>
    private static InvenUILayout Seat()
    {
        var card = Card(SeatWidth);
        card.Button.Interactable = false;
        return card;
    }

    private static Node SectionTitle(string picture, Words words) =>
        Kit.Row(Kit.Icon(picture, 48), Kit.Text(words).Align(Anchor.Left).Fill()).Gap(10).Pad(6, 0).Height(52);

    /// <summary>
    /// Used for both start buttons; ShowCost writes the energy text to each, so the hidden one must
    /// be built too.
    /// </summary>
    private static Node StartButton(out UIButton button)
    {
        var node = Kit.PriceButton(out button, Texts.SetOut, "Icon_Energy", note: Texts.FareLegend).Height(116).Fill();
        button.ButtonText_Sub.Node.Font(38);
        return node;
    }

    private Node Heroes() =>
        Kit.Inset(
            Kit.ScrollList(
                Kit.Grid(HeroColumns).Cells(out invenLayouts, () => Card(152)),
                Kit.Paragraph(Texts.MoreHeroesHint).Font(Theme.CaptionSize).Tint(Theme.MutedText)).Fill()).Pad(6);

    /// <summary>
    /// Stacks two rows: a fixed one of MaxEquipCount empty seats, and over it the party's cards
    /// from the left, so uncovered seats read as free.
    /// </summary>
    private Node Seats() =>
        Kit.Picture("Lobby_PartyCamp").Height(300).Holding(
            Kit.Pill(Kit.Icon("Icon_Heroes", 40), Kit.Number(out playerCountText)).Pad(10, 0, 18, 0)
                .At(Anchor.TopRight, -14, -14),
            Kit.Stack(
                    Kit.Row([.. Enumerable.Range(0, GameConfig.MaxEquipCount).Select(_ => EmptySeat())]).Gap(SeatGap),
                    Kit.Row().Gap(SeatGap).Align(Anchor.Left).Cells(out equipedPlayerList, Seat))
                .At(Anchor.Bottom, 0, 14));

    private static Node EmptySeat() => Kit.Picture("Lobby_Seat").Size(SeatWidth, SeatHeight);
}
