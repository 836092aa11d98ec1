/*
 * Turns held buttons and the one-frame slide direction into height, in two ways at once. Steer
 * shifts a target height, which Travel then eases towards, and it pushes the physics body for
 * jumps. OnUpdate calls Steer before Travel and clears the slide direction after both, so a swipe
 * counts for one frame.
 */
namespace LanternRoad.MiniGames.Runner;

// The hero's height. Steering off the middle line is a jump, steering against the last jump a counter-jump; both end a dash.
public sealed partial class Hero
{
    private const float JumpSeconds = 0.5f;
    private const float JumpRestSpeed = 0.2f;
    private const string JumpSound = "Flutter";

    public float minY = -4;
    public float maxY = 4;
    public float holdMoveSpeed = 3;
    public float verticalSmoothTime = 0.22f;
    public float isInMiddleThreshold = 0.1f;
    public float slideImpulsionStrength = 5;

    private float targetY;
    private float velocityY;
    private bool isJumping;
    private bool isSlidingDown;
    private float jumpTime;

    /// <summary>The height that the hero is easing towards.</summary>
    public float TargetHeight => targetY;

    /// <summary>
    /// The half second covers the time when the body's vertical speed is still, or again, near
    /// zero; without a body no jump carries on.
    /// </summary>
    private bool IsJumpCarrying =>
        simulatedPhysics is { } body && (MathF.Abs(body.Velocity.Y) > JumpRestSpeed || Clock.Time - jumpTime < JumpSeconds);

    private void Steer()
    {
        // With both buttons held the direction is up, yet the climb below is 0 and the target
        // height stays.
        if (upHeld || downHeld)
            slideDirection = upHeld ? Vector2.UnitY : -Vector2.UnitY;

        var climb = (upHeld ? 1 : 0) - (downHeld ? 1 : 0);
        if (climb != 0)
            targetY = Math.Clamp(targetY + climb * holdMoveSpeed * Clock.Delta, minY, maxY);

        var inMiddle = MathF.Abs(trsf.Position.Y) < isInMiddleThreshold;
        var vertical = MathF.Abs(slideDirection.Y) > MathF.Abs(slideDirection.X);
        // Judged before Jump changes isSlidingDown, so a jump is not taken for the counter to
        // itself.
        var counter = vertical && (isSlidingDown ? slideDirection.Y > 0 : slideDirection.Y < 0);
        if (inMiddle && vertical && !isJumping)
            Jump();
        else
            isJumping &= IsJumpCarrying;

        // Runs before the counter-jump check, so a dash begun in this frame can already be
        // countered.
        UpdateDash();
        if (counter && (!inMiddle || isDashing))
            CounterJump();
    }

    private void Jump()
    {
        (isJumping, jumpTime, isSlidingDown) = (true, Clock.Time, slideDirection.Y < 0);
        Swerve(slideImpulsionStrength);
    }

    private void CounterJump()
    {
        // Drops the half-second hold, so the jump can end as soon as the body is slow enough.
        jumpTime = 0;
        Swerve(-2 * slideImpulsionStrength);
    }

    private void Swerve(float upwardForce)
    {
        // A dash has put the body to sleep, so it is ended, and the body woken, before the push.
        EndDash();
        simulatedPhysics?.Push(new Vector2(0, upwardForce).Rotated(trsf.Rotation));
        AudioManager.Instance.PlaySFX(JumpSound, isduplicate: false);
    }

    private void Travel()
    {
        var position = trsf.Position;
        position.X += actualSpeed * SpeedCoefficient * Clock.Delta;
        position.Y = Numbers.SmoothDamp(position.Y, targetY, ref velocityY, verticalSmoothTime, Clock.Delta);
        trsf.Position = position;
    }
}
