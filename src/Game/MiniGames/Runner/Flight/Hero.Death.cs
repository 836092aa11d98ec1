/*
 * Ends a flight on a solid contact or on the chaser's bite, both by way of Die. Die stops the
 * flight at once but reports it a second later, from a routine on the hero. Callers must check
 * IsAlive first, since Die itself does not.
 */
namespace LanternRoad.MiniGames.Runner;

// The two deaths. Neither can follow the goal or another death, so a flight is reported, and paid, once.
public sealed partial class Hero
{
    private const float ReportDelay = 1;
    private const string CrySound = "Girl_1_Hit1";
    private const string FlightLoop = "Firespray 2";
    private const string CaughtSound = "Land_1";

    public Func<Node>? deadEffect;

    public void GameOver(Contact contact)
    {
        if (!IsAlive)
            return;

        Die(contact.Point, contact.Normal);
        AudioManager.Instance.PlaySFX(CrySound);
        AudioManager.Instance.PlaySFX(Destructible.HitSound);
        AudioManager.Instance.StopSFXLoop(FlightLoop);
    }

    public void GameOverByEnemy(Vector2 hitPoint, Vector2 hitNormal)
    {
        if (!IsAlive)
            return;

        var effect = Die(hitPoint, hitNormal);
        effect?.GetAllBelow<ParticleEmitter>(includeHidden: true).ForEach(emitter => emitter.RealTime = true);
        AudioManager.Instance.PlaySFX(CaughtSound);
    }

    private Node? Die(Vector2 point, Vector2 normal)
    {
        IsAlive = false;
        spriteTransform?.SetActive(false);
        MainGameManager.Instance?.PreGameOver();
        // MoveShown thus reads 0 at once, not only after the next update.
        _animMoveCached = 0;
        // This has to come before the report is queued, or it would stop that too. A boost cut off
        // here skips its own ending, so its fields are reset by hand.
        StopAllRoutines();
        (_isStartBoosting, _startBoostCo) = (false, null);
        After(ReportDelay, () => MainGameManager.Instance?.GameOver());
        if (deadEffect is null)
            return null;

        var effect = Node.AddChild(deadEffect());
        effect.Position = point;
        effect.Rotation = normal.AngleDegrees();
        return effect;
    }
}
