using LanternRoad.MiniGames;
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>A platform of the tower. The player passes it going up and lands on it coming down.</summary>
public partial class Obstacle : Component
{
    /// <summary>Every placed platform is this much larger than its template.</summary>
    public const float PlacedScale = 1.5f;

    private const float RisingSpeed = 0.01f;

    public MoveType moveType;

    /// <summary>Radians of the oscillation each second.</summary>
    public float moveSpeed = 1.5f;

    public float moveDist = 2;
    public Vector2 startPos;
    public bool useLocalSpace;
    public PhysicsBody obstacleRigidbody2D = null!;
    public SpriteRenderer sprite = null!;
    public RectCollider solidCol = null!;

    /// <summary>Sideways. A platform that is held in place keeps it for its fall.</summary>
    public float obstacleSpeed;

    public enum MoveType
    {
        None,
        Up,
        LeftRight,
    }

    /// <summary>The measures of its line, as handed over with its placement.</summary>
    public float screenWidth => _line.HalfScreen.X;

    public float screenHeight => _line.HalfScreen.Y;

    public float minGap => _line.MinGap;

    public float maxGap => _line.MaxGap;

    public float verticalGap => _line.VerticalGap;

    public float height => _line.Height;

    /// <summary>Makes a new or pooled platform ready for use where it stands; the position is not used.</summary>
    /// <param name="speed">Its <see cref="obstacleSpeed"/>.</param>
    /// <param name="color">Its tint.</param>
    /// <param name="screenWidth">With the rest of the line's measures, for a platform that spawns its own neighbours.</param>
    /// <param name="width">The room that it takes in such a line; it is not resized.</param>
    /// <param name="newLine">The line above has been spawned.</param>
    /// <param name="external">The manager spawns the rows, so this platform spawns nothing.</param>
    public void InitOBstacle(Vector2 position, float speed, Color color, float screenWidth, float screenHeight, float minGap,
        float maxGap, float verticalGap, float height, float width, bool newLine, bool external)
    {
        var line = new PlatformLine(new(screenWidth, screenHeight), minGap, maxGap, verticalGap, height);
        (obstacleSpeed, sprite.Color) = (speed, color);
        (_line, this.width, createdNewLine, externalControl) = (line, width, newLine, external);
        Node.SetScale(PlacedScale);
        (_armed, _sequenceStarted, _isFalling) = (false, false, false);

        var body = obstacleRigidbody2D;
        (body.Kind, body.GravityScale, body.Locks) = (BodyKind.Kinematic, 0, MotionLocks.All);
        body.Halt();
        solidCol.Enabled = true;
        ShowEdgeSensors(true);
        FitEdgeSensors();
        (useLocalSpace, startPos) = (true, Node.LocalPosition);
    }

    /// <summary>The world x of the left face for a negative direction, else of the right one.</summary>
    public float FaceX(int dir) => dir < 0 ? solidCol.WorldBounds.Min.X : solidCol.WorldBounds.Max.X;

    /// <summary>A hook for tracing platforms; it does nothing.</summary>
    public void OBSLog(string tag, string extra)
    {
    }

    public bool IsUnderArenaRoot() => GameManager.Instance?.arenaRoot is { } arena && Node.IsAtOrBelow(arena);

    protected static bool IsPlayerCollider(Collider col) =>
        col == GameManager.Instance?.playerCollider
        || col.Node.Tag == MiniGameTags.Player
        || col.Node.GetAbove<IRewardReceiver>() is not null;

    protected override void OnCreate()
    {
        EnsureTopSensor();
        EnsureEdgeSensors();
    }

    protected override void OnStart()
    {
        startPos = useLocalSpace ? Node.LocalPosition : Node.Position;
        _playerCol = GameManager.Instance?.playerCollider;
    }

    protected override void OnUpdate()
    {
        if (moveType != MoveType.None)
            Oscillate();
        obstacleRigidbody2D.Velocity = new Vector2(obstacleSpeed, _isFalling ? obstacleRigidbody2D.Velocity.Y : 0);
        if (!externalControl && autoSpawnEnabled && GameManager.Instance is { } tower)
            MaintainLine(tower);
    }

    protected override void OnLateUpdate()
    {
        if (GameManager.Instance is { } tower)
            solidCol.Ignore(tower.playerCollider, tower.playerBody.Velocity.Y > RisingSpeed);
    }

    protected override void OnDestroy() => GameManager.Instance?.ForceReleaseIfParentedFrom(this);

    private void Oscillate()
    {
        var isVertical = moveType == MoveType.Up;
        var body = obstacleRigidbody2D;
        body.Kind = BodyKind.Kinematic;
        body.Locks = (body.Locks & ~(isVertical ? MotionLocks.Y : MotionLocks.X)) | MotionLocks.Rotation;

        // Without a reach or a pace the platform stays where it is.
        if (moveDist <= 0 || moveSpeed == 0)
            return;

        var swing = moveDist * MathF.Sin(Clock.Time * moveSpeed);
        var place = Node.LocalPosition;
        Node.LocalPosition = isVertical ? place with { Y = startPos.Y + swing } : place with { X = startPos.X + swing };
    }
}
