namespace LanternRoad.Engine.Ui;

/// <summary>A switch that a tap turns on or off.</summary>
public sealed class Toggle : Control
{
    private readonly Node? _onLook;
    private readonly Node? _offLook;
    private bool _isOn;

    public Toggle(Node? onLook = null, Node? offLook = null)
    {
        _onLook = onLook;
        _offLook = offLook;
        SetSilently(false);
    }

    /// <summary>Raised when the state really changes, by tap or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        _isOn = on;
        _onLook?.SetActive(on);
        _offLook?.SetActive(!on);
    }

    public void RemoveAllListeners() => Changed = null;

    protected internal override void OnPointerUp(Pointer pointer)
    {
        if (IsUnder(pointer))
            IsOn = !_isOn;
    }
}
