/*
 * Lays out the prize wheel's dialog and hands out the nodes that the spin code turns, shakes and
 * wires.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_Roullette
{
    public UIButton btnSpin = null!;

    /// <summary>
    /// SetUI hides this button and btnNSpin, which leaves btnSpin to start a spin.
    /// </summary>
    private UIButton btnAdSpin = null!;
    private UIButton btnNSpin = null!;
    private List<RoulleteLayout> roulleteLayoutList = null!;
    private Node roulletePanel = null!;
    private Node pointer = null!;

    /// <summary>Kept for a line on what the wheel gives; nothing fills it.</summary>
    private readonly Label buffText = new();

    /// <summary>
    /// The panel and the pointer come out separately because a spin turns the one while ShakePin
    /// rocks the other.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(Texts.MiniGameRoulette, out closeButton,
                RouletteWheel.Make(out roulletePanel, out roulleteLayoutList, out pointer),
                Kit.Buttons(
                    Kit.Button(out btnAdSpin, Texts.WatchAd),
                    Kit.Button(out btnNSpin, Texts.RunFreeSpin),
                    Kit.MainButton(out btnSpin, Texts.RunSpin))));
}
