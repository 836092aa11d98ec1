namespace LanternRoad.Desktop.Services;

/// <summary>What stands in for a phone's services on a desktop. None of them reaches a network.</summary>
/// <param name="dataDir">The player's folder; the services keep their files beside the preferences.</param>
public sealed class DesktopServices(string dataDir)
{
    public const string AdKeyVariable = "LANTERNROAD_AD_KEY";
    public const string AdUnitVariable = "LANTERNROAD_AD_UNIT";
    public const string ClientIdVariable = "LANTERNROAD_SIGNIN_CLIENT_ID";
    public const string NtpServerVariable = "LANTERNROAD_NTP_SERVER";

    /// <summary>The stand-ins check no key or id; they only need one that is not blank.</summary>
    private const string Unchecked = "local";

    public DemoAds Ads { get; } = new();
    public DemoStore Store { get; } = new(Path.Combine(dataDir, "orders.json"));
    public LocalProfile SignIn { get; } = new(Path.Combine(dataDir, "profile.json"));
    public EventLog Analytics { get; } = new(Path.Combine(dataDir, "events.jsonl"));
    public InertDevice Device { get; } = new();

    public GamePlatform ToPlatform(string configUrl, string configToken) => new()
    {
        ConfigUrl = configUrl,
        ConfigToken = configToken,
        Ads = Ads,
        AdSettings = new AdSettings { SdkKey = Setting(AdKeyVariable), RewardedUnit = Setting(AdUnitVariable) },
        Store = Store,
        SignIn = SignIn,
        SignInClientId = Setting(ClientIdVariable),
        Analytics = Analytics,
        Vibrator = Device,
        Notifier = Device,
        Device = Device,
        NtpServer = Environment.GetEnvironmentVariable(NtpServerVariable),
    };

    private static string Setting(string variable) => Environment.GetEnvironmentVariable(variable) ?? Unchecked;
}
