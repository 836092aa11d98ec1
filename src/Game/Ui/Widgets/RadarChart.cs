namespace LanternRoad.Ui;

/// <summary>A filled polygon whose eight corners lie as far from the centre as their stats say.</summary>
public sealed class RadarChart : Graphic
{
    private const int Axes = 8;
    private const float RadiusShare = 0.4f;

    /// <summary>0..1 each, counter-clockwise from the right.</summary>
    public float[] stats = new float[Axes];

    public override void Draw(DrawList list)
    {
        for (var axis = 0; axis < Axes; axis++)
        {
            var next = Tip((axis + 1) % Axes);
            list.Add(Texture.Blank, new Corner(Vector2.Zero, Vector2.Zero, Color), Tip(axis), next, next, Node.WorldMatrix);
        }
    }

    private Corner Tip(int axis) => new(
        Numbers.Direction(axis * 360f / Axes) * RadiusShare * Box.Size.X * Numbers.Clamp01(stats[axis]), Vector2.Zero, Color);
}
