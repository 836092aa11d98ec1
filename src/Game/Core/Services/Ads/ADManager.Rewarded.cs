/*
 * Takes a request for a rewarded ad from the first checks to its outcome. ShowRewardedAd stores
 * the callbacks, settles the cases that need no ad, and otherwise starts a routine that waits for
 * a loaded ad and shows it. From then on the network's reports drive OnRewardedEvent, which ends
 * the request and loads the next ad. A new request overwrites the stored callbacks, so only the
 * latest caller is answered.
 */
namespace LanternRoad.Core.Services;

// Ads that the player watches for a reward, which the caller grants.
public sealed partial class ADManager
{
    /// <summary>Real seconds that a request waits for an ad to load.</summary>
    private const float LoadTimeout = 60;

    private const float VibrationRunOutSeconds = 0.3f;

    /// <summary>Shows one ad. An ad that is closed early calls neither callback.</summary>
    /// <param name="success">The reward was earned; at once for a player who has removed the ads.</param>
    /// <param name="fail">No ad could be shown.</param>
    /// <param name="isSave">Has no effect.</param>
    /// <param name="level">Has no effect.</param>
    public void ShowRewardedAd(Action? success, Action? fail = null, bool isSave = false, int level = 0)
    {
        // Set before the checks because each early exit below ends in a success or fail method
        // that clears it again.
        _isPlaying = true;
        rewardedSuccessCB = success;
        rewardedFailCB = fail;

        // A check that throws is only logged, and the request goes on as for a player who still
        // sees ads.
        try
        {
            if (UserData.Instance.HasGoods(1, E_Goods_Type.AdsRemove))
            {
                OnRewardedAdWatchSuccess();
                return;
            }
        }
        catch (Exception error)
        {
            Log.Info($"[Rewarded] The remove-ads check failed: {error.Message}");
        }

        if (string.IsNullOrWhiteSpace(adUnitId_Reward))
        {
            Log.Info("[Rewarded] No unit.");
            OnRewardedAdWatchFail();
            return;
        }

        // Stops a routine still waiting for an earlier request, so that two of them cannot both
        // show an ad.
        _rewardShowRoutine?.Stop();
        _rewardShowRoutine = StartRoutine(ShowRewardedRoutine());
    }

    private bool IsRewardedReady => Network.IsReady(AdFormat.Rewarded, adUnitId_Reward);

    private Steps ShowRewardedRoutine()
    {
        if (!IsOnline)
        {
            Log.Info("[Rewarded] No network.");
            OnRewardedAdWatchFail();
            yield break;
        }

        if (!IsRewardedReady)
        {
            LoadRewardedAd();
            // Adds up real frame time, so the wait also runs out while the game stands still. The
            // limit is tested before readiness is read again, so an ad that becomes ready in the
            // very frame that reaches 60 seconds still fails.
            var waited = 0f;
            while (!IsRewardedReady)
            {
                yield return Wait.NextFrame;
                waited += Clock.RealDelta;
                if (waited >= LoadTimeout)
                {
                    Log.Info("[Rewarded] No ad within the wait.");
                    OnRewardedAdWatchFail();
                    yield break;
                }
            }
        }

        // Vibration has to end before the ad covers the game; without a repeating one this costs a
        // single frame.
        yield return Wait.For(SetADConditionSafe());
        Show(AdFormat.Rewarded, adUnitId_Reward);
        // Logged once the ad has been asked for, so a display that fails afterwards is counted
        // too.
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
        // Loaded and LoadFailed stop here, so a failed load does not call the fail callback; the
        // waiting routine does that when its time is up.
        if (TrackLoad(what, ref retryAttempt_Reward, LoadRewardedAd))
            return;

        switch (what)
        {
            case AdEvent.RewardReceived:
                OnRewardedAdWatchSuccess();
                break;
            case AdEvent.Hidden:
                // The callbacks stay stored on closing, so a reward reported after Hidden still
                // reaches the caller.
                LoadRewardedAd();
                _isPlaying = false;
                break;
            case AdEvent.DisplayFailed:
                LoadRewardedAd();
                OnRewardedAdWatchFail();
                break;
        }
    }

    private void OnRewardedAdWatchSuccess()
    {
        // The callback runs while IsPlaying is still true.
        TakeAndRun(ref rewardedSuccessCB, ref rewardedFailCB, isSuccess: true);
        _isPlaying = false;
    }

    private void OnRewardedAdWatchFail()
    {
        TakeAndRun(ref rewardedSuccessCB, ref rewardedFailCB, isSuccess: false);
        _isPlaying = false;
    }
}
