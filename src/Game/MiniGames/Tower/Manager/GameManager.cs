namespace DashGame.Managers;

/// <summary>Runs the tower climb (<see cref="E_MiniGameType.JumpGame"/>): its entry, its frame and its end.</summary>
public sealed partial class GameManager : Component, IRewardReceiver
{
    private const int StartingHpCap = 3;
    private const int SettledFrames = 2;

    /// <summary>How much further than its usual place below the camera the kill zone starts a climb.</summary>
    private const float EntryKillDrop = 2;
    private static readonly Vector2 PlayerStart = new(0, -2);
    private static readonly Vector2 StartPlatformPlace = new(0, -2.4f);

    public required Node mainObject;
    public required Node player;
    public required PhysicsBody playerBody;
    public required RoundCollider playerCollider;

    /// <summary>The player's collider as last fetched, at start and whenever the player is shown.</summary>
    private Collider? _playerCol;
    public required Animator animator;
    public required Camera camObject;
    public required SpriteRenderer startPlatform;
    public required MotionTrail trailMaterial;

    /// <summary>The climb has begun: a control has been touched.</summary>
    public bool started;

    private Action? _endGameCb;
    private bool _starting;
    private Figure _sr = null!;
    private Popup_InGame_Joystick? temppopup;

    public static GameManager? Instance { get; private set; }

    public Action? EndGameCb => _endGameCb;

    public bool IsOver => _deathLocked;

    private static ScoreManager scoreManager => ScoreManager.Instance;

    private Popup_InGame_Joystick? Hud =>
        temppopup.Exists() ? temppopup : temppopup = SceneDirector.Find<Popup_InGame_Joystick>(includeHidden: true);

    private bool IsInPlay => !_deathLocked && mainObject.ActiveSelf;

    /// <summary>Starts a climb afresh. The HUD calls <paramref name="endcb"/> when its result is confirmed.</summary>
    public void HardRestartGame(Action? endcb) => Starting(endcb, () =>
        {
            (_isInvulnerable, _deathLocked) = (false, false);
            StopCharging();
            CutDash();
            ReleaseGrab(drop: false);
            (_airJumpsUsed, _wallJumpInProgress, _dashCooldownTimer) = (0, false, 0);

            PlayerHP = Math.Clamp(ConfigData.MaxJumpGameHp, 1, StartingHpCap);
            soulValues.Clear();

            // The time score is the climb's own; the last climb's must not run on into this one.
            scoreManager.ResetCurrentScore();

            _pendingJumpCo?.Stop();
            _hurtCo?.Stop();
            (_pendingJumpCo, _hurtCo) = (null, null);
            HideRunningEffects();
            if (animator.Exists())
                ResetAnimatorParameters();

            (_spawnFinalOnly, _stopAllSpawning, _finalSpawned) = (false, false, false);
            (_ascentThresholdFired, _maxAscentMeters, _killElapsed) = (false, 0, 0);
            UpdateCameraHalfExtents();
            SetupSideColliders();
            mainObject.SetActive(true);

            ClearScene();
            CreateScene();
            ShowPlayer();
            (playerBody.Locks, playerBody.GravityScale) = (MotionLocks.Rotation, 1);
            playerBody.Halt();
            (_groundedFrames, inAir) = (SettledFrames, false);
            SetJump(JumpPhase.Grounded);
            SetMoveBySpeed();
            ResetCameraShake();
            RefillStamina();
            ReturnCameraToPlayer();

            // Placed from the camera, so only once the camera has come down from where the last climb ended:
            // placed before, the zone would wait high above the new start and the HUD would show it there.
            if (gameoverCollider.Exists())
            {
                gameoverCollider.Enabled = false;
                _killElapsed = 0;
                SetupGameoverCollider();
                gameoverCollider.Node.Position =
                    L2W(W2L(CameraRest) - new Vector2(0, MathF.Abs(killStartBelowCamera) + EntryKillDrop));
            }

            (started, _followPlayer) = (false, true);
            SceneDirector.Find<Popup_InGame_Joystick>(includeHidden: true)?.UpdateHealthUI(PlayerHP);
            StartRoutine(CoRearmKillZone());
        });

    /// <summary>A lighter entry, which leaves the HUD as it is and gives no respite from the kill zone.</summary>
    public void startGame(Action? endcb) => Enter(endcb, StartingHpCap, () => playerCollider.Enabled = true);

    internal Collider? PlayerCol => _playerCol;

    public void ShowPlayer()
    {
        var color = GetRandomColor();
        _playerCol = playerCollider;
        started = false;
        player.SetActive(true);
        player.SetParent(spaceRoot, keepWorldPose: true);
        playerBody.Position = SpaceToWorld(PlayerStart);
        _sr.Color = Color.White;
        Face(defaultFacingRight);
        trailMaterial.Color = color.WithAlpha(trailMaterial.Alpha);
        trailMaterial.Clear();

        startPlatform.Node.SetActive(true);
        startPlatform.Node.Position = SpaceToWorld(StartPlatformPlace);
        startPlatform.Color = color;

        _ascentBaseY = player.Position.Y;
        _ascentThresholdFired = false;
        _maxAscentMeters = 0;
    }

    /// <summary>Ends the climb. Only the first call counts, as the HUD pays a bonus for each report.</summary>
    public void GameOver(bool clear)
    {
        if (_deathLocked)
            return;
        FinishClimb();
        EnterDeathState(clear ? "summit" : "fall", lockPhysics: true);
        Hud?.UpdateHealthUI(0);
        Hud?.GameoverUI(clear, E_Buff_Type.JumpGame, soulValues, null);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }
        Instance = this;

        // The walls and the kill zone live in the climb's space, whatever they were made under.
        foreach (var part in (Collider?[])[leftCollider, rightCollider, gameoverCollider])
            part?.Node.SetParent(spaceRoot, keepWorldPose: true);
        spaceRoot.SetActive(false);
        _sr = animator.Node.Get<Figure>()!;
    }

    protected override void OnStart()
    {
        screenSize = new Vector2(camObject.HalfWidth, camObject.Size);
        if (groundJumpStaminaCost <= 0)
            groundJumpStaminaCost = jumpStaminaCost;
        RefillStamina();
        Face(defaultFacingRight, animator.Node);

        _playerCol = playerCollider;
        HideRunningEffects();
        SetupSideColliders();
        SetChargeFlag(false);
        ResetCameraShake();
        UpdateCameraHalfExtents();
        SetupSideColliders();
        SetupGameoverCollider();
        RefillStamina();
    }

    protected override void OnUpdate()
    {
        if (!IsInPlay)
            return;
        HandleInput();
        RegenerateStamina();
        _takeoffIgnoreTimer -= Clock.Delta;
        _dashCooldownTimer -= Clock.Delta;
        UpdateDash();
        var grounded = UpdateLanding();
        UpdateAnimatorPhases();
        UpdateCharge();
        FollowPlayerWithCamera();
        UpdateRisingKillZone();
        _groundedFrames = grounded ? _groundedFrames + 1 : 0;
        UpdateAscent();
    }

    protected override void OnLateUpdate()
    {
        if (IsInPlay)
            FollowSideColliders();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void Play(string sound) => AudioManager.Instance.PlaySFX(sound);

    private void Enter(Action? endcb, int hp, Action finish) => Starting(endcb, () =>
        {
            PlayerHP = hp;
            soulValues.Clear();
            scoreManager.ResetCurrentScore();
            _killElapsed = 0;
            UpdateCameraHalfExtents();

            // Before the platforms go back to the pool, or one might take a hanging player with it.
            ReleaseGrab(drop: false);
            mainObject.SetActive(true);
            ClearScene();
            CreateScene();
            playerBody.Halt();

            // The kill zone starts below the camera, which must first come down from where the last climb ended.
            ReturnCameraToPlayer();
            SetupGameoverCollider();
            finish();
        });

    /// <summary>Runs a climb's entry once at a time: a second asked for while one runs is dropped.</summary>
    private void Starting(Action? endcb, Action steps)
    {
        if (_starting)
            return;
        (_endGameCb, _starting) = (endcb, true);
        try
        {
            StopAllRoutines();
            Clock.Scale = 1;
            steps();
        }
        finally
        {
            _starting = false;
        }
    }

    private void ResetAnimatorParameters()
    {
        animator.SetBool(ClimberAnimation.IsDeath, false);
        ResetGrabStartTrigger();
        animator.SetInt(ClimberAnimation.Jump, 0);
        animator.SetInt(ClimberAnimation.Grab, 0);
        animator.SetFloat(ClimberAnimation.Move, 0);
        if (!string.IsNullOrEmpty(jumpChargeBoolName))
            animator.SetBool(jumpChargeBoolName, false);
    }

    private void ResetPlayer()
    {
        (_ectsPressed, _ectsReleased, _lastInputH) = (false, false, 0);
        (_isRunning, _wasRunningAtTakeoff, _takeoffVxAbs) = (false, false, 0);
        (_holdDir, _holdTimer, _grabDir) = (0, 0, 0);
        (_isDashing, _dashCooldownTimer, _wallJumpInProgress) = (false, 0, false);
        (_isInvulnerable, _takeoffIgnoreTimer) = (false, 0);
        ExitDeathLock();
        animator.Restart();
        StandOnGround();
        StopCharging();
        ResetCameraShake();
        HideRunningEffects();
        RefillStamina();
        ShowPlayer();
    }

    private void FinishClimb()
    {
        scoreManager.StopCounting();
        scoreManager.UpdateScoreGameover();
        player.SetActive(true);
        playerCollider.Enabled = true;
        _followPlayer = false;
        HideRunningEffects();
    }
}
