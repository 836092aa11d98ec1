/*
 * Checks that the pictures, sounds, figures and clips named by table rows exist in the build's
 * output, so the steps that write them must have run before. An absent asset goes to the build as
 * missing, not as a refusal, with the origin of the row that names it. A clip is found by way of
 * its figure: the figure's plan names a rig, and the rig holds the clips.
 */
using LanternRoad.ContentBuilder.Pictures;

namespace LanternRoad.ContentBuilder.Tables;

// Requirements on what the earlier steps have built.
public sealed partial class TableContent
{
    /// <summary>
    /// Keyed by the rig's name, not the figure's, so figures that share a rig have it read once.
    /// </summary>
    private readonly Dictionary<string, Rig> _rigs = [];

    private HashSet<string> Pictures => field ??= PictureStep.BuiltNames(_build);

    public void RequirePicture(object at, string? name) => RequireAsset(at, Pictures.Contains(name ?? ""), $"picture '{name}'");

    public void RequireSound(object at, string name) =>
        RequireAsset(at, File.Exists(_build.Output($"Sounds/SFX/{name}.wav")), $"sound '{name}'");

    public void RequireFigure(object at, string? name) => RequireAsset(at, File.Exists(PlanFile(name)), $"figure '{name}'");

    /// <summary>Damage comes only from a clip's events, so an attack's clip needs one and any other must have none.</summary>
    public void RequireClip(object at, string? figure, string? name, bool strikes)
    {
        // RigOf would throw on an absent plan file. RequireFigure is the check that reports one.
        if (!File.Exists(PlanFile(figure)))
            return;

        var clip = RigOf(figure).Clips.GetValueOrDefault(name ?? "");
        RequireAsset(at, clip != null, $"clip '{name}' of {figure}");
        if (clip != null)
            Require(at, (clip.Events.Count > 0) == strikes, $"the clip '{name}' must {(strikes ? "" : "not ")}strike");
    }

    private string PlanFile(string? figure) => _build.Output(FigurePlan.FileOf(figure ?? ""));

    private Rig RigOf(string? figure)
    {
        var name = FigurePlan.Parse(File.ReadLines(PlanFile(figure))).Rig;
        if (!_rigs.TryGetValue(name, out var rig))
            _rigs[name] = rig = RigReader.Read(name, LinesOfRig);
        return rig;
    }

    private string[] LinesOfRig(string name) => File.ReadAllLines(_build.Output($"{Rig.Folder}/{name}{Rig.Extension}"));

    private void RequireAsset(object at, bool exists, string what)
    {
        if (!exists)
            _build.Missing(_origins[at].File, _origins[at].Line, what);
    }
}
