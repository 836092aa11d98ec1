/*
 * Moves the figure's chest, eyes and mouth. OnUpdate sets the chest's idle height every frame,
 * PachinkoManager passes the aim to MoveEyes while it swings, and a release or a burst calls
 * MoveMouth. The mouth runs as a routine whose first callback lets the manager fire, so the delay
 * before it is also the delay of the shot. OnCreate records the bones' rest positions, from which
 * the later targets are computed.
 */
namespace LanternRoad.MiniGames.Pachinko;

/// <summary>The figure that spits the balls: it breathes, watches the aim, and times each shot by opening its mouth.</summary>
public sealed class BoneAnimationManager : Component
{
    private const float MouthOpenSeconds = 0.35f;

    public Node openFace = null!;
    public Node? chestBone;
    public Node? eyeBone;

    /// <summary>A figure with fewer than two has no mouth to open, and never fires.</summary>
    public Node[] mouthBones = [];

    public float idleMoveAmount = 0.05f;
    public float idleSpeed = 1.5f;
    public Curve? chestMoveCurve;
    public float chestJiggleDuration = 1;
    public float minEyeX = 0.617f;
    public float maxEyeX = 0.843f;
    public float eyeYOffset;
    public float eyeAngleOffset;
    public float eyeAngleMin = -49;
    public float eyeAngleMax = 49;

    /// <summary>At 0 or less the eyes follow at <see cref="eyeFollowSpeed"/> instead.</summary>
    public float eyeSmoothTime = 0.05f;

    public float eyeFollowSpeed = 12;

    /// <summary>The mouth opens after one over this many seconds.</summary>
    public float mouthMoveSpeed = 5;

    private Vector2 chestOrigin;
    private Vector2 eyeOrigin;
    private Vector2 eyeVelocity;
    private bool isMouthOpen;
    private Routine? _mouth;
    private Routine? _jiggle;

    public void MoveEyes(float angleDeg)
    {
        if (eyeBone is null)
            return;

        (eyeAngleMin, eyeAngleMax) = (MathF.Min(eyeAngleMin, eyeAngleMax), MathF.Max(eyeAngleMin, eyeAngleMax));
        (minEyeX, maxEyeX) = (MathF.Min(minEyeX, maxEyeX), MathF.Max(minEyeX, maxEyeX));
        // Finds the angle's place in its range and takes the same place between minEyeX and
        // maxEyeX. With the defaults, 0 degrees gives 0.5 and an x of 0.73.
        var look = Numbers.InverseLerp(eyeAngleMin, eyeAngleMax, angleDeg + eyeAngleOffset);
        var target = new Vector2(Numbers.Lerp(minEyeX, maxEyeX, look), eyeOrigin.Y + eyeYOffset);
        eyeBone.LocalPosition = eyeSmoothTime > 0
            ? Numbers.SmoothDamp(eyeBone.LocalPosition, target, ref eyeVelocity, eyeSmoothTime, Clock.Delta)
            : Numbers.Lerp(eyeBone.LocalPosition, target, 1 - MathF.Exp(-eyeFollowSpeed * Clock.Delta));
    }

    /// <summary>Shows the open face and calls <paramref name="endcb"/>, later the other. A running sequence is dropped.</summary>
    public void MoveMouth(bool isOpen, Action? endcb, Action? closecb)
    {
        // Stopping the old sequence also drops those of its callbacks that have not run yet, so a
        // quick second release replaces a shot still pending.
        _mouth?.Stop();
        if (mouthBones.Length >= 2)
            _mouth = StartRoutine(OpenMouth(endcb, closecb));
    }

    public void PlayChestMove()
    {
        _jiggle?.Stop();
        _jiggle = StartRoutine(Jiggle());
    }

    protected override void OnCreate()
    {
        chestOrigin = chestBone?.LocalPosition ?? default;
        eyeOrigin = eyeBone?.LocalPosition ?? default;
        if (minEyeX > maxEyeX)
            (minEyeX, maxEyeX) = (maxEyeX, minEyeX);
        if (eyeAngleMin > eyeAngleMax)
            (eyeAngleMin, eyeAngleMax) = (eyeAngleMax, eyeAngleMin);
    }

    protected override void OnUpdate()
    {
        LiftChest(2 * Numbers.PingPong(Clock.Time * idleSpeed, 1) - 1);
        if (Keys.WasPressed(Key.Z))
            PlayChestMove();

        if (Keys.WasPressed(Key.B))
        {
            isMouthOpen = !isMouthOpen;
            MoveMouth(isMouthOpen, null, null);
        }
    }

    /// <summary>
    /// Sets the height from chestOrigin, not from the current position, so idling and jiggling
    /// overwrite each other and never add up.
    /// </summary>
    private void LiftChest(float share) => chestBone?.LocalPosition = chestOrigin + new Vector2(0, share * idleMoveAmount);

    private Steps OpenMouth(Action? opened, Action? closing)
    {
        // The default speed of 5 waits 0.2 seconds. The floor keeps a speed of 0 from dividing by
        // zero.
        yield return Wait.Seconds(1 / MathF.Max(mouthMoveSpeed, 0.0001f));
        openFace.SetActive(true);
        opened?.Invoke();
        yield return Wait.Seconds(MouthOpenSeconds);
        // Hiding the open face is left to this callback. Burst passes none and hides the face
        // itself once the stock is fired.
        closing?.Invoke();
    }

    private Steps Jiggle()
    {
        // A duration of 0 skips the loop, so the division by it is not reached.
        for (var elapsed = 0f; elapsed < chestJiggleDuration; elapsed += Clock.Delta)
        {
            if (chestMoveCurve is not null)
                LiftChest(2 * chestMoveCurve.ValueAt(elapsed / chestJiggleDuration));

            yield return Wait.NextFrame;
        }

        LiftChest(0);
    }
}
