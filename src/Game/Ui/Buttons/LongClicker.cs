namespace LanternRoad.Ui;

/// <summary>Repeats its node's button's click, faster and faster, while the button is held.</summary>
/// <param name="preTime">Seconds before the first repeat.</param>
/// <param name="term">Seconds between repeats, before they speed up.</param>
public sealed class LongClicker(float preTime, float term) : Control
{
    private const float SpeedUp = 0.95f;

    private float _interval;
    private float _time;
    private bool _isDown;

    protected override bool TakesTaps => false;

    protected override void OnPointerDown(Pointer pointer) => (_isDown, _time, _interval) = (true, preTime, term);

    protected override void OnPointerUp(Pointer pointer) => _isDown = false;

    protected override void OnPointerCancel(Pointer pointer) => _isDown = false;

    protected override void OnUpdate()
    {
        if (!_isDown)
            return;

        _time -= Clock.Delta;
        if (_time > 0)
            return;
        Node.Get<Button>()?.Click();
        _time = _interval *= SpeedUp;
    }
}
