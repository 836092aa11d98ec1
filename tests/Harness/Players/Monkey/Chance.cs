namespace LanternRoad.Harness.Players;

/// <summary>The random player's own dice, apart from the game's, so that its choices do not shift the game's draws.</summary>
internal sealed class Chance(int seed)
{
    private readonly Random _random = new(seed);

    public bool OneIn(int cases) => _random.Next(cases) == 0;

    public float Between(float least, float most) => Numbers.Lerp(least, most, _random.NextSingle());

    /// <summary>Each doubling is as likely as any other, so both short and long spans come up.</summary>
    public float Span(float least, float most) => MathF.Exp(Between(MathF.Log(least), MathF.Log(most)));

    public Vector2 Point() => Screen.Bounds.At(new Vector2(_random.NextSingle(), _random.NextSingle()));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var weights = choices.Select(weightOf).ToList();
        var left = Between(0, weights.Sum());
        var index = weights.FindIndex(weight => (left -= weight) <= 0);
        return choices[index < 0 ? ^1 : index];
    }
}
