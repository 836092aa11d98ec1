namespace LanternRoad.Engine.Ui;

/// <summary>Finds what lies under a point of the canvas, exactly as a real pointer would.</summary>
public static class UiPointer
{
    /// <summary>Whether a widget lies between the mouse or first finger and the world.</summary>
    public static bool IsOverUi => HitAt(Touches.Position) is not null;

    /// <summary>The frontmost node that stops a pointer at this point, or none.</summary>
    public static Node? HitAt(Vector2 point)
    {
        var ui = UiSystem.Current;
        ui.Layout();
        (Canvas? Canvas, Node? Node) best = default;
        foreach (var canvas in ui.Canvases)
        {
            var isNested = canvas.Node.Parent?.GetAbove<Canvas>() is not null;
            if (isNested || (best.Canvas is not null && IsBehind(canvas, best.Canvas)))
                continue;
            if (HitIn(canvas.Node, canvas.Node.FromCanvas(point)) is { } node)
                best = (canvas, node);
        }

        return best.Node;
    }

    /// <summary>The control that a tap at this point would work, or none if it would do nothing.</summary>
    public static Control? ControlAt(Vector2 point) =>
        HitAt(point) is { } hit && Press.ListenersAt(hit) is [var innermost, ..] listeners
            ? listeners.Find(control => control.TakesTaps) ?? innermost
            : null;

    private static bool IsBehind(Canvas canvas, Canvas other) =>
        (canvas.OnScreen, canvas.SortingLayer, canvas.Order).CompareTo((other.OnScreen, other.SortingLayer, other.Order)) < 0;

    private static Node? HitIn(Node node, Vector2 point)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;

        var box = node.Get<Box>();
        if (box is not null && node.Get<ClipMask>() is { IsLive: true } && !box.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitIn(node.Children[i], point) is { } hit)
                return hit;
        }

        return box is { BlocksPointer: true } && box.Contains(point) ? node : null;
    }
}
