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
    private readonly KeyPair _steering = new(game, Key.Down, Key.Up);
    private readonly KeyPair _throttle = new(game, Key.Left, Key.Right);
    private readonly Queue<(float Due, float Height, bool Faster, bool Dash)> _decisions = new();
    private float _goal;
    private bool _faster;
    private bool _dashPressed;
    private float _nextThought;

    /// <summary>Seconds between two looks at the track.</summary>
    public float ThinkingSeconds { get; init; } = 0.2f;

    public Reflexes Reflexes { get; init; } = Reflexes.Perfect;

    private static MainGameManager Runner => MainGameManager.Instance!;

    private static Hero Hero => Runner.hero;

    private float ReactionMetres => Reflexes.ReactionSeconds * Hero.CurrentSpeed * Hero.SpeedCoefficient;

    /// <summary>Waits for the launch, and flies until the hero stops or the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        var readUntil = Clock.Time + Reflexes.ReadingSeconds;
        game.RunUntil(() => Hero.IsAlive);
        game.RunUntil(() => Clock.Time >= readUntil);
        while (Hero.IsAlive && until?.Invoke() != true)
        {
            Think();
            var error = _goal - Hero.TargetHeight;
            _steering.Hold(MathF.Abs(error) > HeightStep / 2 ? MathF.Sign(error) : 0, Reflexes.SlipsPerMinute);
            _throttle.Hold(_faster ? 1 : 0);
            game.Step();
            Release(Key.Space);
        }

        _steering.Hold(0);
        _throttle.Hold(0);
    }

    private static SpeedCues Cues => Runner.mainObject.GetBelow<SpeedCues>()!;

    /// <summary>What the call at the top of the screen asks for.</summary>
    private static bool IsCalledToDash => Cues.ShownCall == GameUtil.GetDes(Texts.RunnerWyrmClose);

    private void Release(Key key)
    {
        if (!_dashPressed)
            return;

        game.Input.SetKey(key, false);
        _dashPressed = false;
    }

    private void TapDash()
    {
        game.Input.SetKey(Key.Space, true);
        _dashPressed = true;
    }

    private void Think()
    {
        if (Clock.Time >= _nextThought)
        {
            // The briefing and the calls ask for speed, and the call at the top for a dash when the wyrm comes near.
            var faster = Hero.CurrentSpeed < Hero.MaxRunningSpeed;
            _decisions.Enqueue((Clock.Time + Reflexes.ReactionSeconds, Reflexes.Misjudge(ChooseHeight()), faster, IsCalledToDash));
            _nextThought = Clock.Time + ThinkingSeconds;
        }

        while (_decisions.TryPeek(out var decision) && decision.Due <= Clock.Time)
        {
            (_goal, _faster) = (decision.Height, decision.Faster);
            if (_decisions.Dequeue().Dash)
                TapDash();
        }
    }

    private float ChooseHeight()
    {
        // It plans from where its earlier decisions will have taken it by the time that it acts on this one.
        var position = Hero.Node.Position + new Vector2(ReactionMetres, 0);
        if (_decisions.Count > 0)
            position.Y = Numbers.MoveTowards(position.Y, _decisions.Last().Height, Hero.holdMoveSpeed * Reflexes.ReactionSeconds);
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
        for (var ahead = ProbeStep; ahead < Sight - ReactionMetres; ahead += ProbeStep)
        {
            var y = Numbers.MoveTowards(from.Y, height, MathF.Max(0, ahead - Lag) * climbPerMetre);
            PhysicsWorld.Current.AllInCircle(new(from.X + ahead, y), berth, _found, MiniGameLayers.GameLimit);
            if (_found.Exists(collider => collider.Node.Get<Destructible>() is null))
                return ahead;
        }

        return Sight;
    }
}
