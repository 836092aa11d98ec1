namespace LanternRoad.Core.Services;

/// <summary>The ad service: starts the network, keeps an ad loaded and reports what ads earn.</summary>
public sealed partial class ADManager : OnDemandService<ADManager>
{
    /// <summary>The wait before a reload doubles with each failure in a row, up to 2 to the power of this, in seconds.</summary>
    const int MaxBackOffExponent = 6;

    readonly Dictionary<AdFormat, int> failedLoads = [];
    bool isListening;

    public static bool IsInitialized { get; private set; }
    public static bool IsTestAd => false;

    static IAdNetwork Network => GamePlatform.Current.Ads;
    static AdSettings Settings => GamePlatform.Current.AdSettings;
    static bool IsOnline => GamePlatform.Current.Device.IsOnline;

    public static void InitAdSdk()
    {
        var service = Instance;
        if (!service.isListening && !string.IsNullOrWhiteSpace(Settings.SdkKey))
            service.StartRoutine(service.StartNetwork());
    }

    public void LoadRewardedAd() => Load(AdFormat.Rewarded);

    protected override void OnDestroy()
    {
        Network.Reported -= OnReported;
        Network.RevenuePaid -= OnRevenuePaidSafe;
    }

    Steps StartNetwork()
    {
        isListening = true;
        Network.Reported += OnReported;
        Network.RevenuePaid += OnRevenuePaidSafe;

        var startUp = Network.Initialize(Settings.SdkKey);
        yield return Wait.Until(() => startUp.IsCompleted);
        IsInitialized = startUp.IsCompletedSuccessfully;
        if (IsInitialized && IsOnline)
            LoadRewardedAd();
    }

    static void Load(AdFormat format)
    {
        if (Settings.Has(format))
            Network.Load(format, Settings.UnitOf(format));
    }

    static bool IsReady(AdFormat format) => Settings.Has(format) && Network.IsReady(format, Settings.UnitOf(format));

    static void Show(AdFormat format)
    {
        Network.Show(format, Settings.UnitOf(format));
        Clock.Scale = 1;
    }

    void OnReported(AdFormat format, AdEvent what)
    {
        if (format == AdFormat.Banner)
            return;

        if (what == AdEvent.Loaded)
            failedLoads.Remove(format);
        else if (what == AdEvent.LoadFailed)
            StartRoutine(ReloadLater(format));
        else if (format == AdFormat.Rewarded)
            OnRewardedEvent(what);
        else
            OnInterstitialEvent(what);
    }

    Steps ReloadLater(AdFormat format)
    {
        failedLoads[format] = Math.Min(failedLoads.GetValueOrDefault(format) + 1, MaxBackOffExponent);
        yield return Wait.RealSeconds(1 << failedLoads[format]);
        Load(format);
    }

    static void OnRevenuePaidSafe(AdImpression impression) => Log.Guard(() => GamePlatform.Current.Analytics.LogEvent("ad_impression",
    [
        new("ad_platform", Network.PlatformName),
        new("ad_source", impression.Network),
        new("ad_unit_name", impression.UnitId),
        new("ad_format", impression.Format),
        new("value", impression.Revenue),
        new("currency", "USD"),
    ]));

    /// <summary>The callbacks of the latest request. Both are dropped before either runs, so a later event does nothing.</summary>
    sealed class PendingRequest
    {
        (Action? Success, Action? Fail) callbacks;

        public void Begin(Action? success, Action? fail) => callbacks = (success, fail);

        public void End(bool isSuccess)
        {
            var callback = isSuccess ? callbacks.Success : callbacks.Fail;
            callbacks = default;
            Log.Guard(callback);
        }
    }
}
