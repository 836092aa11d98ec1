namespace LanternRoad.Engine;

/// <summary>What the program around the game provides: a window's process, or a test.</summary>
public sealed record Host
{
    /// <summary>The folder of built content.</summary>
    public string ContentDir { get; init; } = "";

    /// <summary>Where the player's files live. With none, preferences are kept in memory only.</summary>
    public string? DataDir { get; init; }

    /// <summary>Makes every random draw repeatable.</summary>
    public int? Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public IHttpTransport? Http { get; init; }

    /// <summary>True where pictures are drawn: one that is about to be shown is then decoded ahead, on a worker.</summary>
    public bool DecodesAhead { get; init; }

    /// <summary>With none the game plays in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Hands an address to the system; the task tells, from any thread, whether some program took it.</summary>
    public Func<string, Task<bool>>? OpenUrl { get; init; }

    /// <summary>Receives the log, possibly from other threads.</summary>
    public Action<LogEntry>? Log { get; init; }
}
