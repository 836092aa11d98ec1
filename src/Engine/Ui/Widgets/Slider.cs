namespace LanternRoad.Engine.Ui;

/// <summary>A value in a range, shown as a filled bar. While interactable, a pointer drags it.</summary>
public sealed class Slider : Control
{
    private readonly Box? _knob;
    private float _value;

    public Slider(Image fill, Box? knob = null)
    {
        Fill = fill;
        _knob = knob;
        Show();
    }

    /// <summary>Raised when the value really changes, by drag or by code.</summary>
    public event Action<float>? Changed;

    public Image Fill { get; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    /// <summary>Kept within the range; not-a-number counts as the minimum.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>From 0 at the minimum to 1 at the maximum.</summary>
    public float Fraction => Max > Min ? (_value - Min) / (Max - Min) : 0;

    // A mere bar must not take the tap from the button it lies on.
    protected internal override bool TakesTaps => Interactable;

    public void SetSilently(float newValue)
    {
        _value = newValue > Min ? MathF.Max(Min, MathF.Min(newValue, Max)) : Min;
        Show();
    }

    protected internal override bool TakesDrag(Pointer pointer) => true;

    protected internal override void OnPointerDown(Pointer pointer) => OnPointerMove(pointer);

    protected internal override void OnPointerMove(Pointer pointer)
    {
        var track = Fill.Box.WorldBounds;
        Value = float.Lerp(Min, Max, (pointer.Position.X - track.X) / track.Width);
    }

    protected internal override void OnLateUpdate()
    {
        if (_knob is null)
            return;
        _knob.LayOutNow();
        _knob.Offset = new Vector2((Fraction - 0.5f) * Fill.Box.Size.X, 0);
    }

    private void Show() => Fill.FillAmount = Fraction;
}
