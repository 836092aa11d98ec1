/*
 * Recolours a chapter's pictures each frame from the shared daylight, so LayOut must first have
 * set the sky and soil and filled both lists.
 */
namespace LanternRoad.Combat.World;

/// <summary>One chapter's sky and scrolling layers, kept in the light of the hour.</summary>
internal sealed partial class Backdrop(ChapterLook chapter, Daylight daylight) : Component
{
    private readonly List<SpriteRenderer> _land = [];
    private readonly List<SpriteRenderer> _lamplights = [];
    private SpriteRenderer _sky = null!;
    private SpriteRenderer _soil = null!;

    protected override void OnLateUpdate()
    {
        // Gloom pulls the tint towards white: at 0.8, a land channel of 0.5 becomes 0.9.
        var light = Color.Lerp(daylight.Land, Color.White, chapter.Gloom);
        _sky.Color = Color.Lerp(daylight.Sky, Color.White, chapter.Gloom);
        _soil.Color = chapter.Soil * light;
        foreach (var tile in _land)
            tile.Color = light;
        foreach (var lamplight in _lamplights)
            lamplight.Alpha = MathF.Max(daylight.Darkness, chapter.Gloom);
    }
}
