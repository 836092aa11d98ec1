namespace LanternRoad.Harness.Players;

/// <summary>How far a scripted player of an action game falls short of a machine.</summary>
/// <param name="ReadingSeconds">Spent looking at the screen before the first press.</param>
/// <param name="ReactionSeconds">From seeing something to acting on it.</param>
/// <param name="AimError">The most by which it misjudges where to go, in metres.</param>
/// <param name="SlipsPerMinute">Presses of a wrong key.</param>
public sealed record Reflexes(float ReadingSeconds, float ReactionSeconds, float AimError, float SlipsPerMinute)
{
    public static Reflexes Perfect { get; } = new(0, 0, 0, 0);

    /// <summary>Someone who meets the game for the first time.</summary>
    public static Reflexes Newcomer { get; } = new(ReadingSeconds: 6, ReactionSeconds: 0.3f, AimError: 0.5f, SlipsPerMinute: 6);

    public float Misjudge(float place) => AimError > 0 ? place + Dice.Range(-AimError, AimError) : place;
}
