namespace LanternRoad.Engine.Ui;

/// <summary>The direction in which something scrolls.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
