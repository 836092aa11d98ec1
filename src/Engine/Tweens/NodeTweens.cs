namespace LanternRoad.Engine.Tweens;

/// <summary>Tweens of a node's pose and a renderer's colour. Their target is that node or renderer.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    public static void KillTweens(this Component component) => Tween.KillAll(component);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to a local angle the long way: 720 is two whole turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds);

    public static Tween JumpTo(this Node node, Vector2 position, float height, int jumps, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds, (from, to, t) =>
        {
            var hop = Numbers.Wrap(t * jumps, 1);
            return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>Jitters around where the node stands now, fading out, and ends there.</summary>
    public static Tween Shake(this Node node, float strength, float seconds)
    {
        var home = node.LocalPosition;
        return Tween.Progress(node, seconds, t => node.LocalPosition = home + Dice.InsideCircle * strength * (1 - t)).Eased(Ease.Linear);
    }

    /// <summary>
    /// Swings to <paramref name="vibrations"/> points around where the node stands now and ends there. Each swing goes
    /// back the other way, turned by up to <paramref name="randomness"/> degrees either side, and the swings fade out.
    /// </summary>
    public static Tween Shake(this Node node, float strength, float seconds, int vibrations, float randomness)
    {
        var home = node.LocalPosition;
        var points = new Vector2[Math.Max(vibrations, 1) + 1];
        var angle = Dice.Range(0f, 360f);
        for (var i = 0; i < points.Length - 1; i++)
        {
            points[i] = Numbers.Direction(angle) * strength * (1 - i / (float)(points.Length - 1));
            angle += 180 + Dice.Range(-randomness, randomness);
        }

        return Tween.Progress(node, seconds, t =>
        {
            var along = Numbers.Clamp01(t) * points.Length;
            var swing = Math.Min((int)along, points.Length - 1);
            var from = swing == 0 ? Vector2.Zero : points[swing - 1];
            node.LocalPosition = home + Vector2.Lerp(from, points[swing], along - swing);
        }).Eased(Ease.Linear);
    }

    /// <summary>Moves along a Catmull-Rom curve from where the node stands through all the points.</summary>
    public static Tween MoveThrough(this Node node, IReadOnlyList<Vector2> points, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, points[^1], seconds, (start, _, t) =>
        {
            var along = Numbers.Clamp01(t) * points.Count;
            var leg = Math.Min((int)along, points.Count - 1);
            return CatmullRom(Point(leg - 2), Point(leg - 1), Point(leg), Point(leg + 1), along - leg);

            Vector2 Point(int index) => index < 0 ? start : points[Math.Min(index, points.Count - 1)];
        });

    public static Tween TintTo(this Renderer renderer, Color color, float seconds) =>
        Tween.To(renderer, () => renderer.Color, value => renderer.Color = value, color, seconds);

    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Tween.To(renderer, () => renderer.Alpha, value => renderer.Alpha = value, alpha, seconds);

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
