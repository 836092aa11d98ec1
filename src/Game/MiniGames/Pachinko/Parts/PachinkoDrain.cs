namespace LanternRoad.MiniGames.Pachinko;

/// <summary>The water under the board. It swallows every ball that misses the cup, so that every game ends.</summary>
public sealed class PachinkoDrain(ParticleEmitter splash) : PachinkoBase
{
    private const int Drops = 4;

    public override void OnBallEnter(PachinkoBall ball)
    {
        splash.Node.Position = splash.Node.Position with { X = ball.Node.Position.X };
        splash.Emit(Drops);
        BallPool.Instance?.ReturnBall(ball);
    }
}
