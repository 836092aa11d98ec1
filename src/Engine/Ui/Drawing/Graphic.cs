namespace LanternRoad.Engine.Ui;

/// <summary>A renderer that paints in its node's box.</summary>
public abstract class Graphic : Renderer
{
    public Box Box => field ??= Node.Box;
}
