namespace LanternRoad.Engine.Ui;

/// <summary>Reports what pressed pointers do on a box, without taking the tap from a button inside it.</summary>
public sealed class PointerEvents : Control
{
    private bool _isInside;

    public event Action<Pointer>? Down;

    public event Action<Pointer>? Dragged;

    /// <summary>A pressed pointer left the box. A hovering mouse raises nothing.</summary>
    public event Action<Pointer>? Exited;

    public event Action<Pointer>? Up;

    public event Action<Pointer>? Cancelled;

    protected internal override bool TakesTaps => false;

    protected internal override void OnPointerDown(Pointer pointer)
    {
        _isInside = true;
        Down?.Invoke(pointer);
    }

    protected internal override void OnPointerMove(Pointer pointer)
    {
        var wasInside = _isInside;
        _isInside = IsUnder(pointer);
        Dragged?.Invoke(pointer);
        if (wasInside && !_isInside)
            Exited?.Invoke(pointer);
    }

    protected internal override void OnPointerUp(Pointer pointer) => Up?.Invoke(pointer);

    protected internal override void OnPointerCancel(Pointer pointer) => Cancelled?.Invoke(pointer);
}
