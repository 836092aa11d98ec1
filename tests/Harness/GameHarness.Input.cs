namespace LanternRoad.Harness;

public sealed partial class GameHarness
{
    /// <summary>For holding fingers and keys across frames.</summary>
    public InputQueue Input => Runtime.Service<InputQueue>();

    /// <summary>Presses and releases at a point of the canvas, whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.Release(to);
        Step();
    }

    public void Press(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        Step(2);
    }
}
