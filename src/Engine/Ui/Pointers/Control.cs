namespace LanternRoad.Engine.Ui;

/// <summary>A widget that answers pointers which go down on its box or on anything inside it.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable still stops pointers, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public Box Box => field ??= Node.Box;

    /// <summary>Whether it would answer a pointer now: shown, enabled, interactable and in no group that forbids it.</summary>
    public bool IsUsable => IsLive && Interactable && CanvasGroup.Allows(Node);

    /// <summary>Of nested controls that take taps, only the innermost gets a press; the others all watch it.</summary>
    protected internal virtual bool TakesTaps => true;

    /// <summary>Whether it wants a pointer that has begun to drag, which cancels the press of other tap takers.</summary>
    protected internal virtual bool TakesDrag(Pointer pointer) => false;

    protected internal virtual void OnPointerDown(Pointer pointer)
    {
    }

    protected internal virtual void OnPointerMove(Pointer pointer)
    {
    }

    /// <summary>The pointer was lifted, anywhere.</summary>
    protected internal virtual void OnPointerUp(Pointer pointer)
    {
    }

    /// <summary>The press ended without a release: another control took the drag, or this one stopped being usable.</summary>
    protected internal virtual void OnPointerCancel(Pointer pointer)
    {
    }

    protected bool IsUnder(Pointer pointer, float slack = 0) => Box.Contains(Node.FromCanvas(pointer.Position), slack);
}
