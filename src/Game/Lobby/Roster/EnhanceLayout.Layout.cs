/*
 * Builds the row in three parts: the icon on its coloured back, the title above a clipped line of
 * details, and the star or padlock with its count and state text. The out arguments fill the
 * fields that the SetUI methods write to later, so nothing may touch those before Build has run.
 */
namespace LanternRoad.Lobby;

public sealed partial class EnhanceLayout
{
    private const float LineHeight = 34;
    private const float MarkSize = 32;

    protected override Node Build()
    {
        // Kept in a local because it is needed twice: as a child of the row, and as the button's
        // InfoObj once Tappable has made the button.
        var padlock = Kit.Icon(KitArt.Lock, MarkSize);
        var row = Kit.Row(
                Kit.Tile(out icon, out _iconBack, 68),
                Kit.Column(
                    Kit.Row(Kit.Text(out text).Align(Anchor.Left).Fill(), Kit.Caption(out textnpc)).Gap(0).Height(LineHeight + 2),
                    Kit.Stack(Kit.Text(out textsub).Font(Theme.CaptionSize).Align(Anchor.Left).Height(LineHeight).At(Anchor.Left))
                        .Height(LineHeight).Clip().Ref(out textRect)).Gap(-4).Align(Anchor.Center).Fill(),
                Kit.Column(
                    Kit.Row(Kit.Icon(KitArt.StarSmall, MarkSize).Ref(out starObject), padlock, Kit.Number(out textstarcount))
                        .Gap(4).Height(LineHeight + 4),
                    Kit.Caption(out var state).Height(LineHeight)).Gap(-6).Align(Anchor.Center).Width(108))
            .Gap(8).Pad(10, 4, 8, 10).Height(92).Backed(KitArt.Plate).Tappable(out playBtn);
        (playBtn.InfoObj, playBtn.ButtonText) = (padlock, state);
        return row;
    }
}
