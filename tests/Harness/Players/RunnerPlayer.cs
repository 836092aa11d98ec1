using LanternRoad.MiniGames;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Harness.Players;

/// <summary>Plays the runner by the arrow keys, looking no further ahead than the screen and its warning signs show.</summary>
public sealed class RunnerPlayer(GameHarness game)
{
    private const float Sight = 12;
    private const float ProbeStep = 0.5f;

    /// <summary>Metres flown before steering takes effect.</summary>
    private const float Lag = 0.7f;

    private const float HeightStep = 0.5f;

    /// <summary>From barely scraping past to a berth wide enough for things that move.</summary>
    private static readonly float[] Berths = [0.55f, 1, 1.9f];

    private readonly List<Collider> _found = [];
    private float _goal;
    private float _nextThought;

    /// <summary>Seconds between two looks at the track.</summary>
    public float ThinkingSeconds { get; init; } = 0.2f;

    private static MainGameManager Runner => MainGameManager.Instance!;

    private static Hero Hero => Runner.hero;

    /// <summary>Waits for the launch, and flies until the hero stops or the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        game.RunUntil(() => Hero.IsAlive);
        while (Hero.IsAlive && until?.Invoke() != true)
        {
            if (Clock.Time >= _nextThought)
                (_goal, _nextThought) = (ChooseHeight(), Clock.Time + ThinkingSeconds);

            var error = _goal - Hero.TargetHeight;
            Hold(up: error > HeightStep / 2, down: error < -HeightStep / 2, right: Hero.CurrentSpeed < Hero.MaxRunningSpeed);
            game.Step();
        }

        Hold(up: false, down: false, right: false);
    }

    private void Hold(bool up, bool down, bool right)
    {
        foreach (var (key, held) in new[] { (Key.Up, up), (Key.Down, down), (Key.Right, right) })
        {
            if (Keys.IsDown(key) != held)
                game.Input.SetKey(key, held);
        }
    }

    private float ChooseHeight()
    {
        var position = Hero.Node.Position;
        var soul = Runner.itemGenerator.Items.Select(item => item.Node.Position - position)
            .Where(offset => offset.X is > 1 and < Sight)
            .OrderBy(offset => offset.X)
            .FirstOrDefault();
        var heights = Enumerable.Range(0, (int)((Hero.maxY - Hero.minY) / HeightStep) + 1)
            .Select(i => Hero.minY + i * HeightStep);
        return heights.MaxBy(height => Safety(position, height) - MathF.Abs(height - position.Y - soul.Y));
    }

    private float Safety(Vector2 from, float height) =>
        Berths.Sum(berth => FreeDistance(from, height, berth) * 3 / (berth * berth));

    /// <summary>How far the hero gets when it steers to a height and stays there.</summary>
    private float FreeDistance(Vector2 from, float height, float berth)
    {
        var climbPerMetre = Hero.holdMoveSpeed / (Hero.MaxRunningSpeed * Hero.SpeedCoefficient);
        for (var ahead = ProbeStep; ahead < Sight; ahead += ProbeStep)
        {
            var y = Numbers.MoveTowards(from.Y, height, MathF.Max(0, ahead - Lag) * climbPerMetre);
            PhysicsWorld.Current.AllInCircle(new(from.X + ahead, y), berth, _found, MiniGameLayers.GameLimit);
            if (_found.Exists(collider => collider.Node.Get<Destructible>() is null))
                return ahead;
        }

        return Sight;
    }
}
