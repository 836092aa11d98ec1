/*
 * Turns the horizontal input of a frame into the player's speed, running state, facing and running
 * effects. A dash or a grab takes precedence and leaves the speed alone, then death blocks
 * everything, then a charged jump holds the player still. Otherwise the hold timer decides between
 * walking and running first, because the speed, the effect and the facing worked out after it
 * depend on the result.
 */
namespace DashGame.Managers;

// Walking, running, steering in the air and facing. Speeds are metres a second.
public sealed partial class GameManager
{
    private const float CounterSteerKeptVelocity = 0.1f;

    public required Node playerRunningEffLeft;
    public required Node playerRunningEffRight;
    public float walkSpeed = 1;
    public float runSpeed = 2;
    public float playerMoveAcceleration = 20;
    public float runAccelMul = 0.8f;
    public float holdToRunTime = 0.2f;
    public float runSpeedThreshold = 0.4f;
    public float airSpeedMul = 1;
    public float airAccelMul = 1;
    public bool keepRunningInAir = true;
    public bool clampAirToTakeoff;
    public float airExtraMaxAdd = 0.5f;
    public bool useSpriteFlip = true;
    public bool defaultFacingRight = true;
    public float facingDeadzone = 0.01f;

    private bool _isRunning;
    private float _holdTimer;
    private int _holdDir;
    private bool _facingRight;

    private float SpeedX
    {
        get => playerBody.Velocity.X;
        // Replaces X alone, so steering leaves the speed of a jump or fall as it was.
        set => playerBody.Velocity = playerBody.Velocity with { X = value };
    }

    private float SpeedY
    {
        get => playerBody.Velocity.Y;
        set => playerBody.Velocity = playerBody.Velocity with { Y = value };
    }

    private bool IsChargeHeld => _isChargingJump && chargedJumpEnabled;

    private void MoveHorizontally(int h)
    {
        var direction = IsChargeHeld ? 0 : h;
        _lastInputH = direction;
        // Holding -1 against a dash of 0.8 cancels it; a nearly vertical dash, 0.05 or less
        // sideways, is not cancelled. The dash flag is read again below, so a dash that has ended
        // lets this same call go on to steer.
        if (_isDashing && IsCounterSteer(HeldDirection, _dashDir.X, least: 0.15f))
            CancelDash(CounterSteerKeptVelocity);

        if (_isDashing || IsPlayerGrabbingOrPulling)
        {
            HideRunningEffects();
            SetMove(0);
            if (_isDashing)
                UpdateFacing(0);
            return;
        }

        // A player who has died neither walks nor turns.
        if (_deathLocked)
            return;

        // While a jump is charged the direction is 0, which resets the hold, so running must be
        // earned again afterwards.
        UpdateRunHold(direction);
        if (IsChargeHeld)
        {
            SpeedX = 0;
            HideRunningEffects();
            SetMove(0);
            return;
        }
        SpeedX = SteeredSpeed(direction);
        ShowRunningEffect(started && _isRunning && !inAir ? direction : 0);
        SetMoveBySpeed();
        UpdateFacing(direction);
    }

    /// <summary>Whether a held direction opposes a dash's, with 0 counting as positive.</summary>
    private static bool IsCounterSteer(float held, float dash, float least) =>
        MathF.Abs(held) > least && MathF.Abs(dash) > 0.05f && held >= 0 != dash >= 0;

    private void UpdateRunHold(int direction)
    {
        // Letting go ends the run at once, even in the air. A turn restarts the timer but ends the
        // run only on the ground. The frame of the press adds no time: with frames of 0.1 s and a
        // hold of 0.2 s, running starts on the third.
        if (direction == 0)
        {
            (_holdDir, _holdTimer, _isRunning) = (0, 0, false);
        }
        else if (direction != _holdDir)
        {
            (_holdDir, _holdTimer) = (direction, 0);
            _isRunning &= inAir;
        }
        else if (!inAir)
        {
            _holdTimer += Clock.Delta;
            _isRunning |= _holdTimer >= holdToRunTime;
        }
    }

    /// <summary>
    /// Without input the player brakes on the ground but keeps its speed in the air. A walk from
    /// rest with frames of 0.02 s gains 0.4 a frame: 0.4, 0.8, then 1. With the clamp on, a takeoff
    /// at 1 caps air speed at 1.5.
    /// </summary>
    private float SteeredSpeed(int direction)
    {
        if (inAir && direction == 0)
            return SpeedX;
        var runs = _isRunning || (inAir && keepRunningInAir && _wasRunningAtTakeoff);
        var speed = runs ? runSpeed : walkSpeed;
        var acceleration = playerMoveAcceleration * (runs ? runAccelMul : 1);
        if (inAir)
        {
            speed *= airSpeedMul;
            acceleration *= airAccelMul;
            if (clampAirToTakeoff)
                speed = MathF.Min(speed, _takeoffVxAbs + airExtraMaxAdd);
        }
        return Numbers.MoveTowards(SpeedX, speed * direction, acceleration * Clock.Delta);
    }

    private void UpdateFacing(int direction)
    {
        // Checked here too, since the dash branch of MoveHorizontally calls this before its own
        // check for death.
        if (_deathLocked)
            return;

        // Speed outranks input: a player still sliding right while left is held faces right until
        // the slide is nearly over. With neither, the facing stays.
        var heading = MathF.Abs(SpeedX) > facingDeadzone ? SpeedX : direction;
        if (heading != 0)
            Face(right: heading > 0);
    }

    /// <param name="mirrored">What faces by its scale when the sprite is not flipped: the player, or at the start its figure.</param>
    private void Face(bool right, Node? mirrored = null)
    {
        _facingRight = right;
        if (useSpriteFlip)
            _sr.FlipX = !right;
        else
            (mirrored ?? player).Mirrored = !right;
    }

    private void HideRunningEffects() => ShowRunningEffect(0);

    private void ShowRunningEffect(int direction)
    {
        playerRunningEffLeft.SetActive(direction < 0);
        playerRunningEffRight.SetActive(direction > 0);
    }
}
