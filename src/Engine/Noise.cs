namespace LanternRoad.Engine;

/// <summary>Smooth gradient noise. The same point always gives the same value.</summary>
public static class Noise
{
    /// <summary>In 0..1, with about one swell to a unit.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var inside = new Vector2(x - column, y - row);

        float Corner(int right, int up) => Vector2.Dot(Gradient(column + right, row + up), inside - new Vector2(right, up));
        float Edge(int up) => float.Lerp(Corner(0, up), Corner(1, up), Soften(inside.X));

        return Numbers.Clamp01(0.5f + float.Lerp(Edge(0), Edge(1), Soften(inside.Y)) / MathF.Sqrt(2));
    }

    private static float Soften(float t) => t * t * (3 - 2 * t);

    private static Vector2 Gradient(int column, int row)
    {
        var hash = (uint)(column * 374_761_393 + row * 668_265_263);
        hash = (hash ^ hash >> 13) * 1_274_126_177;
        return Numbers.Direction((hash >> 16) % 360);
    }
}
