namespace LanternRoad.Engine.Ui;

/// <summary>Something drawn in a box, such as text, that has a size of its own.</summary>
public interface IBoxContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
