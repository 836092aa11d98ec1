namespace LanternRoad.Collection.Story;

public sealed partial class TutorialManager
{
    private Node? _target;
    private bool isDragging;
    private Vector2 dragStartAnchoredPos;

    /// <summary>The margin around a target, in canvas units.</summary>
    public float extraPaddingPx { get; set; } = 50;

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
        var bounds = target.Box.WorldBounds;
        stencilHoleArea.Offset = bounds.Center;
        ApplyBiggerTouchArea(bounds.Size);
        PlacePointer(bounds.Center.Y > 0);
    }

    private void ApplyBiggerTouchArea(Vector2 targetSize)
    {
        stencilHoleArea.Width = MathF.Max(targetSize.X + 2 * extraPaddingPx, minTouchSizePx);
        stencilHoleArea.Height = MathF.Max(targetSize.Y + 2 * extraPaddingPx, minTouchSizePx);
    }

    private void ShowClickArea(bool shown) => stencilHoleArea.Node.SetActive(shown);

    private void WatchPresses()
    {
        _presses.Down += pointer =>
        {
            isDragging = stencilButton.Node.ActiveInTree && stencilButton.Box.Contains(pointer.Position);
            dragStartAnchoredPos = stencilButton.Box.Offset;
        };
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
        isDragging = false;
        stencilButton.Box.Offset = Vector2.Zero;
    }
}
