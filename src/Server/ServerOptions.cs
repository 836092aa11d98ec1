namespace LanternRoad.Server;

/// <summary>The settings of one server.</summary>
public sealed record ServerOptions
{
    /// <summary>The environment variable that holds the access token, for the server and the game alike.</summary>
    public const string TokenVariable = "LANTERNROAD_CONFIG_TOKEN";

    public const string DefaultMinimumVersion = "1.0.0";

    /// <summary>The fewest characters that a token given to a server alone may have.</summary>
    public const int ShortestToken = 16;

    /// <summary>The folder of the account database; created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The access token of the remote configuration; one is drawn when none is given.</summary>
    public string? Token { get; init; }

    /// <summary>The oldest game that may play, as a.b or a.b.c with b and c at most 9.</summary>
    public string MinimumVersion { get; init; } = DefaultMinimumVersion;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Told of storage faults, which the client sees as HTTP 500, 422 for a damaged record, or 507 when the disk is full.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// Told, in one line, of a failure that no client sees, such as one while warming up or stopping, and of a store whose
    /// writes wait because another program holds it.
    /// </summary>
    public Action<string> OnWarning { get; init; } = Console.Error.WriteLine;

    // A record would print the token.
    public override string ToString() => $"{Urls} on {DataDirectory}";
}
