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

    /// <summary>Acts on a finger or a mouse button, given its state in the last frame and in this one.</summary>
    public void HandlePointer(Vector2 screenPos, bool wasDown, bool isDown)
    {
        if (_ballCount <= 0)
            return;

        if (isDown && !wasDown)
        {
            TryStartDrag(screenPos);
            SetCharging(holdToCharge);
        }
        else if (wasDown && !isDown)
        {
            Release();
        }
        else if (isDragging)
        {
            DragObject(screenPos);
        }
    }

    private void HandleTouch()
    {
        // The release that bought the game is still this frame's touch, and must not fire.
        if (Clock.Frame != _openedInFrame && Touches.First is { } touch)
            HandlePointer(touch.Position, wasDown: touch.Phase != TouchPhase.Began, touch.IsDown);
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
