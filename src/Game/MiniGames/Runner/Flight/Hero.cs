namespace LanternRoad.MiniGames.Runner;

/// <summary>The runner's player: flies to the right, faster or slower, higher or lower, as the pad's buttons are held.</summary>
public sealed partial class Hero : Component
{
    /// <summary>From this running speed on the hero smashes what can be smashed.</summary>
    public const float SmashingSpeed = 10;

    public const string MoveParameter = "Move";
    public const string DashingParameter = "dashing";
    public const string SpeedParameter = "speed";

    private const float startSpeed = 5;
    private const float minRunningSpeed = 1;

    public PhysicsBody? simulatedPhysics;

    /// <summary>The hero's own node, which travels and turns.</summary>
    private Node trsf = null!;

    /// <summary>What the figure's move parameter was last given.</summary>
    private float _animMoveCached = -999;

    internal float MoveShown => _animMoveCached;

    /// <summary>What is hidden at death. Not the hero's own node, whose routine must go on to report the loss.</summary>
    public Node? spriteTransform;

    public Animator? animator;
    public Animator? animatorPlayer;
    public Camera? camera;

    /// <summary>The camera's size at the lowest speed.</summary>
    public float camMaxOrthoSize = 7;

    /// <summary>The camera's size at the highest speed.</summary>
    public float camMinOrthoSize = 10.1f;

    public float camSizeSmoothTime = 0.2f;
    public bool magnetEnabled = true;
    public float magnetRange = 3;
    public float magnetPullSpeed = 18;
    public float magnetPickupDistance = 0.45f;

    private float runningSpeed = 15;
    private float actualSpeed;
    private float maxRunningSpeed = 15;
    private float _camSizeVel;

    public bool IsAlive { get; private set; }

    /// <summary>The speed that the buttons have set.</summary>
    public float RunningSpeed => runningSpeed;

    /// <summary>The speed travelled at: above the running speed in a dash, and below it after the start boost.</summary>
    public float CurrentSpeed => actualSpeed;

    public float MaxRunningSpeed => maxRunningSpeed;

    /// <summary>Metres travelled per second and unit of speed.</summary>
    public float SpeedCoefficient { get; set; } = 1;

    /// <summary>Fast enough to smash; this is not the dash of the action button.</summary>
    public bool IsDashing => runningSpeed >= SmashingSpeed;

    public bool IsMagnetActive => IsAlive && magnetEnabled;

    public void SetMagnet(bool on) => magnetEnabled = on;

    /// <summary>Input is always listened to while alive, so the argument has no effect.</summary>
    public void StartGame(bool listenToInput)
    {
        Continue();
        spriteTransform?.SetActive(true);
        if (autoStartBoost)
            BeginBoost();
    }

    public void Continue() => IsAlive = true;

    public void Pause(bool isPause)
    {
        IsAlive = !isPause;
        if (isPause)
            simulatedPhysics?.Sleep();
        else
            simulatedPhysics?.Wake();
    }

    public void StopAtGoal()
    {
        IsAlive = false;
        StopBoost();
        EndDash();
        runningSpeed = actualSpeed = 0;
        simulatedPhysics?.Sleep();
        ReleaseControls();
    }

    /// <summary>Shows the hero again, at rest where it stands. The running speed is kept.</summary>
    public void PrepareToContinue()
    {
        spriteTransform?.SetActive(true);
        simulatedPhysics?.Halt();
        simulatedPhysics?.Wake();
        (targetY, velocityY) = (trsf.Position.Y, 0);
        actualSpeed = startSpeed;
        ReleaseControls();
        EndDash();
    }

    protected override void OnCreate() => trsf = Node;

    protected override void OnStart()
    {
        maxRunningSpeed = ConfigData.MaxDashGameSpeed;
        actualSpeed = runningSpeed = Math.Clamp(runningSpeed, minRunningSpeed, maxRunningSpeed);
        autoDashReady = runningSpeed < autoDashThreshold - autoDashHysteresis;
        targetY = trsf.Position.Y;
    }

    protected override void OnUpdate()
    {
        if (IsAlive)
        {
            ChangeSpeed();
            Steer();
            Travel();
            FitCamera();
            (isTapping, slideDirection) = (false, Vector2.Zero);
        }

        if (animatorPlayer is not null)
        {
            _animMoveCached = IsAlive ? runningSpeed : 0;
            animatorPlayer.SetFloat(MoveParameter, _animMoveCached);
        }

        animator?.SetFloat(SpeedParameter, actualSpeed);
        animator?.SetBool(DashingParameter, IsAlive && (isDashing || _isStartBoosting));
    }

    // A flight that is abandoned must not go on when the stage is next shown.
    protected override void OnDisable() => IsAlive = false;

    private void FitCamera()
    {
        var pace = Numbers.InverseLerp(minRunningSpeed, maxRunningSpeed, actualSpeed);
        var size = Numbers.Lerp(camMaxOrthoSize, camMinOrthoSize, pace);
        camera?.Size = Numbers.SmoothDamp(camera.Size, size, ref _camSizeVel, camSizeSmoothTime, Clock.Delta);
    }
}
