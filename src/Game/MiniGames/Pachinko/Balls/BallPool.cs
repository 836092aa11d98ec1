namespace LanternRoad.MiniGames.Pachinko;

/// <summary>Owns every ball of the board. A ball is in play while its node is shown.</summary>
public sealed class BallPool : MonoSingleton<BallPool>
{
    /// <summary>The balls' parent, and where they are handed out.</summary>
    public Node ballSpawn = null!;

    public Func<PachinkoBall> template = null!;
    public int initialSize = 200;
    public int maxPoolSize = 200;

    private readonly Queue<PachinkoBall> pool = new();
    private readonly List<PachinkoBall> allBalls = [];

    /// <summary>Raised with the number of balls in play after every hand-out and take-back.</summary>
    public event Action<int>? onActiveCountChanged;

    /// <summary>A gray-looking ball, or none at the cap. There is one kind, so the path is unused.</summary>
    public PachinkoBall? GetBall(string? path = null)
    {
        if (!pool.TryDequeue(out var ball))
        {
            if (allBalls.Count >= maxPoolSize)
                return null;

            ball = CreateBall();
        }

        ball.Node.Position = ballSpawn.Position;
        ball.Node.SetActive(true);
        ball.SetSprite(MiniGameStage.SoulPicture(E_SoulPoint.Gray));
        onActiveCountChanged?.Invoke(GetActiveBallCount());
        return ball;
    }

    public void ReturnBall(PachinkoBall? ball)
    {
        if (ball is not { Node.ActiveSelf: true })
            return;

        ball.Reset();
        ball.Node.SetActive(false);
        pool.Enqueue(ball);
        onActiveCountChanged?.Invoke(GetActiveBallCount());
    }

    public void ReturnAllBalls() => allBalls.ForEach(ReturnBall);

    public int GetActiveBallCount() => allBalls.Count - pool.Count;

    public int GetInactiveBallCount() => pool.Count;

    public int GetTotalCreatedCount() => allBalls.Count;

    protected override void OnStart()
    {
        while (allBalls.Count < initialSize)
            pool.Enqueue(CreateBall());
    }

    private PachinkoBall CreateBall()
    {
        var ball = template();
        ball.Node.SetActive(false);
        ballSpawn.AddChild(ball.Node);
        allBalls.Add(ball);
        return ball;
    }
}
