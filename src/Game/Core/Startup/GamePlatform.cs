namespace LanternRoad.Core.Startup;

/// <summary>
/// What the program around the game supplies: the server's address, the settings that are not built in, and the services.
/// </summary>
public sealed record GamePlatform
{
    public static GamePlatform Current
    {
        get => InstanceSlot<GamePlatform>.Value ?? throw new InvalidOperationException("The game has not been installed.");
        internal set => InstanceSlot<GamePlatform>.Value = value;
    }

    /// <summary>The address of the remote configuration, without the token.</summary>
    public required string ConfigUrl { get; init; }

    /// <summary>A secret: never logged or shown.</summary>
    public required string ConfigToken { get; init; }

    public required IAdNetwork Ads { get; init; }
    public required AdSettings AdSettings { get; init; }
    public required IStore Store { get; init; }
    public required ISignIn SignIn { get; init; }
    public required string SignInClientId { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IVibrator Vibrator { get; init; }
    public required INotifier Notifier { get; init; }
    public required IDevice Device { get; init; }

    /// <summary>
    /// The id and e-mail of the one account in the game's own store, or null when it holds none or several. A device that
    /// has lost its player id takes that account back rather than make a new one. Null for a server elsewhere.
    /// </summary>
    public Func<(string Id, string Email)?>? FindOnlyAccount { get; init; }

    /// <summary>Lets the development tools show themselves.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>
    /// The host that <see cref="TimeManager"/> asks for the time over NTP; with none, the device's clock answers.
    /// </summary>
    public string? NtpServer { get; init; }

    // A record would print the token.
    public override string ToString() => nameof(GamePlatform);
}
