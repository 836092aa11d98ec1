namespace DashGame;

/// <summary>Draws by weight; a negative weight counts as 0.</summary>
internal static class WeightedDraw
{
    /// <summary>None when nothing has any weight.</summary>
    public static int? Index(float[] weights)
    {
        var left = Dice.Value * weights.Sum(weight => MathF.Max(0, weight));
        int? drawn = null;
        for (var i = 0; i < weights.Length && left >= 0; i++)
        {
            if (weights[i] > 0)
                (drawn, left) = (i, left - weights[i]);
        }
        return drawn;
    }
}
