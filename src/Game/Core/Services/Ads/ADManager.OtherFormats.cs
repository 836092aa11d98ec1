namespace LanternRoad.Core.Services;

// Interstitials and banners. No screen asks for them, and they have no unit unless the settings give one.
public sealed partial class ADManager
{
    private readonly PendingRequest _interstitial = new();
    private bool _isBanner;

    public void InitializeInterstitialAds() => Load(AdFormat.Interstitial);

    /// <summary>An interstitial counts as watched once it is on screen; a development build skips it.</summary>
    public void ShowInterstitial(Action? success, Action? fail = null)
    {
        _interstitial.Begin(success, fail);
        if (!Debug.isDebugBuild && IsReady(AdFormat.Interstitial))
            Show(AdFormat.Interstitial);
        else
            _interstitial.End(isSuccess: Debug.isDebugBuild);
    }

    public void InitializeBannerAds()
    {
        Load(AdFormat.Banner);
        _isBanner = Settings.Has(AdFormat.Banner);
    }

    public void HideBanner()
    {
        if (_isBanner)
            Network.RemoveBanner(Settings.BannerUnit);
        _isBanner = false;
    }

    private void OnInterstitialEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Displayed:
                _interstitial.End(isSuccess: true);
                break;
            case AdEvent.Hidden:
                IsPlaying = false;
                break;
            case AdEvent.DisplayFailed:
                Load(AdFormat.Interstitial);
                _interstitial.End(isSuccess: false);
                break;
        }
    }
}
