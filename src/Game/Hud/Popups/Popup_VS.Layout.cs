/*
 * Lays out the splash as two mirrored sides with a battle icon between them, shifted and tilted by
 * opposite amounts; SetUI fills in the faces and names once Build has handed them out.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_VS
{
    private Image playerA = null!, playerB = null!;
    private Label nameAText = null!, nameBText = null!, infoAText = null!, infoBText = null!;

    /// <summary>Room for the rest of the party; the splash shows only the two who face each other.</summary>
    private readonly List<HeroIconLayout> heroIconLayout = [];

    protected override Node Build() =>
        Kit.Popup(
            Kit.Rays(1100),
            Kit.Column(
                    Side(out playerA, out nameAText, out infoAText, Theme.Blue).Nudge(-130, 0).Rotated(5),
                    Kit.Icon("Icon_Battle", 170),
                    Side(out playerB, out nameBText, out infoBText, Theme.Red).Nudge(130, 0).Rotated(-5))
                .Springs());

    /// <summary>
    /// Hands its parts out, so one method serves both sides; SetUI leaves the info line empty.
    /// </summary>
    private static Node Side(out Image face, out Label name, out Label info, Color color) =>
        Kit.Column(Kit.Portrait(out face, 280, color), Kit.Title(out name), Kit.Caption(out info)).Gap(4).Width(420);
}
