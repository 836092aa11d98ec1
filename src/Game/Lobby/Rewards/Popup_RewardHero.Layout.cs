/*
 * Builds the offer's dialog and fills the fields that SetUI and its helpers write to. The hero and
 * companion views are both built, and SetUI shows the one that suits the row, while the card,
 * level bar and buttons serve both.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_RewardHero
{
    /// <summary>
    /// ShowNpc pairs seats with party members in order, so a seventh member would not appear.
    /// </summary>
    private const int PartySeats = 6;
    private const int StatRows = 3;

    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(out nameText,
                Kit.Stack(Kit.Rays(520), Kit.Make(out mainLayout)).Height(460),
                Kit.Row(Kit.Number(out text_Lv), Kit.Bar(out levelSlider, out text_LvPercentage, Theme.Experience).Fill()),
                Kit.Column(
                    Kit.Row(Kit.Icon(out elementIcon, 48), Kit.Heading(out descText)).Align(Anchor.Center),
                    Kit.Column(Kit.Repeat(StatRows, out skillStatsLayouts))).Ref(out _heroView),
                Kit.Column(
                    Kit.Buttons(Kit.Repeat(PartySeats, out statsPlayer)).Gap(4),
                    Kit.Column(Kit.Repeat(StatRows, out statsSkill))).Ref(out _npcView),
                Kit.Buttons(
                    Kit.Button(out skipButton, Texts.OfferSkip),
                    Kit.PriceButton(out purchaseButton, picture: "Icon_Gem"))));
}
