/*
 * Builds two commands over the same list of shots: one saves a picture of each and reports its
 * flaws, the other only reports. Both end in Visit, which takes the shots one after another and
 * turns any complaint into exit code 1. The callback passed to Visit decides the mode: with one it
 * draws, and with null it also checks for words left in the old language.
 */
using System.CommandLine;
using LanternRoad.Dev.Rendering;

namespace LanternRoad.Dev.Shots;

/// <summary>Writes a picture of every screen, and reports what is wrong on it.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var language = new Option<Language>("--language") { DefaultValueFactory = _ => Language.En };
        var only = new Option<string[]>("--only") { Description = "Takes only the shots whose names contain this; may be repeated." };
        var scale = new Option<float>("--scale") { Description = "Pixels per canvas unit.", DefaultValueFactory = _ => 1 };
        var command = new Command("shots", "Writes a PNG of every screen.") { folder, language, only, scale };
        command.SetAction(given =>
        {
            // Without the option every shot is taken. Otherwise one matching part is enough, with
            // case counting: "gear" takes roster-gear-empty as well as tutorial-gear.
            var wanted = given.GetValue(only) ?? [];
            var shots = Shot.All.Where(shot => wanted.Length == 0 || wanted.Any(shot.Name.Contains));
            return Run(shots, given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(scale));
        });
        return command;
    }

    /// <summary>The report alone, which needs no display.</summary>
    public static Command CreateAudit()
    {
        var language = new Argument<Language>("language");
        var command = new Command("audit", "Reports what is wrong on any screen, without drawing.") { language };

        // Contact sheets are the same in every language.
        command.SetAction(given =>
        {
            var chosen = given.GetValue(language);
            // The English audit therefore covers the empty-stage shots, and the other languages
            // skip them. The null selects the mode without drawing.
            return Visit(Shot.All.Where(shot => chosen == Language.En || shot.Start != ShotStart.EmptyStage), chosen, null);
        });
        return command;
    }

    private static int Run(IEnumerable<Shot> shots, DirectoryInfo folder, Language language, float scale)
    {
        folder.Create();
        // One photographer serves all shots and is disposed after Visit has returned, when every
        // picture is written.
        using var photographer = new Photographer(scale);
        return Visit(shots, language, (shot, game) =>
        {
            photographer.Save(game.Runtime, Path.Combine(folder.FullName, shot.Name + ".png"));
            Console.WriteLine(shot.Name);
        });
    }

    private static int Visit(IEnumerable<Shot> shots, Language language, Action<Shot, GameHarness>? look)
    {
        var flawed = false;
        foreach (var shot in shots)
        {
            // An exception counts as a flaw of its own shot, so the remaining shots are still
            // taken.
            try
            {
                // Everything that reads the game happens inside this callback, because Take
                // disposes the game when it returns.
                shot.Take(language, game =>
                {
                    look?.Invoke(shot, game);
                    foreach (var flaw in ShotFlaws.Of(game))
                        Complain(flaw);
                    // Comes last because it changes the game's language, which would disturb the
                    // other checks.
                    if (look is null && shot.Start != ShotStart.EmptyStage)
                    {
                        foreach (var flaw in StaleWords.AfterChanging(game))
                            Complain(flaw);
                    }
                });
            }
            catch (Exception error)
            {
                Complain(error.ToString());
            }

            // Sets the flag shared by the whole loop, so one flaw in any shot decides the exit
            // code.
            void Complain(string flaw)
            {
                Console.WriteLine($"  {shot.Name} ({language}): {flaw}");
                flawed = true;
            }
        }
        return flawed ? 1 : 0;
    }
}
