namespace LanternRoad.Collection.Story;

public sealed partial class TutorialManager
{
    private Node? _target;

    // What the pointer was last placed for. Looking over the screen's neighbours is needed when the target moves, and
    // now and then besides, for what the screen shows beside it may change.
    private const int FramesBetweenLooks = 20;
    private Rect _pointedAt;
    private Vector2 _pointedHole;
    private int _framesToRelook;
    private bool isDragging;
    private Vector2 dragStartAnchoredPos;

    /// <summary>A setting for a scene to log the presses on the click area; nothing reads it.</summary>
    public bool logDrag { get; init; }

    private const float SmallestScale = 0.0001f;

    /// <summary>The margin on each side of a target, in the window's pixels, so that it holds at every window size.</summary>
    public float extraPaddingPx { get; set; } = 50;

    /// <summary>The hole's smallest width and height, in the window's pixels.</summary>
    public float minTouchSizePx { get; set; } = 120;

    // The target may still be springing open when it is pointed at.
    protected override void OnLateUpdate()
    {
        if (_target.Exists() && stencilButton.Node.ActiveInTree)
            MatchRectToHole(_target);
    }

    /// <summary>With no live target the hole stays where it last was, so the routine can still be tapped on.</summary>
    private void TryHighlight(TutorialStep key)
    {
        _target = tutorialTrans.GetValueOrDefault(key);
        if (!_target.Exists())
            return;

        _target.Box.LayOutNow();
        MatchRectToHole(_target);
    }

    private void MatchRectToHole(Node target)
    {
        var centre = target.Box.WorldBounds.Center;
        stencilHoleArea.Offset = stencilHoleArea.Node.Parent is { } parent ? parent.ToLocal(centre) : centre;
        var size = target.Box.Size;
        var hole = ApplyBiggerTouchArea(size);
        var place = Rect.Around(centre, size);
        var seen = ShowWithinScreen(Rect.Around(centre, hole));
        if (place != _pointedAt || hole != _pointedHole || --_framesToRelook <= 0)
        {
            PlacePointer(target, place, hole, seen);
            _framesToRelook = FramesBetweenLooks;
        }

        (_pointedAt, _pointedHole) = (place, hole);
    }

    /// <summary>
    /// A wide target, or one by the screen's edge, gets a hole that reaches past that edge. The hole still takes presses
    /// there, but what shows it, the frame and the clearing in the dim, stops short of that edge by the frame's reach,
    /// so that the frame is seen whole.
    /// </summary>
    private Rect ShowWithinScreen(Rect hole)
    {
        var seen = hole.Intersect(Screen.Bounds.Grown(-FrameReach));
        if (seen.IsEmpty)
            seen = hole;

        _seenHole.Offset = seen.Center - hole.Center;
        (_seenHole.Width, _seenHole.Height) = (seen.Width, seen.Height);
        return seen;
    }

    private Vector2 ApplyBiggerTouchArea(Vector2 targetSize)
    {
        var scale = MathF.Max(Runtime.Current.PixelsPerUnit, SmallestScale);
        var size = Vector2.Max(targetSize + new Vector2(2 * extraPaddingPx / scale), new Vector2(minTouchSizePx / scale));
        (stencilHoleArea.Width, stencilHoleArea.Height) = (size.X, size.Y);
        return size;
    }

    private void ShowClickArea(bool shown) => stencilHoleArea.Node.SetActive(shown);

    private void WatchPresses()
    {
        _presses.Down += pointer =>
        {
            if (!stencilButton.Node.ActiveInTree || !stencilButton.Box.Contains(pointer.Position))
                return;

            isDragging = true;
            dragStartAnchoredPos = stencilButton.Box.Offset;
        };

        // Pointers already move in the canvas's units, so the travel needs no scaling.
        _presses.Dragged += pointer =>
        {
            if (isDragging)
                stencilButton.Box.Offset = dragStartAnchoredPos + pointer.Travel;
        };
        _presses.Up += EndDrag;
        _presses.Cancelled += EndDrag;
    }

    // Left where it was dragged, the unseen click area would miss the hole in every later step.
    private void EndDrag(Pointer _)
    {
        if (isDragging)
            stencilButton.Box.Offset = dragStartAnchoredPos;
        isDragging = false;
    }
}
