namespace LanternRoad.Desktop.Services;

/// <summary>The stand-in ad: it covers the game for a few seconds, and can be closed early for no reward.</summary>
/// <param name="ended">Gets whether it was watched to its end.</param>
public sealed partial class DemoAdScreen(Action<bool> ended) : View
{
    /// <summary>In real time, so that it also runs over a paused game.</summary>
    public const float Seconds = 4;

    Button closeButton = null!;
    Image timeBar = null!;

    public Button CloseButton => closeButton;

    protected override void OnCreate()
    {
        closeButton.AddListener(() => End(wasWatched: false));
        Tween.Progress(this, Seconds, share => timeBar.FillAmount = share)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(() => End(wasWatched: true));
    }

    void End(bool wasWatched)
    {
        Tween.KillAll(this);
        Node.SetActive(false);
        Node.Destroy();
        ended(wasWatched);
    }
}
