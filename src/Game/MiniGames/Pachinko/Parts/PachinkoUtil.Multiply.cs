/*
 * Adds copies of a ball that enters a multiplier, or a Random part that draws one. TryMultiply
 * applies the limits and waits; HandleMultipleBall takes the copies from BallPool and marks them
 * under this part's Node.Id, so that they do not multiply here at once. The frame's count and both
 * waits belong to this one part, and OnLateUpdate has to clear the count, or the part would stop
 * at maxSpawnsPerFrame.
 */
namespace LanternRoad.MiniGames.Pachinko;

// Adding balls, behind the guards that keep a chain of multipliers from flooding the board.
public sealed partial class PachinkoUtil
{
    private const int MinRandomSpawns = 2;
    private const int MaxRandomSpawns = 6;
    private const float SpawnScatter = 0.2f;
    private const float MinSpawnMarkSeconds = 0.8f;
    private const float CopyMarkSeconds = 1;

    /// <summary>Balls added to the one that entered.</summary>
    public int spawnCount = 3;

    public float duplicateCooldown = 0.25f;
    public float perBallCooldown = 0.6f;
    public float spawnImpulse = 1;
    public int maxActiveBalls = 200;
    public int maxSpawnsPerFrame = 12;
    public float spawnYOffset = -0.15f;

    private readonly Dictionary<int, float> _lastHitBallUntil = [];
    /// <summary>
    /// Far enough in the past that the first ball is not refused while the clock is near zero.
    /// </summary>
    private float _lastDuplicateTime = -999;
    private int _spawnedThisFrame;

    /// <summary>
    /// Without a pool the comparison with null is false, so there is no room.
    /// </summary>
    private bool HasRoom => BallPool.Instance?.GetActiveBallCount() < maxActiveBalls && _spawnedThisFrame < maxSpawnsPerFrame;

    private void TryMultiply(PachinkoBall ball, int count)
    {
        var now = Clock.Time;
        if (!HasRoom || now - _lastDuplicateTime < duplicateCooldown || now < _lastHitBallUntil.GetValueOrDefault(ball.Node.Id))
            return;

        _lastHitBallUntil[ball.Node.Id] = now + perBallCooldown;
        if (ball.IsRecentlySpawned(Node.Id))
            return;

        _lastDuplicateTime = now;
        HandleMultipleBall(ball, count);
    }

    private void HandleMultipleBall(PachinkoBall ball, int count)
    {
        if (ball.DuplicateEffect(Node.Id))
            return;

        MarkAsDuplicate(ball, ballDelayTime);
        // Room is tested again for each copy: with 58 of 60 spawned in this frame, a count of 4
        // yields only 2.
        for (var i = 0; i < count && HasRoom; i++)
        {
            if (BallPool.Instance?.GetBall() is not { } copy)
                return;

            copy.Node.Position = ball.rb.Position + new Vector2(Dice.Range(-SpawnScatter, SpawnScatter), spawnYOffset);
            // Normalized, so that each copy gets the same impulse whichever way it is thrown.
            copy.rb.Kick(new Vector2(Dice.Range(-0.8f, 0.8f), Dice.Range(-1, -0.4f)).Normalized() * spawnImpulse);
            copy.TradeSoulPoint(ball.SoulPoint);
            copy.SetRecentlySpawned(Node.Id, MathF.Max(perBallCooldown, MinSpawnMarkSeconds));
            MarkAsDuplicate(copy, CopyMarkSeconds);
            _spawnedThisFrame++;
        }
    }

    // The ball times its own mark, so the timer ends with its return to the pool.
    private void MarkAsDuplicate(PachinkoBall ball, float seconds)
    {
        ball.SetDuplicate(Node.Id, true);
        ball.After(seconds, () => ball.SetDuplicate(Node.Id, false));
    }
}
