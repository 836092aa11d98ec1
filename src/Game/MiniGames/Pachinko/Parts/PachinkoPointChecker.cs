namespace LanternRoad.MiniGames.Pachinko;

/// <summary>The catcher: takes a ball out of play and reports its colour.</summary>
public sealed class PachinkoPointChecker : PachinkoBase
{
    private const string CatchSound = "Move_Card_v2";

    /// <summary>Balls taken over all games.</summary>
    public int point;

    public Action<int, E_SoulPoint>? onPointChanged;

    public void SetPointCallback(Action<int, E_SoulPoint>? callback) => onPointChanged = callback;

    public override void OnBallEnter(PachinkoBall ball)
    {
        if (type != PachinkoType.PointCheck)
            return;

        ShowBurst();
        AudioManager.Instance.PlaySFX(CatchSound, false, true);
        point++;
        onPointChanged?.Invoke(point, ball.SoulPoint);

        // Last, as the return of the last ball ends the game.
        BallPool.Instance?.ReturnBall(ball);
    }
}
