/*
 * Reads the command line, settles the data folder and runs the game, ending with exit code 0, or 1
 * when the game refuses to start.
 */
using System.CommandLine;

namespace LanternRoad.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves and settings are kept.",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var configUrl = new Option<string?>("--config-url")
        {
            Description = "Plays on the server with this configuration address, in place of the built-in one.",
        };
        var command = new RootCommand("Lantern Road") { dataDir, configUrl };
        command.SetAction(given =>
        {
            var contentDir = Path.Combine(AppContext.BaseDirectory, "content");
            // Stays null when locating the folder is what fails; Refuse then has no preferences to
            // take the player's language from.
            string? folder = null;
            try
            {
                folder = DataFolder.Locate(given.GetRequiredValue(dataDir));
                Launcher.Play(contentDir, folder, given.GetValue(configUrl));
                return 0;
            }
            catch (CannotStartException refusal)
            {
                // Launcher marks a refusal that it has already told; telling it again here would
                // need a second window, which a process cannot open.
                if (!refusal.IsTold)
                    Launcher.Refuse(contentDir, refusal, dataDir: folder);
                return 1;
            }
        });
        return command.Parse(args).Invoke();
    }
}
