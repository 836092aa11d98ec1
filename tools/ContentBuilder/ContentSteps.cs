using LanternRoad.ContentBuilder.Code;
using LanternRoad.ContentBuilder.Figures;
using LanternRoad.ContentBuilder.Pictures;
using LanternRoad.ContentBuilder.Settings;
using LanternRoad.ContentBuilder.Sound;
using LanternRoad.ContentBuilder.Tables;

namespace LanternRoad.ContentBuilder;

/// <summary>The order of the build: pictures and clips come first, since tables and code are checked against them.</summary>
public static class ContentSteps
{
    /// <param name="codeDir">The game's source code; with none it goes unchecked.</param>
    public static void RunAll(ContentBuild build, string? codeDir)
    {
        PictureStep.Run(build);
        FigureStep.Run(build);
        SoundStep.Run(build);

        // A picture or clip that could not be built would be reported again by everything that names it.
        if (build.Problems.Count > 0)
            return;

        var tableFiles = TableStep.Run(build);
        var settingsFiles = SettingsStep.Run(build);
        if (codeDir is not null)
            CodeStep.Run(build, codeDir);
        if (build.Problems.Count == 0)
            File.WriteAllLines(build.Output(Content.ListFile), build.JobOutputs.Concat(tableFiles).Concat(settingsFiles).Order(StringComparer.Ordinal));
    }
}
