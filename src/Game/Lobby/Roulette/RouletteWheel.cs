namespace LanternRoad.Lobby;

/// <summary>Builds a prize wheel with its rim and pointer.</summary>
public static class RouletteWheel
{
    public const int Segments = Table_RoulleteReward.LobbySegments;
    public const float FaceSize = 560;

    private const float RimSize = 612;

    /// <param name="wheel">The part that turns.</param>
    /// <param name="segments">The first is under the pointer; the others follow anticlockwise.</param>
    public static Node Make(out Node wheel, out List<RoulleteLayout> segments) => Make(out wheel, out segments, out _);

    public static Node Make(out Node wheel, out List<RoulleteLayout> segments, out Node pointer)
    {
        var wedges = Kit.Repeat(Segments, out segments);
        foreach (var (index, wedge) in wedges.Index())
            wedge.Rotated(360f / Segments * index);

        return Kit.Stack(
            Kit.Icon("Wheel_Face", FaceSize).Holding(wedges).Ref(out wheel),
            Kit.Icon("Wheel_Rim", RimSize),
            Kit.Icon("Wheel_Pointer", 76).At(Anchor.Top, 0, 26).Ref(out pointer)).Size(RimSize);
    }
}
