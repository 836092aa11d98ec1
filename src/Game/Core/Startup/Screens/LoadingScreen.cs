namespace LanternRoad.Core.Startup;

/// <summary>The first thing on screen: the title picture, the loading bar, and a way on after a failed step.</summary>
public sealed partial class LoadingScreen : View
{
    private const float BarSeconds = 0.3f;

    private Slider loading = null!;
    private Node _progress = null!;
    private Button _retryButton = null!;
    private Node _foreground = null!;

    /// <summary>Everything but the picture.</summary>
    public Node Foreground => _foreground;

    public Button RetryButton => _retryButton;

    public void ShowProgress(float share)
    {
        Tween.KillAll(loading);
        Tween.To(loading, () => loading.Value, value => loading.Value = value, Math.Clamp(share, 0, 1), BarSeconds)
            .Eased(Ease.OutCubic);
    }

    /// <summary>Shows the retry button in place of the bar until it is pressed.</summary>
    public Steps WaitForRetry()
    {
        OfferRetry(true);
        yield return Wait.While(() => _retryButton.Node.ActiveSelf);
    }

    protected override void OnBuilt()
    {
        _retryButton.AddListener(() => OfferRetry(false));

        // Its sheets are decoded while the tables and settings load, so that the first frame does not wait for them.
        if (!Runtime.Current.Host.DecodesAhead)
            return;
        foreach (var image in Node.GetAllBelow<Image>())
            image.Sprite?.Texture.ReadAhead();
    }

    protected override void OnDestroy() => Tween.KillAll(loading);

    private void OfferRetry(bool isOffered)
    {
        _retryButton.Node.SetActive(isOffered);
        _progress.SetActive(!isOffered);
    }
}
