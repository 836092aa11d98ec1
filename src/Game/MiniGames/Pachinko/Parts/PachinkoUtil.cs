namespace LanternRoad.MiniGames.Pachinko;

/// <summary>A part that multiplies, bounces, recolours or destroys falling balls, and may shuttle between two points.</summary>
public sealed partial class PachinkoUtil : PachinkoBase
{
    private const string BombSound = "Sword Impact Hit 1";
    private const float ArrivalDistance = 0.01f;
    private const float BombMarkSeconds = 0.3f;

    public TextRenderer? text;
    public bool isMove;

    /// <summary>The ends of its travel, in its own space as it first stands.</summary>
    public Vector2 pointA;

    public Vector2 pointB;
    public float moveSpeed = 1;

    /// <summary>How long a ball keeps this part's bounce or duplicate mark.</summary>
    public float ballDelayTime = 0.5f;

    private Vector2 worldPointA;
    private Vector2 worldPointB;
    private bool isGoingToB = true;

    public override void OnBallEnter(PachinkoBall ball)
    {
        // A multiplier still starts the wait of a ball it made itself, so that the ball cannot feed it soon after.
        if (ball.rb.Velocity.Y >= 0 || (type != PachinkoType.MultipleBall && ball.IsRecentlySpawned(Node.Id)))
            return;

        switch (type)
        {
            case PachinkoType.MultipleBall:
                TryMultiply(ball, spawnCount);
                break;
            case PachinkoType.BounceBall:
                HandleBounceBall(ball);
                break;
            case PachinkoType.TradeGreen:
                ball.TradeSoulPoint(E_SoulPoint.Green);
                break;
            case PachinkoType.TradeRed:
                ball.TradeSoulPoint(E_SoulPoint.Red);
                break;
            case PachinkoType.TradeYellow:
                ball.TradeSoulPoint(E_SoulPoint.Gray);
                break;
            case PachinkoType.Bomb:
                HandleBomb(ball);
                break;
            case PachinkoType.Random:
                HandleRandom(ball);
                break;
        }
    }

    public Steps TemporarilyDisableCollider(float t)
    {
        if (Node.Get<Collider>() is not { } collider)
            yield break;

        collider.Enabled = false;
        yield return Wait.Seconds(t);
        collider.Enabled = true;
    }

    protected override void OnCreate()
    {
        if (type == PachinkoType.MultipleBall)
            text?.Text = $"X{spawnCount}";
        else if (type == PachinkoType.BounceBall)
            text?.Text = ">>";
    }

    /// <summary>The ends are taken where the part stands at its first frame, wherever it was put after it was made.</summary>
    protected override void OnStart()
    {
        isGoingToB = true;
        (worldPointA, worldPointB) = (Node.ToWorld(pointA), Node.ToWorld(pointB));
    }

    protected override void OnUpdate()
    {
        if (!isMove)
            return;

        var targetPoint = isGoingToB ? worldPointB : worldPointA;
        Node.Position = Numbers.MoveTowards(Node.Position, targetPoint, moveSpeed * Clock.Delta);
        if (Vector2.Distance(Node.Position, targetPoint) < ArrivalDistance)
            isGoingToB = !isGoingToB;
    }

    protected override void OnLateUpdate() => _spawnedThisFrame = 0;

    private void HandleBomb(PachinkoBall ball)
    {
        ball.SetRecentlySpawned(Node.Id, BombMarkSeconds);
        ShowBurst();
        AudioManager.Instance.PlaySFX(BombSound);
        BallPool.Instance?.ReturnBall(ball);
    }

    private void HandleRandom(PachinkoBall ball)
    {
        if (Dice.Range(0, 2) == 0)
            HandleBomb(ball);
        else
            TryMultiply(ball, Dice.Range(MinRandomSpawns, MaxRandomSpawns + 1));
    }
}
