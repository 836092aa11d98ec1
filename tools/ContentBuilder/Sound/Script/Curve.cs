namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A value that glides through evenly spaced points, written <c>900&gt;300&gt;500</c>.</summary>
public sealed class Curve(params float[] points)
{
    /// <param name="progress">0 at the first point, 1 at the last.</param>
    public float At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        if (index == points.Length - 1)
            return points[index];

        // The ear hears ratios, so a glide is geometric wherever it can be.
        var (from, to, part) = (points[index], points[index + 1], position - index);
        return from > 0 && to > 0 ? from * MathF.Pow(to / from, part) : float.Lerp(from, to, part);
    }
}
