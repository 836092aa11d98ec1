namespace LanternRoad.Desktop.Services;

/// <summary>The stand-in ad: it covers the game for a few seconds, and can be closed early for no reward.</summary>
/// <param name="ended">Gets whether it was watched to its end.</param>
public sealed partial class DemoAdScreen(Action<bool> ended) : View
{
    /// <summary>In real time, so that it also runs over a paused game.</summary>
    public const float Seconds = 4;

    private Button _closeButton = null!;
    private Image _timeBar = null!;

    public Button CloseButton => _closeButton;

    protected override void OnCreate()
    {
        _closeButton.AddListener(() => End(wasWatched: false));
        Tween.Progress(this, Seconds, share => _timeBar.FillAmount = share)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(() => End(wasWatched: true));
    }

    private void End(bool wasWatched)
    {
        Tween.KillAll(this);
        Node.SetActive(false);
        Node.Destroy();
        ended(wasWatched);
    }
}
