using LanternRoad.ContentBuilder.Pictures;

namespace LanternRoad.ContentBuilder.Code;

/// <summary>The names that the built content answers to.</summary>
public sealed record BuiltAssets(IReadOnlySet<string> Pictures, IReadOnlySet<string> Clips)
{
    public static BuiltAssets Of(ContentBuild build) => new(
        PictureStep.BuiltNames(build),
        build.JobOutputs.Where(file => file.EndsWith(".wav")).Select(file => Path.GetFileNameWithoutExtension(file)).ToHashSet());

    /// <summary>A name may also stand for a numbered series, as "BGM" does for "BGM_0" and those after it.</summary>
    public bool HasClip(string name) => Clips.Contains(name) || Clips.Contains($"{name}_0");
}
