using LanternRoad.MiniGames.Pachinko;

namespace LanternRoad.Harness.Players;

/// <summary>Plays pachinko with one finger: keeps the bucket under the balls, and fires once the board is clear.</summary>
/// <param name="aims">The angles to fire at, in turn.</param>
public sealed class PachinkoPlayer(GameHarness game, params float[] aims)
{
    private const float AimTolerance = 3;

    /// <summary>Canvas units per second.</summary>
    private const float FingerSpeed = 500;

    private const float PatienceSeconds = 40;

    private Vector2 _finger;

    /// <summary>A player who does not leaves the bucket where it is.</summary>
    public bool MovesBucket { get; init; } = true;

    private static PachinkoManager Board => PachinkoManager.Instance!;

    private static BallPool Pool => BallPool.Instance!;

    /// <summary>Plays until the game ends or the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        bool IsDone() => !Board.IsOpenGame || until?.Invoke() == true;

        game.Step();
        for (var shot = 0; Board.Stock > 0 && !IsDone(); shot++)
        {
            var (aim, stock) = (aims.Length > 0 ? aims[shot % aims.Length] : 0, Board.Stock);
            _finger = Board.pachinkoCamera!.WorldToCanvas(Board.cupObject.Position - new Vector2(0, 0.3f));
            game.Input.Press(_finger);
            game.Step();
            game.RunUntil(() => IsDone() || (FollowBalls() && MathF.Abs(Board.AimAngle - aim) < AimTolerance), PatienceSeconds);
            game.Input.Release(_finger);
            game.RunUntil(() => IsDone() || Board.Stock < stock);
        }

        game.RunUntil(IsDone, PatienceSeconds);
    }

    /// <summary>True when no ball is left to follow.</summary>
    private bool FollowBalls()
    {
        var balls = Pool.ballSpawn.Children.Where(ball => ball.ActiveSelf).Select(ball => ball.Position).ToList();
        if (balls.Count > 0 && MovesBucket)
        {
            var lowest = balls.OrderBy(ball => ball.Y).Take(Math.Max(1, balls.Count / 2)).Select(ball => ball.X).Order().ToList();
            var goal = Board.pachinkoCamera!.WorldToCanvas(new(lowest[lowest.Count / 2], 0));
            _finger.X = Numbers.MoveTowards(_finger.X, goal.X, FingerSpeed * Clock.Delta);
            game.Input.Move(_finger);
        }

        return balls.Count == 0;
    }
}
