namespace LanternRoad.Ui;

/// <summary>Repeats its node's button's click, faster and faster, while the button is held.</summary>
public sealed class LongClicker : Control
{
    private const float SpeedUp = 0.95f;

    /// <summary>Seconds before the first repeat.</summary>
    public float preTime;

    /// <summary>Seconds between repeats; it shortens while the button is held, and is set back on release.</summary>
    public float term;

    private Button? _button;
    private float _originTerm;
    private float _time;
    private bool _isDown;

    public LongClicker(float preTime, float term) => (this.preTime, this.term, _originTerm) = (preTime, term, term);

    protected override bool TakesTaps => false;

    protected override void OnStart() => _originTerm = term;

    protected override void OnPointerDown(Pointer pointer) => (_isDown, _time) = (true, preTime);

    protected override void OnPointerUp(Pointer pointer) => Release();

    protected override void OnPointerCancel(Pointer pointer) => Release();

    protected override void OnUpdate()
    {
        _button ??= Node.Get<Button>();
        if (!_isDown)
            return;

        _time -= Clock.Delta;
        if (_time > 0)
            return;
        _button?.Click();
        term *= SpeedUp;
        _time = term;
    }

    private void Release() => (_isDown, term) = (false, _originTerm);
}
