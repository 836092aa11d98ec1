namespace LanternRoad.MiniGames.Pachinko;

// One finger does everything: pressing charges, pressing on the cup also drags it, and every release fires.
public sealed partial class PachinkoManager
{
    /// <summary>The cup's range, in world x.</summary>
    public float minX = -5;

    public float maxX = 5;

    private bool isDragging;

    /// <summary>From the finger to the cup when the drag began, in world x.</summary>
    private float offset;

    private void HandleTouch()
    {
        // The release that bought the game is still this frame's touch, and must not fire.
        if (_ballCount <= 0 || Clock.Frame == _openedInFrame || Touches.First is not { } touch)
            return;

        if (touch.Phase == TouchPhase.Began)
        {
            TryStartDrag(touch.Position);
            SetCharging(holdToCharge);
        }
        else if (!touch.IsDown)
        {
            Release();
        }
        else if (isDragging)
        {
            DragObject(touch.Position);
        }
    }

    private void TryStartDrag(Vector2 screenPos)
    {
        if (pachinkoCamera?.CanvasToWorld(screenPos) is not { } point)
            return;

        isDragging = PhysicsWorld.Current.AtPoint(point, MiniGameLayers.Cup) is { Node.Tag: MiniGameTags.Cup };
        offset = cupObject.Position.X - point.X;
    }

    private void DragObject(Vector2 screenPos)
    {
        if (pachinkoCamera?.CanvasToWorld(screenPos) is { } point)
            cupObject.Position = cupObject.Position with { X = Math.Clamp(point.X + offset, minX, maxX) };
    }

    private void Release()
    {
        isDragging = false;
        StopSpawning();
        spineManager.MoveMouth(true, FireChargedShot, CloseMouth);
    }

    private void FireChargedShot()
    {
        FireOnce(_angleCurrent, _ballPower);
        SetCharging(false);
    }

    private void CloseMouth() => spineManager.openFace.SetActive(false);
}
