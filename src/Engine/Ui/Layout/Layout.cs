namespace LanternRoad.Engine.Ui;

/// <summary>A way to measure and place the children that flow in a box. Sizes here leave out the box's padding.</summary>
public abstract class Layout
{
    public static readonly Layout Stack = new StackLayout();
    public static readonly Layout Row = new RowLayout();
    public static readonly Layout Column = new ColumnLayout();

    internal abstract float MeasureWidth(Box box);

    internal abstract float MeasureHeight(Box box, float width);

    internal abstract void Arrange(Box box, Rect area);

    private protected static float WidestChild(Box box)
    {
        var widest = 0f;
        foreach (var child in box.Flow)
            widest = MathF.Max(widest, child.MeasureWidth());
        return widest;
    }

    private protected static float Gaps(int count, float gap) => Math.Max(0, count - 1) * gap;
}
