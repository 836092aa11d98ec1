namespace LanternRoad.Core.Services;

/// <summary>The game's account with the ad network. A blank key or unit switches that part off.</summary>
public sealed class AdSettings
{
    /// <summary>A secret: never logged or shown.</summary>
    public string SdkKey { get; init; } = "";

    public string RewardedUnit { get; init; } = "";
    public string InterstitialUnit { get; init; } = "";
    public string BannerUnit { get; init; } = "";

    public string UnitOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => RewardedUnit,
        AdFormat.Interstitial => InterstitialUnit,
        _ => BannerUnit,
    };

    public bool Has(AdFormat format) => !string.IsNullOrWhiteSpace(UnitOf(format));
}
