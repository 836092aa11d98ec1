namespace LanternRoad.Core.Services;

/// <summary>The ad service: starts the network, keeps an ad loaded and reports what ads earn.</summary>
public sealed partial class ADManager : OnDemandService<ADManager>
{
    /// <summary>The wait before a reload doubles with each failure in a row, up to 2 to the power of this, in seconds.</summary>
    private const int MaxBackOffExponent = 6;

    private readonly Dictionary<AdFormat, int> _failedLoads = [];
    private bool _callbacksRegistered;

    public static bool IsInitialized { get; private set; }
    public static bool IsTestAd => false;

    private static IAdNetwork Network => GamePlatform.Current.Ads;
    private static AdSettings Settings => GamePlatform.Current.AdSettings;
    private static bool IsOnline => GamePlatform.Current.Device.IsOnline;

    public static void InitAdSdk()
    {
        var service = Instance;
        if (!IsInitialized && !string.IsNullOrWhiteSpace(Settings.SdkKey))
            service.StartRoutine(service.StartNetwork());
    }

    public void LoadRewardedAd() => Load(AdFormat.Rewarded);

    protected override void OnDestroy()
    {
        UnregisterCallbacks();
        CancelAllRoutines();
    }

    private Steps StartNetwork()
    {
        RegisterCallbacksOnce();
        var startUp = Network.Initialize(Settings.SdkKey);
        yield return Wait.Until(() => startUp.IsCompleted);
        if (startUp.IsCompletedSuccessfully)
            OnSdkInitialized();
    }

    private void OnSdkInitialized()
    {
        if (IsOnline)
            LoadRewardedAd();
        IsInitialized = true;
    }

    private void RegisterCallbacksOnce()
    {
        if (_callbacksRegistered)
            return;

        _callbacksRegistered = true;
        Network.Reported += OnReported;
        Network.RevenuePaid += OnRevenuePaidSafe;
    }

    private void UnregisterCallbacks()
    {
        Network.Reported -= OnReported;
        Network.RevenuePaid -= OnRevenuePaidSafe;
    }

    private static void Load(AdFormat format)
    {
        if (Settings.Has(format))
            Network.Load(format, Settings.UnitOf(format));
    }

    private static bool IsReady(AdFormat format) => Settings.Has(format) && Network.IsReady(format, Settings.UnitOf(format));

    private static void Show(AdFormat format)
    {
        Network.Show(format, Settings.UnitOf(format));
        Clock.Scale = 1;
    }

    private void OnReported(AdFormat format, AdEvent what)
    {
        if (format == AdFormat.Banner)
            return;

        if (what == AdEvent.Loaded)
            _failedLoads.Remove(format);
        else if (what == AdEvent.LoadFailed)
            StartRoutine(ReloadLater(format));
        else if (format == AdFormat.Rewarded)
            OnRewardedEvent(what);
        else
            OnInterstitialEvent(what);
    }

    private Steps ReloadLater(AdFormat format)
    {
        _failedLoads[format] = Math.Min(_failedLoads.GetValueOrDefault(format) + 1, MaxBackOffExponent);
        return DelayedAction(1 << _failedLoads[format], () => Load(format));
    }

    /// <summary>Runs an action after real seconds, which go on while the game stands still.</summary>
    private static Steps DelayedAction(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    /// <summary>Stops the show routine and the reloads that wait.</summary>
    private void CancelAllRoutines()
    {
        _rewardShowRoutine?.Stop();
        StopAllRoutines();
    }

    private static void OnRevenuePaidSafe(AdImpression impression) => Log.Guard(LogImpression, impression);

    private static void LogImpression(AdImpression impression) => GamePlatform.Current.Analytics.LogEvent("ad_impression",
    [
        new("ad_platform", Network.PlatformName),
        new("ad_source", impression.Network),
        new("ad_unit_name", impression.UnitId),
        new("ad_format", impression.Format),
        new("value", impression.Revenue),
        new("currency", "USD"),
    ]);

    /// <summary>
    /// The callbacks of the latest request. Both are dropped before either runs, so a later event does nothing.
    /// </summary>
    private sealed class PendingRequest
    {
        private (Action? Success, Action? Fail) _callbacks;

        public void Begin(Action? success, Action? fail) => _callbacks = (success, fail);

        public void End(bool isSuccess)
        {
            var callback = isSuccess ? _callbacks.Success : _callbacks.Fail;
            _callbacks = default;
            Log.Guard(callback);
        }
    }
}
