namespace LanternRoad.Core.Startup;

/// <summary>The first thing on screen: the title picture, the loading bar, and a way on after a failed step.</summary>
public sealed partial class LoadingScreen : View
{
    const float BarSeconds = 0.3f;

    Slider loading = null!;
    Node progress = null!;
    Button retryButton = null!;
    Node foreground = null!;

    /// <summary>Everything but the picture.</summary>
    public Node Foreground => foreground;

    public Button RetryButton => retryButton;

    public void ShowProgress(float share)
    {
        Tween.KillAll(loading);
        Tween.To(loading, () => loading.Value, value => loading.Value = value, Math.Clamp(share, 0, 1), BarSeconds).Eased(Ease.OutCubic);
    }

    /// <summary>Shows the retry button in place of the bar until it is pressed.</summary>
    public Steps WaitForRetry()
    {
        OfferRetry(true);
        yield return Wait.While(() => retryButton.Node.ActiveSelf);
    }

    protected override void OnBuilt() => retryButton.AddListener(() => OfferRetry(false));

    protected override void OnDestroy() => Tween.KillAll(loading);

    void OfferRetry(bool isOffered)
    {
        retryButton.Node.SetActive(isOffered);
        progress.SetActive(!isOffered);
    }
}
