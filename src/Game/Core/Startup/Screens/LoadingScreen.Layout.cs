/*
 * Builds the loading screen's node tree and fills the fields through which the class later drives
 * the bar and the button. The bar's column and the retry button share the bottom of the screen, so
 * the button starts hidden and OfferRetry swaps the two.
 */
namespace LanternRoad.Core.Startup;

public sealed partial class LoadingScreen
{
    /// <summary>Behind the game's own canvas, whose popups, toasts and transition must show over this screen.</summary>
    private const int CanvasOrder = -100;

    protected override Node Build() =>
        Kit.Stack(
            Kit.Picture("Title_Road").Cover(),
            Kit.Screen(
                Kit.Icon("Logo", 640).At(Anchor.Top, 0, -10),
                Kit.Column(
                    Kit.Number(Texts.Loading),
                    Kit.Bar(out loading, Theme.Gold, 34).Width(520))
                .At(Anchor.Bottom, 0, 96).Ref(out _progress),
                Kit.MainButton(out _retryButton, Texts.TryAgain).Width(400).At(Anchor.Bottom, 0, 90).Hidden())
            .Ref(out _foreground))
        .With(new Canvas { Order = CanvasOrder });
}
