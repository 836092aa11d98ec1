/*
 * Builds the wheel dialog. RouletteWheel.Make supplies the node that turns and its segments, and
 * SetUI gives both buttons the same spin action, while UpdateUI writes the day's count on the
 * smaller one.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Roullete
{
    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(Texts.WheelTitle, out closeButton,
                Kit.Space(6),
                RouletteWheel.Make(out roulletePanel, out roulleteLayoutList),
                Kit.Paragraph(Texts.WheelHint),
                Kit.Row(
                    Kit.PriceButton(out btnSpin, Texts.SpinsUsed, "Icon_Ads", ButtonStyle.Blue).Size(200, 104),
                    Kit.MainButton(out btnSpin_Main, Texts.WheelSpin).Height(104).Fill())));
}

/// <summary>A placeholder component for a second wheel; it does nothing.</summary>
public sealed class Popup_Roullete1 : Component;
