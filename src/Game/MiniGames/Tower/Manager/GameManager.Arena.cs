namespace DashGame.Managers;

// What hems the player in: a wall at either edge of the screen, and the kill zone that rises from below.
public sealed partial class GameManager
{
    private const float killMinSpeed = ConfigData.JumpGameMinSpeed;
    private const float killMaxSpeed = ConfigData.JumpGameMaxSpeed;
    private const float killRampDuration = 8;
    private const float ThinnestWall = 0.01f;
    private const float LowestKillZone = 0.05f;
    private const float RearmDelay = 0.25f;

    /// <summary>The frame of the walls and the kill zone, if it is not <see cref="spaceRoot"/>.</summary>
    public Node? arenaRoot;

    public required RectCollider leftCollider;
    public required RectCollider rightCollider;
    public required RectCollider gameoverCollider;
    public float sideColliderThickness = 1;
    public float sideColliderExtraHeight = 2;
    public bool enableRisingKill = true;
    public float killStartBelowCamera = 6;
    public float killWidthMargin = 4;
    public float killColliderHeight = 0.5f;

    /// <summary>From the ramp's progress to the way between the least and the greatest speed, both 0..1.</summary>
    public Curve? killRampCurve = Curve.Smooth((0, 0), (1, 1));

    private bool _followPlayer;
    private float _killElapsed;
    private float _killImmuneTimer;

    /// <summary>The frame of the player and the platforms.</summary>
    public Node spaceRoot => mainObject;

    private bool _killImmuneActive => _killImmuneTimer > 0;

    /// <summary>The kill zone always speeds up along its ramp, whatever this says.</summary>
    public bool killUseRamp = true;

    /// <summary>The side walls' physics layer, looked up by this name before the first test.</summary>
    public string sideWallLayerName = "SideWall";

    private float _camHalfW = 8;
    private float _camHalfH = 5;

    /// <summary>The camera is orthographic: half its height is its size.</summary>
    public void UpdateCameraHalfExtents() => (_camHalfW, _camHalfH) = (camObject.HalfWidth, camObject.Size);

    /// <summary>A hook for tracing the row spawner; it does nothing.</summary>
    public void DSpawn(string msg)
    {
    }

    /// <summary>-1 until the name is first looked up.</summary>
    private int _sideWallLayer = -1;

    private int SideWallLayer => _sideWallLayer >= 0 ? _sideWallLayer : _sideWallLayer = TowerLayers.NameToLayer(sideWallLayerName);

    public bool IsSideWallCollider(Collider? collider) =>
        collider != null && collider.Node.Exists() && SideWallLayer >= 0 && collider.Layer == CollisionMask.Layer(SideWallLayer);

    /// <summary>An object's physics layer is its collider's.</summary>
    public bool IsSideWall(Node? go) => go.Exists() && IsSideWallCollider(go.Get<Collider>());

    /// <summary>A point as a log shows it.</summary>
    public static string V2(Vector2 v) => $"({v.X:F2},{v.Y:F2})";

    public static string V3(Vector3 v) => V2(new Vector2(v.X, v.Y));

    public Vector2 WorldToSpace(Vector2 point) => spaceRoot.ToLocal(point);

    public Vector2 SpaceToWorld(Vector2 point) => spaceRoot.ToWorld(point);

    public void ProtectFromKillZone(float seconds) => _killImmuneTimer = seconds;

    private Vector2 W2L(Vector2 world) => (arenaRoot ?? spaceRoot).ToLocal(world);

    private Vector2 L2W(Vector2 local) => (arenaRoot ?? spaceRoot).ToWorld(local);

    private void FollowSideColliders()
    {
        if (_followPlayer)
            SetupSideColliders();
    }

    private void SetupSideColliders()
    {
        var center = W2L(CameraRest);
        var thickness = MathF.Max(ThinnestWall, sideColliderThickness);
        var toWall = new Vector2(_camHalfW + thickness / 2, 0);
        leftCollider.Size = rightCollider.Size = new Vector2(thickness, 2 * _camHalfH + sideColliderExtraHeight);
        leftCollider.Node.Position = L2W(center - toWall);
        rightCollider.Node.Position = L2W(center + toWall);
    }

    private void SetupGameoverCollider()
    {
        gameoverCollider.IsTrigger = true;
        gameoverCollider.Size =
            new Vector2(2 * (_camHalfW + MathF.Max(0, killWidthMargin)), MathF.Max(LowestKillZone, killColliderHeight));
        gameoverCollider.Node.Position = L2W(W2L(CameraRest) - new Vector2(0, MathF.Abs(killStartBelowCamera) + 1));
    }

    private Steps CoRearmKillZone()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(RearmDelay);
        SetupGameoverCollider();
        gameoverCollider.Enabled = true;
    }

    private void UpdateRisingKillZone()
    {
        if (!enableRisingKill)
            return;
        _killImmuneTimer -= Clock.Delta;
        _killElapsed += Clock.Delta;
        var ramp = Numbers.Clamp01(_killElapsed / killRampDuration);
        var slowest = MathF.Max(0, killMinSpeed);
        var fastest = MathF.Max(slowest, killMaxSpeed);
        var speed = Numbers.Lerp(slowest, fastest, killRampCurve is null ? ramp : Numbers.Clamp01(killRampCurve.ValueAt(ramp)));
        var zone = gameoverCollider.Node;
        zone.Position = L2W(W2L(zone.Position) + new Vector2(0, speed * Clock.Delta));

        // The zone is only a strip, and whoever has got below it would fall for ever.
        var hasPlayer = gameoverCollider.IsTouching(playerCollider) || player.Position.Y < zone.Position.Y;
        if (hasPlayer && gameoverCollider.Enabled && !_killImmuneActive)
            GameOver(false);
    }
}
