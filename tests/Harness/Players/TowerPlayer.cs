/*
 * Climbs by looking at the platforms around the player and pressing keys, one decision per game
 * step. While the player rests, Play counts the time and then calls Jump, which picks a platform
 * above; in the air, Steer holds left or right towards that target and swaps it for one below once
 * a fall has begun beneath it. Both choose through BestPlatform, and _target and _aimError carry
 * the choice from the jump into the steps that follow.
 */
using DashGame;
using Manager = DashGame.Managers.GameManager;

namespace LanternRoad.Harness.Players;

/// <summary>Climbs the tower by the keys as a beginner would: plain jumps only, with a pause for thought before each.</summary>
public sealed class TowerPlayer(GameHarness game)
{
    private const float JumpHeight = 4.8f;
    private const float Aim = 0.3f;

    /// <summary>How far ahead it reckons with its own drift, in seconds.</summary>
    private const float Foresight = 0.25f;

    private readonly KeyPair _steering = new(game, Key.Left, Key.Right);
    private Obstacle? _target;
    private float _targetSeenAt;
    private float _aimError;
    private float _restedSeconds;

    /// <summary>How long it stands or hangs before it goes on.</summary>
    public float ThinkingSeconds { get; init; } = 0.35f;

    public Reflexes Reflexes { get; init; } = Reflexes.Perfect;

    /// <summary>
    /// Without a final obstacle in the scene the comparison is against null, which makes this
    /// false.
    /// </summary>
    public static bool IsAtSummit => Tower.spaceRoot.GetBelow<Obstacle_Final>()?.Node.Position.Y < Place.Y + 1;

    private static Manager Tower => Manager.Instance!;

    private static Vector2 Place => Tower.player.Position;

    /// <summary>Climbs until the game ends or the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        var readUntil = Clock.Time + Reflexes.ReadingSeconds;
        game.RunUntil(() => Clock.Time >= readUntil);
        while (!Tower.IsOver && until?.Invoke() != true)
        {
            var isResting = !Tower.inAir || Tower.IsPlayerGrabbingOrPulling;
            _restedSeconds = isResting ? _restedSeconds + Clock.Delta : 0;
            _steering.Hold(isResting ? 0 : Steer(), Reflexes.SlipsPerMinute);
            // Reaction time is served here, on the ground, so steering towards a jump's target
            // starts without a further delay.
            if (_restedSeconds >= ThinkingSeconds + Reflexes.ReactionSeconds)
                Jump();
            game.Step();
        }
        _steering.Hold(0);
    }

    /// <summary>
    /// Heights are relative to the player, and the result is null when no solid platform lies in
    /// the band.
    /// </summary>
    private static Obstacle? BestPlatform(float lowest, float highest, Func<Vector2, float> worthOfOffset) =>
        Tower.spaceRoot.Children
            .Select(node => node.Get<Obstacle>())
            .OfType<Obstacle>()
            .Where(platform => platform.solidCol.Enabled && OffsetOf(platform).Y >= lowest && OffsetOf(platform).Y <= highest)
            .MaxBy(platform => worthOfOffset(OffsetOf(platform)) + WorthOf(platform));

    private static Vector2 OffsetOf(Obstacle platform) => platform.Node.Position - Place;

    /// <summary>
    /// Added to the offset score, so a trap is chosen only when it beats the alternatives by more
    /// than 4.
    /// </summary>
    private static float WorthOf(Obstacle platform) => platform switch
    {
        Obstacle_Traps => -4,
        Obstacle_Reward { HasPickup: true } => 1,
        _ => 0,
    };

    private void Jump()
    {
        // Height counts three times as much as sideways distance: 4 up and 3 across scores 3,
        // ahead of 2.5 straight up.
        _target = BestPlatform(1, JumpHeight, offset => offset.Y - MathF.Abs(offset.X) / 3);
        (_restedSeconds, _aimError) = (0, Reflexes.Misjudge(0));
        game.Press(Key.Space);
    }

    private int Steer()
    {
        var velocity = Tower.playerBody.Velocity;
        // Falling with the target still overhead means the jump has missed, so the nearest landing
        // below is sought, with sideways distance now weighing most.
        if (velocity.Y < 0 && (_target is null || OffsetOf(_target).Y > 0))
        {
            _target = BestPlatform(-Tower.camObject.Size, -0.5f, offset => offset.Y / 3 - MathF.Abs(offset.X));
            _targetSeenAt = Clock.Time;
        }

        if (_target is null || Clock.Time < _targetSeenAt + Reflexes.ReactionSeconds)
            return 0;

        // Drift is subtracted to avoid overshooting: a platform 1 to the right at a speed of 4
        // gives 1 - 4 * 0.25 = 0, and no key is held.
        var error = OffsetOf(_target).X + _aimError - velocity.X * Foresight;
        return MathF.Abs(error) > Aim ? MathF.Sign(error) : 0;
    }
}
