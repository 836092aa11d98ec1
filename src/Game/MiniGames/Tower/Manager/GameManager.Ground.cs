/*
 * Decides when the player stands on something and ends its flight. IsGroundedReliable probes below
 * the feet; UpdateLanding asks it and, like a new contact, passes a landing to LandNow, which
 * first ends any charge, dash or grab. A contact that lasts can land the player by itself through
 * OnPlayerContactStay. Both routes end in StandOnGround, which clears inAir and gives the air
 * jumps back.
 */
namespace DashGame.Managers;

// Whether the player stands on something, and the ways in which it lands.
public sealed partial class GameManager
{
    /// <summary>A contact whose normal points up by more than this is with a floor.</summary>
    public const float FloorNormalY = 0.5f;

    private const float ShortestProbe = 0.04f;

    public bool inAir;
    public CollisionMask groundMask;
    public float groundCheckRadius = 0.22f;
    public Vector2 groundCheckOffset = new(0, -0.75f);
    public float groundedProbe = 0.05f;
    public float ascendVyThreshold = 0.05f;
    public float descendVyThreshold = -0.05f;
    public float landVyGate = 0.05f;
    public bool snapOnStay = true;
    public int snapMinFrames = 2;
    public float snapVyGate = 0.25f;

    private int _groundedFrames;
    private int _snapStayFrames;
    private readonly List<Collider> _groundProbeHits = [];
    private readonly List<CastHit> _groundCastHits = [];

    public bool IsGroundedReliable()
    {
        // Just after a jump the feet can still overlap the floor, so the ignore time and a rising
        // speed rule out standing.
        if (_takeoffIgnoreTimer > 0 || SpeedY > ascendVyThreshold)
            return false;
        var center = playerBody.Position + groundCheckOffset;
        PhysicsWorld.Current.AllInCircle(center, groundCheckRadius, _groundProbeHits, groundMask);
        if (_groundProbeHits.Exists(collider => !IsSideWallCollider(collider)))
            return true;
        // With the defaults the circle reaches 0.75 + 0.22 = 0.97 below the body, and the sweep
        // adds 0.05 to bridge a small gap.
        var reach = MathF.Max(groundedProbe, ShortestProbe);
        PhysicsWorld.Current.SweepCircleAll(center, groundCheckRadius, -Vector2.UnitY, reach, _groundCastHits, groundMask);
        return _groundCastHits.Exists(hit => !IsSideWallCollider(hit.Collider));
    }

    public void OnPlayerContactBegin(Contact contact)
    {
        if (inAir && IsGround(contact.Other))
            LandNow("contact");
    }

    public void OnPlayerContactStay(Contact contact)
    {
        if (_deathLocked)
            return;
        if (IsSideWallCollider(contact.Other))
        {
            _snapStayFrames = 0;
            return;
        }
        var isGround = IsGround(contact.Other);
        if (isGround && !inAir)
            SetMoveBySpeed();
        if (!snapOnStay)
            return;

        var restsOnIt = isGround && contact.Normal.Y > FloorNormalY && _takeoffIgnoreTimer <= 0 && SpeedY >= -snapVyGate;
        // Counts qualifying calls in a row; with snapMinFrames at 2 the second one lands the
        // player.
        _snapStayFrames = restsOnIt && inAir ? _snapStayFrames + 1 : 0;
        // The test for zero matters when snapMinFrames is 0 or less: without it a contact that
        // does not qualify would land the player.
        if (_snapStayFrames == 0 || _snapStayFrames < snapMinFrames)
            return;
        _snapStayFrames = 0;
        SpeedY = 0;
        StandOnGround();
        CrossFadeToLanding();
    }

    /// <summary>Brings the animator down with a player that a contact has already grounded.</summary>
    public void TrySnapFromCollisionStay(Contact col)
    {
        if (_deathLocked || inAir || !IsGround(col.Other) || col.Normal.Y <= FloorNormalY)
            return;
        if (ShownJumpPhase == JumpPhase.Grounded || !IsGroundedReliable())
            return;
        SetJump(JumpPhase.Grounded);
        SetSJump(false);
        if (IsShownInFlight)
            CrossFadeToLanding();
    }

    private bool IsGround(Collider collider) => collider.Layer.Overlaps(groundMask) && !IsSideWallCollider(collider);

    /// <summary>Answers whether the player is grounded in this frame.</summary>
    private bool UpdateLanding()
    {
        var grounded = IsGroundedReliable();
        animator.SetBool(ClimberAnimation.Grounded, grounded);
        // IsGroundedReliable has already refused speeds above ascendVyThreshold, so landVyGate
        // holds a landing back only when it is set lower.
        if (grounded && inAir && (_groundedFrames > 1 || SpeedY <= landVyGate))
            LandNow("gate");
        return grounded;
    }

    /// <param name="reason">For reading while debugging; it changes nothing.</param>
    private void LandNow(string reason)
    {
        // A pull-up drags the probe through the platform's corner; it lands by itself when it is over the top.
        if (_deathLocked || _isPulling || !animator.GetBool(ClimberAnimation.Grounded) || !IsGroundedReliable())
            return;
        (_takeoffIgnoreTimer, _wallJumpInProgress) = (0, false);
        // These three come before StandOnGround because ReleaseGrab sets a jump phase and leaves
        // inAir true.
        StopCharging();
        CutDash();
        ReleaseGrab(drop: false);
        StandOnGround();
        if (IsShownInFlight)
            CrossFadeToLanding();
    }

    /// <summary>
    /// Does not probe; the caller answers for the ground, and CoPullUp relies on that to land at
    /// the end of its path.
    /// </summary>
    private void StandOnGround()
    {
        (inAir, _groundedFrames, _airJumpsUsed) = (false, SettledFrames, 0);
        ShowGrounded();
    }
}
