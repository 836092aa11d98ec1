namespace LanternRoad.Core.Services;

// Ads that the player watches for a reward, which the caller grants.
public sealed partial class ADManager
{
    /// <summary>Real seconds that a request waits for an ad to load.</summary>
    private const float LoadTimeout = 60;

    private const float VibrationRunOutSeconds = 0.3f;

    private readonly PendingRequest _rewarded = new();
    private Routine? _rewardShowRoutine;

    /// <summary>True from a request until it has an outcome or its ad was closed.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Shows one ad. An ad that is closed early calls neither callback.</summary>
    /// <param name="success">The reward was earned; at once for a player who has removed the ads.</param>
    /// <param name="fail">No ad could be shown.</param>
    /// <param name="isSave">Has no effect.</param>
    /// <param name="level">Has no effect.</param>
    public void ShowRewardedAd(Action? success, Action? fail = null, bool isSave = false, int level = 0)
    {
        IsPlaying = true;
        _rewarded.Begin(success, fail);
        _rewardShowRoutine?.Stop();

        if (UserData.Instance.HasGoods(1, E_Goods_Type.AdsRemove))
            OnRewardedAdWatchSuccess();
        else if (!Settings.Has(AdFormat.Rewarded) || !IsOnline)
            OnRewardedAdWatchFail();
        else
            _rewardShowRoutine = StartRoutine(ShowRewardedRoutine());
    }

    private Steps ShowRewardedRoutine()
    {
        if (!IsReady(AdFormat.Rewarded))
            LoadRewardedAd();

        var deadline = Clock.RealTime + LoadTimeout;
        yield return Wait.Until(() => IsReady(AdFormat.Rewarded) || Clock.RealTime >= deadline);
        if (Clock.RealTime >= deadline)
        {
            OnRewardedAdWatchFail();
            yield break;
        }

        yield return Wait.For(SetADConditionSafe());
        Show(AdFormat.Rewarded);
        AnalyticsManager.Log_Analytics("showAd");
    }

    private static Steps SetADConditionSafe()
    {
        if (HapticManager.Instance is { IsRepeating: true } haptics)
        {
            Log.Guard(haptics.CancelVibrate);
            yield return Wait.Seconds(VibrationRunOutSeconds);
        }

        yield return Wait.NextFrame;
    }

    private void OnRewardedEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.RewardReceived:
                OnRewardedAdWatchSuccess();
                break;
            case AdEvent.Hidden:
                LoadRewardedAd();
                IsPlaying = false;
                break;
            case AdEvent.DisplayFailed:
                LoadRewardedAd();
                OnRewardedAdWatchFail();
                break;
        }
    }

    private void OnRewardedAdWatchSuccess() => EndRewarded(isSuccess: true);

    private void OnRewardedAdWatchFail() => EndRewarded(isSuccess: false);

    private void EndRewarded(bool isSuccess)
    {
        IsPlaying = false;
        _rewarded.End(isSuccess);
    }
}
