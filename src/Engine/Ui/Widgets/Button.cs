namespace LanternRoad.Engine.Ui;

/// <summary>Sinks while pressed and clicks when released over itself.</summary>
public sealed class Button : Control
{
    /// <summary>A release this near the button still clicks it.</summary>
    private const float ReleaseSlack = 16;

    private int? _heldBy;

    public event Action? Clicked;

    /// <summary>Canvas units it moves down while pressed.</summary>
    public float SinkDepth { get; init; } = 5;

    public bool IsSunk
    {
        get;
        private set
        {
            if (field != value)
                Node.LocalPosition += new Vector2(0, value ? -SinkDepth : SinkDepth);
            field = value;
        }
    }

    public void AddListener(Action listener) => Clicked += listener;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the listeners as a tap would, whether or not the button is usable.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnPointerDown(Pointer pointer)
    {
        _heldBy ??= pointer.Id;
        IsSunk = true;
    }

    protected internal override void OnPointerMove(Pointer pointer)
    {
        if (_heldBy == pointer.Id)
            IsSunk = IsUnder(pointer, ReleaseSlack);
    }

    protected internal override void OnPointerUp(Pointer pointer)
    {
        var clicks = _heldBy == pointer.Id && IsSunk && !IsCoveredAt(pointer);
        OnPointerCancel(pointer);
        if (clicks)
            Click();
    }

    protected internal override void OnPointerCancel(Pointer pointer)
    {
        if (_heldBy != pointer.Id)
            return;
        _heldBy = null;
        IsSunk = false;
    }

    /// <summary>A popup that has opened over the button since the press has taken the turn from it.</summary>
    private bool IsCoveredAt(Pointer pointer) =>
        IsUnder(pointer) && UiPointer.HitAt(pointer.Position) is { } hit && !hit.IsAtOrBelow(Node) && !Node.IsAtOrBelow(hit);
}
