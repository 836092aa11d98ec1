/*
 * Lays out the reward popup and sizes its tray. Build fills the fields that SetUI and the reveals
 * use, and each reveal calls MakeRoomFor with its count before it shows a cell.
 */
namespace LanternRoad.Ui;

public sealed partial class Popup_RewardConfirm
{
    private const int Columns = 3;
    private const float MostRowsInSight = 4;
    private const float LoneRewardScale = 1.5f;

    private Node _tray = null!;

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Stack(
                Kit.Rays(900).At(Anchor.Top, 0, 430),
                Kit.Icon(KitArt.Sparkle, 40).At(Anchor.Top, 190, 130),
                Kit.Icon(KitArt.Sparkle, 28).At(Anchor.Top, -210, 100),
                Kit.Dialog(Texts.ReceiptTitle,
                    Kit.Inset(
                        Kit.ScrollGrid(out scrollRect, Columns).Align(Anchor.Top).Gap(6, 0).Pad(4, 28, 4, 0)
                            .Cells(out rewardLayouts, () => CommonLayout.Create(CellShape.Receipt)))
                    .Pad(4).Align(Anchor.Center).Ref(out _tray),
                    Kit.Pill(Kit.Icon(KitArt.Clock, 32), Kit.Text(out timerText)).Hug().Ref(out TimerObj),
                    Kit.Row(Kit.Button(out adsConfirmButton), Kit.MainButton(out confirmButton, Texts.Collect).Width(320)))));

    // Sized before the reveal, so that the confirm button does not move away from a finger.
    private void MakeRoomFor(int rewards)
    {
        // The cast keeps the division fractional, so 4 rewards take 2 rows, not 1. No rewards
        // still take 1 row, and 20 need 7 but get 4; the rest are reached by scrolling.
        var rows = Math.Clamp(MathF.Ceiling(rewards / (float)Columns), 1, MostRowsInSight);
        var scale = rewards == 1 ? LoneRewardScale : 1;
        scrollRect.Node.MinHeight(HeightOf(rows)).MaxHeight(HeightOf(MostRowsInSight)).SetScale(scale);
        // Only the grid is scaled, so the tray's minimum takes the same factor to hold the
        // enlarged lone cell.
        _tray.MinHeight(scale * HeightOf(rows));
        scrollRect.ScrollToStart();
    }

    private float HeightOf(float rows) => rows * CommonLayout.ReceiptHeight + scrollRect.Content.Padding.Vertical;
}
