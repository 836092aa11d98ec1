namespace LanternRoad.Core.Services;

/// <summary>The ad service: starts the network, keeps an ad loaded and reports what ads earn.</summary>
public sealed partial class ADManager : OnDemandService<ADManager>
{
    /// <summary>The wait before a reload doubles with each failure in a row, up to 2 to the power of this, in seconds.</summary>
    private const int MaxBackOffExponent = 6;

    // The key and units come from the settings; the key is a secret, never logged or shown.
    private readonly string sdkKey = Settings.SdkKey;
    private readonly string adUnitId_Interstitial = Settings.InterstitialUnit;
    private readonly string adUnitId_Reward = Settings.RewardedUnit;
    private readonly string adUnitId_Banner = Settings.BannerUnit;

    private int retryAttempt_Interstitial;
    private int retryAttempt_Reward;
    private Action? interstitialSuccessCB;
    private Action? interstitialFailCB;
    private Action? rewardedSuccessCB;
    private Action? rewardedFailCB;

#pragma warning disable CS0649 // Nothing asks a banner to report its load.
    private Action? bannerSuccessCB;
    private Action? bannerFailCB;
#pragma warning restore CS0649

    private Routine? _rewardShowRoutine;
#pragma warning disable CS0169 // Interstitials are shown at once, not from a routine.
    private Routine? _interstitialRoutine;
#pragma warning restore CS0169
    private bool _isBanner;
    private bool _isPlaying;
    private bool _callbacksRegistered;

    private static bool _isInitialized;

    private static ADManager? _instance => InstanceSlot<ADManager>.Value;

    public static bool IsInitialized => _isInitialized;
    public static bool IsTestAd => false;

    /// <summary>True from a request until it has an outcome or its ad was closed.</summary>
    public bool IsPlaying => _isPlaying;

    private static IAdNetwork Network => GamePlatform.Current.Ads;
    private static AdSettings Settings => GamePlatform.Current.AdSettings;
    private static bool IsOnline => GamePlatform.Current.Device.IsOnline;

    public static void InitAdSdk()
    {
        var service = Instance;
        if (!_isInitialized && !string.IsNullOrWhiteSpace(service.sdkKey))
            service.StartRoutine(service.StartNetwork());
    }

    public void LoadRewardedAd()
    {
        if (!string.IsNullOrWhiteSpace(adUnitId_Reward))
            Network.Load(AdFormat.Rewarded, adUnitId_Reward);
    }

    protected override void OnDestroy()
    {
        UnregisterCallbacks();
        CancelAllRoutines();
    }

    private Steps StartNetwork()
    {
        RegisterCallbacksOnce();
        var startUp = Network.Initialize(sdkKey);
        Log.Observe(startUp, "[Ads] Starting the ad network");
        yield return Wait.Until(() => startUp.IsCompleted);
        if (startUp.IsCompletedSuccessfully)
            OnSdkInitialized();
    }

    private void OnSdkInitialized()
    {
        if (!string.IsNullOrWhiteSpace(adUnitId_Reward) && IsOnline)
            LoadRewardedAd();
        _isInitialized = true;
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

    private static void Show(AdFormat format, string unitId)
    {
        Network.Show(format, unitId);
        Clock.Scale = 1;
    }

    private void OnReported(AdFormat format, AdEvent what)
    {
        switch (format)
        {
            case AdFormat.Rewarded:
                OnRewardedEvent(what);
                break;
            case AdFormat.Interstitial:
                OnInterstitialEvent(what);
                break;
            default:
                OnBannerEvent(what);
                break;
        }
    }

    /// <summary>
    /// Whether the event was a load's outcome: a load clears the failures in a row, and a failure loads again after 2, 4,
    /// 8, 16, 32 and then 64 real seconds.
    /// </summary>
    private bool TrackLoad(AdEvent what, ref int failuresInARow, Action load)
    {
        if (what == AdEvent.Loaded)
        {
            failuresInARow = 0;
            return true;
        }

        if (what != AdEvent.LoadFailed)
            return false;
        failuresInARow++;
        StartRoutine(DelayedAction(1 << Math.Min(failuresInARow, MaxBackOffExponent), load));
        return true;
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

    /// <summary>Both callbacks are dropped before either runs, so a later event of the same request does nothing.</summary>
    private static void TakeAndRun(ref Action? success, ref Action? fail, bool isSuccess)
    {
        var callback = isSuccess ? success : fail;
        (success, fail) = (null, null);
        Log.Guard(callback);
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
}
