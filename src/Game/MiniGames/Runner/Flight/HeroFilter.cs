/*
 * Accepts a collider by its layer, by a non-empty tag, or by a Hero above it; one match is enough.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Tells the hero's colliders from all others.</summary>
internal static class HeroFilter
{
    public static bool IsHero(this Collider collider, CollisionMask heroLayer, string heroTag) =>
        collider.Layer.Overlaps(heroLayer)
        || (heroTag != "" && collider.Node.Tag == heroTag)
        || collider.Node.GetAbove<Hero>() is not null;
}
