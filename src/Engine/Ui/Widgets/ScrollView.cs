namespace LanternRoad.Engine.Ui;

/// <summary>Moves a content box that is longer than its own, by drag (with a glide after it) or by wheel.</summary>
public sealed class ScrollView(Box content, Axis axis) : Control
{
    private const float UnitsPerNotch = 110;

    /// <summary>How quickly a glide dies away, per second.</summary>
    private const float Friction = 4.5f;

    /// <summary>How quickly the measured drag speed follows the pointer, per second.</summary>
    private const float SpeedResponse = 25;

    private const float RestingSpeed = 12;

    private int? _draggedBy;
    private float _dragStart;
    private float _lastDistance;
    private float _speed;

    public Box Content => content;

    public Axis Axis => axis;

    /// <summary>Canvas units scrolled from the top or left.</summary>
    public float Distance
    {
        get => Along(content.Offset);
        private set
        {
            var distance = Math.Clamp(value, 0, Range);
            content.Offset = axis == Axis.Vertical ? new Vector2(0, distance) : new Vector2(-distance, 0);
        }
    }

    /// <summary>How far it can scroll.</summary>
    public float Range => MathF.Max(0, axis == Axis.Vertical ? content.Size.Y - Box.Size.Y : content.Size.X - Box.Size.X);

    /// <summary>From 0 at the bottom or left to 1 at the top or right.</summary>
    public float NormalizedPosition
    {
        get => Flipped(Range > 0 ? Distance / Range : 0);
        set
        {
            Box.LayOutNow();
            _speed = 0;
            Distance = Flipped(value) * Range;
        }
    }

    protected internal override bool TakesTaps => false;

    public void ScrollToStart() => NormalizedPosition = Flipped(0);

    public void ScrollToEnd() => NormalizedPosition = Flipped(1);

    /// <summary>Scrolls just far enough to show the whole of something inside the content.</summary>
    public void Reveal(Box item)
    {
        Box.LayOutNow();
        _speed = 0;
        var away = Along(Box.WorldCenter - item.WorldCenter);
        var room = MathF.Max(0, axis == Axis.Vertical ? Box.Size.Y - item.Size.Y : Box.Size.X - item.Size.X) / 2;
        Distance += away - Math.Clamp(away, -room, room);
    }

    protected internal override void OnPointerDown(Pointer pointer) => _speed = 0;

    protected internal override bool TakesDrag(Pointer pointer)
    {
        var isVertical = MathF.Abs(pointer.Travel.Y) > MathF.Abs(pointer.Travel.X);
        if (_draggedBy is not null || Range <= 0 || isVertical != (axis == Axis.Vertical))
            return false;
        _draggedBy = pointer.Id;
        _dragStart = _lastDistance = Distance;
        return true;
    }

    protected internal override void OnPointerMove(Pointer pointer)
    {
        if (_draggedBy == pointer.Id)
            Distance = _dragStart + Along(pointer.Travel);
    }

    protected internal override void OnPointerUp(Pointer pointer) => OnPointerCancel(pointer);

    protected internal override void OnPointerCancel(Pointer pointer)
    {
        if (_draggedBy == pointer.Id)
            _draggedBy = null;
    }

    internal bool TurnWheel(float notches)
    {
        _speed = 0;
        Distance -= notches * UnitsPerNotch;
        return Range > 0;
    }

    protected override void OnDisable() => _speed = 0;

    protected internal override void OnLateUpdate()
    {
        var seconds = Clock.RealDelta;
        Box.LayOutNow();
        if (_draggedBy is null)
        {
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
            Distance += _speed * seconds; // Also pulls the content back when it has become shorter.
        }
        else if (seconds > 0)
        {
            _speed = float.Lerp(_speed, (Distance - _lastDistance) / seconds, 1 - MathF.Exp(-SpeedResponse * seconds));
            _lastDistance = Distance;
        }
    }

    private float Along(Vector2 move) => axis == Axis.Vertical ? move.Y : -move.X;

    private float Flipped(float fraction) => axis == Axis.Vertical ? 1 - fraction : fraction;
}
