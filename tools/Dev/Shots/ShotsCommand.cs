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
            var wanted = given.GetValue(only) ?? [];
            var shots = Shot.All.Where(shot => wanted.Length == 0 || wanted.Any(shot.Name.Contains));
            return Run(shots, given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(scale));
        });
        return command;
    }

    private static int Run(IEnumerable<Shot> shots, DirectoryInfo folder, Language language, float scale)
    {
        folder.Create();
        using var photographer = new Photographer(scale);
        var flawed = 0;
        foreach (var shot in shots)
        {
            var flaws = new List<string>();
            try
            {
                shot.Take(language, game =>
                {
                    photographer.Save(game.Runtime, Path.Combine(folder.FullName, shot.Name + ".png"));
                    flaws.AddRange(ShotFlaws.Of(game));
                });
            }
            catch (Exception error)
            {
                flaws.Add(error.ToString());
            }

            Console.WriteLine(string.Join("\n  ", flaws.Prepend(shot.Name)));
            flawed += Math.Sign(flaws.Count);
        }
        return flawed == 0 ? 0 : 1;
    }
}
