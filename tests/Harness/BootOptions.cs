namespace LanternRoad.Harness;

/// <summary>How a harness starts its game.</summary>
public sealed record BootOptions
{
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 30;

    /// <summary>The system's language, as a tag such as "de" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>A language that the player has chosen in the settings. Malay can be had in no other way.</summary>
    public Language? ChosenLanguage { get; init; }

    /// <summary>For a prepared player: how many of the account's heroes start in the party.</summary>
    public int PartySize { get; init; } = 3;

    /// <summary>For a prepared player: whether the tutorials on gear, levels and chats are still to come.</summary>
    public bool ShowsSideTutorials { get; init; }

    /// <summary>Where sound goes; by default nowhere.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Noon at UTC+9, half a day from the daily reset.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 3, 0, 0, TimeSpan.Zero);
}
