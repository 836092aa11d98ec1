namespace LanternRoad.ContentBuilder;

/// <summary>The order of the build: pictures and clips come first, since the tables are checked against them.</summary>
public static class ContentSteps
{
    public static void RunAll(ContentBuild build)
    {
        Pictures.PictureStep.Run(build);

        Figures.FigureStep.Run(build);

        // Sound
        Sound.SoundStep.Run(build);

        Tables.TableStep.Run(build);
    }
}
