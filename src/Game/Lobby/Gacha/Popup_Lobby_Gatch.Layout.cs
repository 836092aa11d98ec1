/*
 * Lays out the summon page from top to bottom: tabs, banner area, free draw button and the two
 * paid ones. Build fills the fields of the class through out parameters and Ref, so code that uses
 * them must run after it. The three banner panels fill the same area, and UpdateUI activates the
 * one that matches the selected ticket.
 */
using static LanternRoad.Lobby.Festive;

namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_Gatch
{
    private const float DrawButtonHeight = 112;
    private const float DrawLabelHeight = 46;

    protected override Node Build() =>
        Page(
            Kit.Tabs(
                Kit.MarkedTab(out tab_1, Texts.SummonHeroesTab),
                Kit.MarkedTab(out tab_2, Texts.SummonCompanionsTab),
                Kit.MarkedTab(out tab_3, Texts.SummonGearTab)),
            Kit.Stack(
                HeroBanner().Ref(out heroObj),
                CompanionBanner().Ref(out npcObj),
                GearBanner().Ref(out invenObj),
                Kit.Counter(out keyImage, out textCount).Width(170).At(Anchor.TopLeft, 30, -140),
                Kit.Button(out buttonInfo, Texts.Odds, ButtonStyle.Dark).Height(68).At(Anchor.TopRight, -22, -130),
                Kit.Inset(Kit.Text(out textInfo).Fill()).Size(636, 124).At(Anchor.Bottom, 0, 22)).Fill(),
            Kit.Button(out buttonAds, style: ButtonStyle.Green).Height(DrawButtonHeight),
            Kit.Buttons(
                Kit.PriceButton(out buttonOneGatcha, style: ButtonStyle.Blue).Height(DrawButtonHeight),
                Kit.PriceButton(out buttonMultiGatcha).Height(DrawButtonHeight)));

    protected override void OnBuilt()
    {
        base.OnBuilt();
        // The sub labels belong to buttons that Build has made, so they are styled here, all three
        // alike.
        foreach (var button in (UIButton[])[buttonAds, buttonOneGatcha, buttonMultiGatcha])
            button.ButtonText_Sub.Node.Font(Theme.TextSize).Height(DrawLabelHeight);
    }

    /// <summary>
    /// Actors right of the middle face left, towards the centre. The last number grows as the
    /// actors stand lower, from 1.05 at the back to 1.45 for the one in front.
    /// </summary>
    private static Node HeroBanner() =>
        Banner("Summon_Heroes", Texts.SummonHeroesTitle,
            Actor("Hero_Solas", -120, 345, 1.05f),
            Actor("Hero_Isolde", 130, 345, 1.05f, facesLeft: true),
            Actor("Hero_Brann", -235, 215, 1.15f),
            Actor("Hero_Ember", 235, 215, 1.15f, facesLeft: true),
            Actor("Hero_Morwen", -5, 180, 1.45f));

    private static Node CompanionBanner() =>
        Banner("Summon_Companions", Texts.SummonCompanionsTitle,
            Actor("Npc_Fairy", -135, 370, 1.05f),
            Actor("Npc_ToadWizard", 140, 345, 1.05f, facesLeft: true),
            Actor("Npc_Cook", -225, 205, 1.15f),
            Actor("Npc_BeeGirl", 230, 205, 1.15f, facesLeft: true),
            Actor("Npc_Mermaid", 0, 180, 1.45f));

    /// <summary>
    /// The four upper props form a mirrored arc: x runs -220, -80, 80, 220 while the rotation runs
    /// 16, 6, -6, -16. Moving one means moving its partner.
    /// </summary>
    private static Node GearBanner() =>
        Banner("Summon_Gear", Texts.SummonGearTitle,
            Prop("Gear_StarRobe", -220, 440, 130).Rotated(16),
            Prop("Gear_MoonCirclet", -80, 520, 130).Rotated(6),
            Prop("Gear_DragonClaws", 80, 520, 130).Rotated(-6),
            Prop("Gear_RubyRing", 220, 440, 130).Rotated(-16),
            Prop("Market_Treasure", 0, 150, 380),
            Actor("Npc_Smith", -240, 180, 1.1f),
            Actor("Hero_Tock", 245, 180, 1.05f, facesLeft: true));

    /// <summary>
    /// The common frame of the banners; the cast goes between the rays and the title ribbon.
    /// </summary>
    private static Node Banner(string scene, int title, params Node[] cast) =>
        Kit.Stack([Kit.Rays(660), .. cast, Kit.Ribbon(title).At(Anchor.Top, 0, -16)]).Backed(scene).Cover();
}
