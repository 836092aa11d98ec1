/*
 * Plays a rewarded ad's whole course on this computer: Load marks one as ready, Show spends it and
 * puts up a DemoAdScreen, and that screen's callback, OnEnded, closes the round. Callers follow it
 * through Reported. _isLoaded and Showing together decide whether Show may go ahead.
 */
namespace LanternRoad.Desktop.Services;

/// <summary>An ad network with one short ad of its own. It serves rewarded ads only and earns nothing.</summary>
public sealed class DemoAds : IAdNetwork
{
    private bool _isLoaded;

    public event Action<AdFormat, AdEvent>? Reported;
    public event Action<AdImpression>? RevenuePaid;

    public string PlatformName => "desktop";

    /// <summary>While false, every load fails.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>The ad that is on screen, if any.</summary>
    public DemoAdScreen? Showing { get; private set; }

    public Task Initialize(string key) => Task.CompletedTask;

    public void Load(AdFormat format, string unitId)
    {
        if (format != AdFormat.Rewarded)
            return;

        Runtime.Current.MainThread.Post(() =>
        {
            // HasFill is read when the posted action runs, and a failed load also discards an ad
            // that was ready.
            _isLoaded = HasFill;
            Report(_isLoaded ? AdEvent.Loaded : AdEvent.LoadFailed);
        });
    }

    public bool IsReady(AdFormat format, string unitId) => format == AdFormat.Rewarded && _isLoaded;

    public void Show(AdFormat format, string unitId)
    {
        if (!IsReady(format, unitId) || Showing != null)
        {
            // Report would name Rewarded, so the format that was asked for is passed on directly.
            Reported?.Invoke(format, AdEvent.DisplayFailed);
            return;
        }

        _isLoaded = false;
        Showing = Overlay.Show(new DemoAdScreen(OnEnded));
        Report(AdEvent.Displayed);
        RevenuePaid?.Invoke(new AdImpression("demo", unitId, $"{format}", Revenue: 0));
    }

    public void RemoveBanner(string unitId)
    {
    }

    private void OnEnded(bool wasWatched)
    {
        Showing = null;
        // An ad closed early reports Hidden alone; one watched to its end reports RewardReceived
        // first.
        if (wasWatched)
            Report(AdEvent.RewardReceived);
        Report(AdEvent.Hidden);
    }

    private void Report(AdEvent what) => Reported?.Invoke(AdFormat.Rewarded, what);
}
