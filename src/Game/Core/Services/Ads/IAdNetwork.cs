namespace LanternRoad.Core.Services;

/// <summary>A source of ads. It raises its events on the main thread, and an ad's reward before its <c>Hidden</c>.</summary>
public interface IAdNetwork
{
    event Action<AdFormat, AdEvent>? Reported;
    event Action<AdImpression>? RevenuePaid;

    string PlatformName { get; }

    Task Initialize(string key);

    /// <summary>
    /// Answered by <c>Loaded</c> or <c>LoadFailed</c>. A banner appears at the bottom centre once it has loaded.
    /// </summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    void RemoveBanner(string unitId);
}

public enum AdFormat { Rewarded, Interstitial, Banner }

public enum AdEvent { Loaded, LoadFailed, Displayed, Clicked, RewardReceived, Hidden, DisplayFailed }

/// <summary>One paid showing of an ad; the revenue is in US dollars.</summary>
public sealed record AdImpression(string Network, string UnitId, string Format, double Revenue);
