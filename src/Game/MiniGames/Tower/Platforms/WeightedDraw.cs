namespace DashGame;

/// <summary>Draws by whole weights; a negative weight counts as 0.</summary>
internal static class WeightedDraw
{
    /// <summary>The first index whose running sum exceeds a whole number drawn below the total; none when nothing weighs.</summary>
    public static int? Index(int[] weights)
    {
        var total = weights.Sum(weight => Math.Max(0, weight));
        if (total <= 0)
            return null;

        var left = Dice.Range(0, total);
        for (var i = 0; i < weights.Length; i++)
        {
            left -= Math.Max(0, weights[i]);
            if (left < 0)
                return i;
        }

        return weights.Length - 1;
    }

    /// <summary>
    /// The first index whose running sum reaches a share of the total drawn with both ends included; the last when
    /// rounding leaves none; none when nothing weighs.
    /// </summary>
    public static int? Index(float[] weights)
    {
        var total = weights.Sum(weight => MathF.Max(0, weight));
        if (total <= 0)
            return null;

        var (drawn, sum) = (total * Dice.Value, 0f);
        for (var i = 0; i < weights.Length; i++)
        {
            sum += MathF.Max(0, weights[i]);
            if (sum >= drawn)
                return i;
        }

        return weights.Length - 1;
    }
}
