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

    private Obstacle? _target;
    private float _restedSeconds;

    /// <summary>How long it stands or hangs before it goes on.</summary>
    public float ThinkingSeconds { get; init; } = 0.35f;

    public static bool IsAtSummit => Tower.spaceRoot.GetBelow<Obstacle_Final>()?.Node.Position.Y < Place.Y + 1;

    private static Manager Tower => Manager.Instance!;

    private static Vector2 Place => Tower.player.Position;

    /// <summary>Climbs until the game ends or the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        while (!Tower.IsOver && until?.Invoke() != true)
        {
            var isResting = !Tower.inAir || Tower.IsPlayerGrabbingOrPulling;
            _restedSeconds = isResting ? _restedSeconds + Clock.Delta : 0;
            Hold(isResting ? 0 : Steer());
            if (_restedSeconds >= ThinkingSeconds)
                Jump();
            game.Step();
        }
        Hold(0);
    }

    private static Obstacle? BestPlatform(float lowest, float highest, Func<Vector2, float> worthOfOffset) =>
        Tower.spaceRoot.Children
            .Select(node => node.Get<Obstacle>())
            .OfType<Obstacle>()
            .Where(platform => platform.solidCol.Enabled && OffsetOf(platform).Y >= lowest && OffsetOf(platform).Y <= highest)
            .MaxBy(platform => worthOfOffset(OffsetOf(platform)) + WorthOf(platform));

    private static Vector2 OffsetOf(Obstacle platform) => platform.Node.Position - Place;

    private static float WorthOf(Obstacle platform) => platform switch
    {
        Obstacle_Traps => -4,
        Obstacle_Reward { HasPickup: true } => 1,
        _ => 0,
    };

    private void Jump()
    {
        _target = BestPlatform(1, JumpHeight, offset => offset.Y - MathF.Abs(offset.X) / 3);
        _restedSeconds = 0;
        game.Press(Key.Space);
    }

    private int Steer()
    {
        var velocity = Tower.playerBody.Velocity;
        if (velocity.Y < 0 && (_target is null || OffsetOf(_target).Y > 0))
            _target = BestPlatform(-Tower.camObject.Size, -0.5f, offset => offset.Y / 3 - MathF.Abs(offset.X));
        var error = _target is null ? 0 : OffsetOf(_target).X - velocity.X * Foresight;
        return MathF.Abs(error) > Aim ? MathF.Sign(error) : 0;
    }

    private void Hold(int direction)
    {
        foreach (var (key, held) in new[] { (Key.Left, direction < 0), (Key.Right, direction > 0) })
        {
            if (Keys.IsDown(key) != held)
                game.Input.SetKey(key, held);
        }
    }
}
