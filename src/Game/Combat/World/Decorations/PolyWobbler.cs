namespace LanternRoad.Combat.World;

/// <summary>Lets the corners of an outline wander at random.</summary>
public sealed class PolyWobbler : Component
{
    /// <summary>The corners, in the node's own space.</summary>
    public Vector2[] points = [];

    public Polyline? LineRend;

    /// <summary>The greatest speed of a corner, in units a second.</summary>
    public float Wobbles = 1;

    protected override void OnUpdate()
    {
        LineRend?.Points.Clear();
        foreach (ref var point in points.AsSpan())
        {
            point += Dice.InsideCircle * Clock.Delta * Wobbles;
            LineRend?.Points.Add(Node.ToWorld(point));
        }
    }
}
