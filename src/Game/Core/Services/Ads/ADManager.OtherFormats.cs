/*
 * Shows interstitials, and loads or removes the banner. ShowInterstitial stores the caller's
 * callbacks and either settles them at once or leaves them to OnInterstitialEvent, which receives
 * the network's reports through OnReported. Each entry point checks its unit first, so a blank
 * unit never reaches the network.
 */
namespace LanternRoad.Core.Services;

// Interstitials and banners. No screen asks for them, and they have no unit unless the settings give one.
public sealed partial class ADManager
{
    public void InitializeInterstitialAds() => LoadInterstitial();

    /// <summary>An interstitial counts as watched once it is on screen; a development build skips it.</summary>
    public void ShowInterstitial(Action? success, Action? fail = null)
    {
        interstitialSuccessCB = success;
        interstitialFailCB = fail;
        // Tested before the unit, so a development build succeeds even without one. Otherwise an
        // ad that is not ready fails at once: nothing is loaded or waited for here.
        if (Debug.isDebugBuild)
            TakeAndRun(ref interstitialSuccessCB, ref interstitialFailCB, isSuccess: true);
        else if (string.IsNullOrWhiteSpace(adUnitId_Interstitial) || !Network.IsReady(AdFormat.Interstitial, adUnitId_Interstitial))
            TakeAndRun(ref interstitialSuccessCB, ref interstitialFailCB, isSuccess: false);
        else
            Show(AdFormat.Interstitial, adUnitId_Interstitial);
    }

    public void InitializeBannerAds()
    {
        if (string.IsNullOrWhiteSpace(adUnitId_Banner))
            return;
        Network.Load(AdFormat.Banner, adUnitId_Banner);
        // Means that a load was requested, not that it succeeded; HideBanner relies on it to
        // remove only a banner that was asked for.
        _isBanner = true;
    }

    public void HideBanner()
    {
        if (_isBanner)
            Network.RemoveBanner(adUnitId_Banner);
        _isBanner = false;
    }

    private void LoadInterstitial()
    {
        if (!string.IsNullOrWhiteSpace(adUnitId_Interstitial))
            Network.Load(AdFormat.Interstitial, adUnitId_Interstitial);
    }

    private void OnInterstitialEvent(AdEvent what)
    {
        // Load outcomes end here. The counter passed by reference keeps this format's back-off
        // apart from that of rewarded ads.
        if (TrackLoad(what, ref retryAttempt_Interstitial, LoadInterstitial))
            return;

        switch (what)
        {
            case AdEvent.Displayed:
                // This empties both callbacks, so a DisplayFailed after it would load again but
                // call nobody.
                TakeAndRun(ref interstitialSuccessCB, ref interstitialFailCB, isSuccess: true);
                break;
            case AdEvent.Hidden:
                _isPlaying = false;
                break;
            case AdEvent.DisplayFailed:
                LoadInterstitial();
                TakeAndRun(ref interstitialSuccessCB, ref interstitialFailCB, isSuccess: false);
                break;
        }
    }

    /// <summary>
    /// Load reports do not pass through TrackLoad, so a failed banner load is not repeated after a
    /// delay.
    /// </summary>
    private void OnBannerEvent(AdEvent what)
    {
        if (what == AdEvent.Loaded)
            Log.Guard(bannerSuccessCB);
        else if (what == AdEvent.LoadFailed)
            Log.Guard(bannerFailCB);
    }
}
