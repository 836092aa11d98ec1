/*
 * Turns the command line and one environment variable into ServerOptions, then keeps a GameServer
 * running until it is interrupted. Main declares the options and hands the parsed values to Run,
 * which checks the token, starts the server and waits. The exit code is 0 after an interruption, 1
 * when the server cannot start and 2 when the token is missing or too short.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using LanternRoad.Server.Accounts;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Server;

/// <summary>Runs the server alone, until it is interrupted.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var dataDirectory = new Option<string>("--data-dir") { Description = "Folder of the account database.", Required = true };
        var minimumVersion = new Option<string>("--min-version")
        {
            Description = "The oldest game that may play.",
            DefaultValueFactory = _ => ServerOptions.DefaultMinimumVersion,
        };
        // One to six digits, then one or two groups of a dot and a single digit: "12.3" and
        // "1.0.0" pass, while "1" and "1.10" are refused.
        minimumVersion.Validators.Add(option =>
        {
            if (!Regex.IsMatch(option.GetValueOrDefault<string>(), @"^[0-9]{1,6}(\.[0-9]){1,2}$"))
            {
                option.AddError("--min-version must be a.b or a.b.c, with b and c at most 9.");
            }
        });

        var command = new RootCommand($"The Lantern Road server. The access token is read from {ServerOptions.TokenVariable}.")
        {
            urls, dataDirectory, minimumVersion,
        };
        // Runs only when parsing found no errors, so the validator above has already accepted the
        // version.
        command.SetAction((given, interrupted) => Run(interrupted, new ServerOptions
        {
            Urls = given.GetRequiredValue(urls),
            DataDirectory = given.GetRequiredValue(dataDirectory),
            MinimumVersion = given.GetRequiredValue(minimumVersion),
            Token = Environment.GetEnvironmentVariable(ServerOptions.TokenVariable),
            OnFault = fault => Console.Error.WriteLine($"Storage fault: {fault.Message}"),
        }));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Run(CancellationToken interrupted, ServerOptions options)
    {
        // Checked before the start, because a server given no token draws one of its own, which
        // the games would not know.
        if (string.IsNullOrWhiteSpace(options.Token))
        {
            Console.Error.WriteLine($"Set {ServerOptions.TokenVariable} to the access token that the games will use.");
            return 2;
        }

        if (options.Token.Length < ServerOptions.ShortestToken)
        {
            Console.Error.WriteLine($"{ServerOptions.TokenVariable} must be at least {ServerOptions.ShortestToken} characters long; " +
                "make one with: openssl rand -hex 24");
            return 2;
        }

        // The server is disposed inside this block, so a listed failure while it stops is also
        // reported in one line with exit code 1. Exceptions of other kinds leave the method.
        try
        {
            using var server = GameServer.Start(options);
            Console.WriteLine($"Configuration at {server.ConfigUrl}");
            // Interruption cancels the delay. Suppressing the exception lets control reach the
            // return, which disposes the server and gives exit code 0.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (StoreRefusedException refusal)
        {
            Console.Error.WriteLine($"The server cannot start: {refusal.Message}");
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException
            or InvalidOperationException or SqliteException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The server could not start: {error.Message}");
            return 1;
        }
    }
}
