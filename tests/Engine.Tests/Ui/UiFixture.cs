namespace LanternRoad.Engine.Tests;

/// <summary>An empty screen canvas, and short ways to put boxes on it and to touch them.</summary>
public abstract class UiFixture : EngineFixture
{
    protected UiFixture() => Stage = Root.AddChild("Canvas").Add<Canvas>().Node;

    protected Node Stage { get; }
    protected InputQueue Input => Runtime.Service<InputQueue>();

    protected static Box Put(Node parent, Box box, float x = 0, float y = 0)
    {
        parent.AddChild("Box", new Vector2(x, y)).Add(box);
        return box;
    }

    protected static Box Sized(float width, float height) => new() { Size = new Vector2(width, height) };

    protected Button PutButton(Node parent, string name, float x = 0, float y = 0)
    {
        var box = Put(parent, Sized(100, 100), x, y);
        box.BlocksPointer = true;
        var button = box.Node.Add<Button>();
        button.Clicked += () => Events.Add(name);
        return button;
    }

    /// <summary>Presses at the first point, moves through the others and releases at the last.</summary>
    protected void Stroke(params (float X, float Y)[] points)
    {
        Input.Press(new Vector2(points[0].X, points[0].Y));
        foreach (var (x, y) in points)
        {
            Step();
            Input.Move(new Vector2(x, y));
        }

        Input.Release(new Vector2(points[^1].X, points[^1].Y));
        Step();
    }
}
