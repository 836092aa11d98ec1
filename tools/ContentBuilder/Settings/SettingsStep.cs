using System.Text.Json;

namespace LanternRoad.ContentBuilder.Settings;

/// <summary>Puts each settings file of content/settings where the game loads it by address: "Scriptable/" and its name.</summary>
public static class SettingsStep
{
    public const string AddressFolder = "Scriptable";

    /// <returns>The settings files; none when one was refused.</returns>
    public static string[] Run(ContentBuild build)
    {
        var problemsBefore = build.Problems.Count;
        var written = new List<string>();
        foreach (var source in build.Sources("settings", "*.json"))
        {
            var bytes = File.ReadAllBytes(source);
            try
            {
                using var _ = JsonDocument.Parse(bytes);
            }
            catch (JsonException error)
            {
                build.Refuse(source, (int)(error.LineNumber ?? 0) + 1, $"not JSON: {error.Message}");
                continue;
            }

            var output = $"{AddressFolder}/{Path.GetFileName(source)}";
            var file = build.Output(output);
            if (!File.Exists(file) || !File.ReadAllBytes(file).SequenceEqual(bytes))
                File.WriteAllBytes(file, bytes);
            written.Add(output);
        }
        return build.Problems.Count > problemsBefore ? [] : [.. written];
    }
}
