namespace LanternRoad.MiniGames.Pachinko;

// The swinging aim and the power of the next shot. Angles are degrees; positive ones point to the right of straight down.
public sealed partial class PachinkoManager
{
    public Node? arrowParent;
    public float minAngle = -50;
    public float maxAngle = 50;
    public float angleSpeed = 90;
    public float arrowVisualOffset;
    public Vector2 arrowLocalFireDir = new(0, -1);

    /// <summary>Whether <see cref="arrowVisualOffset"/> turns only the shot, or the arrow with it.</summary>
    public bool applyVisualOffsetToFire = true;

    /// <summary>Whether the power comes from holding the touch, or from chance.</summary>
    public bool holdToCharge = true;

    public float chargeTimeToMax = 1;
    public Curve? chargeCurve = Curve.Smooth((0, 0), (1, 1));
    public float minChargePower = 1;
    public float maxChargePower = 3;
    public bool showDebugCharge;

    public float minPower = 1;
    public float maxPower = 2;
    public bool randomizePowerOnEdge = true;
    public float powerRandomizeInterval;

    private bool _isCharging;
    private float _chargeElapsed;
    private float _powerTimer;
    private float _ballPower = 2;
    private float _angleCurrent;
    private int _angleDir = 1;

    public float AimAngle => _angleCurrent;

    private float ChargeFraction
    {
        get
        {
            if (!holdToCharge || !_isCharging)
                return 0;

            var held = chargeTimeToMax <= 0.00001f ? 1 : Numbers.Clamp01(_chargeElapsed / chargeTimeToMax);
            return Numbers.Clamp01(chargeCurve?.ValueAt(held) ?? held);
        }
    }

    private Vector2 FireDirection
    {
        get
        {
            var turn = (applyVisualOffsetToFire ? arrowVisualOffset : 0) + (arrowParent?.Rotation ?? 0);
            var direction = arrowLocalFireDir.Rotated(turn);
            return direction.LengthSquared() < 0.000001f ? -Vector2.UnitY : direction.Normalized();
        }
    }

    /// <summary>Sets the power of the next shot. Shots always follow the arrow, so the angle has no effect.</summary>
    public void SetLaunchParams(float angleDeg, float power) => _ballPower = power;

    // The swing resumes where the last game left it.
    private void ResetAim()
    {
        _angleCurrent = Math.Clamp(_angleCurrent, minAngle, maxAngle);
        SetCharging(false);
        _ballPower = holdToCharge ? minChargePower : Dice.Range(minPower, maxPower);
        _powerTimer = 0;
    }

    private void SetCharging(bool charging) => (_isCharging, _chargeElapsed) = (charging, 0);

    private void UpdateAim(float dt)
    {
        _angleCurrent += angleSpeed * dt * _angleDir;
        if (_angleCurrent >= maxAngle)
            TurnAround(maxAngle, -1);
        else if (_angleCurrent <= minAngle)
            TurnAround(minAngle, 1);

        UpdatePower(dt);
        arrowParent?.LocalRotation = _angleCurrent + (applyVisualOffsetToFire ? 0 : arrowVisualOffset);
        spineManager.MoveEyes(_angleCurrent);
        UpdateArrowVisuals(dt);
    }

    private void TurnAround(float angle, int direction)
    {
        (_angleCurrent, _angleDir) = (angle, direction);
        if (!holdToCharge && randomizePowerOnEdge)
            _ballPower = Dice.Range(minPower, maxPower);
    }

    private void UpdatePower(float dt)
    {
        if (holdToCharge && _isCharging)
        {
            _chargeElapsed += dt;
            var (weakest, strongest) = (MathF.Min(minChargePower, maxChargePower), MathF.Max(minChargePower, maxChargePower));
            _ballPower = Numbers.Lerp(weakest, strongest, ChargeFraction);
        }
        else if (!holdToCharge && powerRandomizeInterval > 0)
        {
            _powerTimer += dt;
            if (_powerTimer >= powerRandomizeInterval)
                (_powerTimer, _ballPower) = (0, Dice.Range(minPower, maxPower));
        }
    }
}
