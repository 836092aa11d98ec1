namespace LanternRoad.Engine.Ui;

/// <summary>Holds its widget down while one of its keys is, as a further finger would: not if something covers it.</summary>
public sealed class KeyFinger(params Key[] keys) : Component
{
    private Press? _press;

    protected internal override void OnUpdate()
    {
        if (_press is null)
        {
            if (Array.Exists(keys, Keys.WasPressed))
                GoDown();
            return;
        }

        _press.MoveTo(_press.Pointer.Position);
        if (!Array.Exists(keys, Keys.IsDown))
            Take()?.Lift();
    }

    protected override void OnDisable() => Take()?.Cancel();

    private void GoDown()
    {
        var point = Node.Box.WorldCenter;

        // Negative ids never meet a real finger's.
        if (UiPointer.HitAt(point) is { } hit && hit.IsAtOrBelow(Node))
            _press = Press.Begin(-1 - (int)keys[0], point, hit);
    }

    private Press? Take()
    {
        var press = _press;
        _press = null;
        return press;
    }
}
