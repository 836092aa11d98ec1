/*
 * Builds the dialog for one hero or companion and, through its out parameters, fills the fields
 * that the rest of the class reads. Both cards share one stack at the same spot, so ResetUI hides
 * the two before one is shown.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_HeroInfo
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(out nameText,
                    Kit.Row(
                        Kit.Icon(out elements, 88).Optional(),
                        Kit.Stack(Shrunk(out playerCard), Shrunk(out npcCard)).Size(290, 310),
                        Kit.Icon(out rareImage, 88).Optional()).Gap(30),
                    Kit.Stars(out starLayout, 44),
                    GearSlots.Make(out invenLayout).MinHeight(150).Hidden().Ref(out invenObj),
                    Kit.Inset(Kit.Repeat(5, out skillSlider)).Gap(2).Ref(out _buffBars),
                    Kit.ScrollList(out scrollRect, InfoLines.Make(InfoLines.HeroLineCount, out infoLayouts)).Gap(6).Height(400),
                    Kit.Buttons(Kit.Button(out skipButton, Texts.SkipStory), Kit.PriceButton(out purchaseButton, Texts.BookBuy)))
                .Holding(Kit.CloseButton(out skip2Button).At(Anchor.TopRight, 16, 34)));

    /// <summary>
    /// Scaling to 0.7 and centring puts either card in the same place, so the 290 by 310 stack
    /// needs no change between a hero and a companion.
    /// </summary>
    private static Node Shrunk(out Loot_Card card) => Kit.Make(out card).Scaled(0.7f).At(Anchor.Center);
}
