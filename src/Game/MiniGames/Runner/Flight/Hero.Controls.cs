namespace LanternRoad.MiniGames.Runner;

// What the pad's five buttons set: left brakes, right speeds up, up and down steer, and the action button dashes.
public sealed partial class Hero
{
    private bool upHeld;
    private bool downHeld;
    private bool frontHeld;
    private bool slowHeld;

    // These two last for one frame.
    private bool isTapping;
    private Vector2 slideDirection;

    public void OnLeftDown() => slowHeld = true;

    public void OnLeftUp() => slowHeld = false;

    public void OnRightDown() => frontHeld = true;

    public void OnRightUp() => frontHeld = false;

    public void OnUpDown() => upHeld = true;

    public void OnUpUp() => upHeld = false;

    public void OnDownDown() => downHeld = true;

    public void OnDownUp() => downHeld = false;

    public void OnJumpButtonDown() => Tap();

    /// <summary>A dash runs its length however long the button is held.</summary>
    public void OnJumpButtonUp()
    {
    }

    public void Tap() => isTapping |= IsAlive;

    public void Slide(Vector2 direction)
    {
        if (IsAlive)
            slideDirection = direction;
    }

    public void ForceInput(Vector2 dir, bool tap) => (slideDirection, isTapping) = (dir, tap);

    private void ReleaseControls()
    {
        upHeld = downHeld = frontHeld = slowHeld = isTapping = false;
        slideDirection = Vector2.Zero;
    }
}
