namespace LanternRoad.MiniGames.Pachinko;

// Firing one ball or the whole stock, and the waiting times between games.
public sealed partial class PachinkoManager
{
    private const string ShotSound = "Vampire_v2_wav";

    /// <summary>Seconds between the shots of a burst.</summary>
    public float spawnInterval = 1;

    private readonly Dictionary<int, float> waitTimer = [];
    private Routine? _burst;
    private bool isSpawning;

    /// <summary>Fires along the arrow, whatever <paramref name="angleDeg"/> says. Needs a ball from the pool.</summary>
    public void FireOnce(float angleDeg, float power)
    {
        if (IsOpenGame && TryLaunch(power))
            AudioManager.Instance.PlaySFX(ShotSound, false, true);
    }

    /// <summary>Fires the whole stock with the aim held still.</summary>
    public void StartBurst(float angleDeg, float power)
    {
        if (!IsOpenGame)
            return;

        StopSpawning();
        isSpawning = true;
        _burst = StartRoutine(Burst(power));
    }

    public bool IsPlayGame(int id) => waitTimer.GetValueOrDefault(id) <= 0;

    private void StopSpawning()
    {
        isSpawning = false;
        _burst?.Stop();
        _burst = null;
    }

    private Steps Burst(float power)
    {
        var mouthIsOpen = false;
        spineManager.MoveMouth(true, () => mouthIsOpen = true, null);
        yield return Wait.Until(() => mouthIsOpen);

        while (_ballCount > 0)
            yield return TryLaunch(power) ? Wait.Seconds(spawnInterval) : Wait.NextFrame;

        CloseMouth();
        StopSpawning();
    }

    private bool TryLaunch(float power)
    {
        if (BallPool.Instance?.GetBall(BallPath) is not { } ball)
            return false;

        ball.Node.Position = spawnPoint.Position;
        ball.Node.Name = $"Ball_{_ballCount}";
        ball.LaunchQueued(FireDirection.AngleDegrees(), power, clearVelocity: true);
        SetStock(Math.Max(0, _ballCount - 1));
        TryEndIfNoBallsAndNoActive();
        return true;
    }

    private void UpdateWaitTimers()
    {
        _listCache.Clear();
        _listCache.AddRange(waitTimer.Keys);
        foreach (var id in _listCache)
        {
            if (waitTimer[id] > 0)
                waitTimer[id] = MathF.Max(0, waitTimer[id] - Clock.Delta);
        }
    }
}
