namespace LanternRoad.Core.Services;

/// <summary>Vibration, while the player's settings allow it.</summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    private const long PopMilliseconds = 10;
    private const float ImpactPeriod = 0.1f;

    private bool _isEnable = true;
    private bool _isRepeating;
    private readonly HapticEffect _iosCountStyle = HapticEffect.Light;

    // The impacts run as a repeating call of this node, which CancelVibrate stops with the rest, so this stays none.
    private readonly Routine? _iosCountRoutine = null;

    public bool IsRepeating => _isRepeating;

    private IVibrator? Motor => _isEnable ? GamePlatform.Current.Vibrator : null;

    public void SetHapticEnable(bool isEnable) => _isEnable = isEnable;

    public void Vibrate_Pop() => Vibrate_Normal(PopMilliseconds);

    public void Vibrate_Normal(long miliseconds) => Motor?.Vibrate(miliseconds);

    public void Vibrate_Peek() => Motor?.Play(HapticEffect.Peek);

    public void Vibrate_Nope() => Motor?.Play(HapticEffect.Nope);

    /// <summary>Buzzes until <see cref="CancelVibrate"/>; never over an ad.</summary>
    public void Vibrate_Count()
    {
        if (Motor is not { } motor || ADManager.Instance.IsPlaying)
            return;

        _isRepeating = true;
        motor.Vibrate([10, 5, 10], repeatFrom: 0);
    }

    /// <summary>The same for devices that know impacts and no patterns.</summary>
    public void IOSVibrateCount()
    {
        Impact();
        Every(ImpactPeriod, ImpactPeriod, Impact);

        void Impact() => Motor?.Play(_iosCountStyle);
    }

    public void CancelVibrate()
    {
        if (Motor is not { } motor)
            return;

        _isRepeating = false;
        motor.Cancel();
        _iosCountRoutine?.Stop();
        StopAllRoutines();
    }

    protected override void OnStart()
    {
        SceneDirector.Keep(Node);
        GamePlatform.Current.Vibrator.Initialize();
    }
}
