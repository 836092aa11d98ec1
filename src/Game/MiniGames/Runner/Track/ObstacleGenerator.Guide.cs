/*
 * Samples heights between two bounds, probes a row of boxes ahead of the hero at each, and keeps
 * the best-scoring height in RecommendedY. Calls within guideUpdateInterval of the last search get
 * that stored height back.
 */
namespace LanternRoad.MiniGames.Runner;

// Scores the heights ahead of the hero by how free they are, for a guide line to follow.
public sealed partial class ObstacleGenerator
{
    private const float FreeProbeScore = 1;
    private const float BlockedProbeScore = -1.5f;

    public Vector2 guideProbeBoxSize = new(1.2f, 1.2f);
    public float guideLookAheadMin = 6;
    public float guideLookAheadMax = 18;
    public int guideLookSteps = 7;
    public int guideYSamples = 9;
    public float guideUpdateInterval = 0.1f;

    /// <summary>Per unit of height that the hero would have to climb or sink.</summary>
    public float guideChangePenalty = 0.15f;

    private float _nextGuideTime;

    public float RecommendedY { get; set; }

    public float ComputeRecommendedY(Hero? hero, float yMin, float yMax)
    {
        if (hero is null || Clock.Time < _nextGuideTime)
            return RecommendedY;

        _nextGuideTime = Clock.Time + guideUpdateInterval;
        var (position, best) = (hero.Node.Position, float.NegativeInfinity);
        for (var i = 0; i < Math.Max(1, guideYSamples); i++)
        {
            var y = Sample(yMin, yMax, i, guideYSamples);
            // With 7 free probes, a height 2 units away scores 7 - 0.3 = 6.7, and so beats the
            // hero's own height if one probe is blocked there, at 6 - 1.5 = 4.5.
            var score = ScoreLane(position.X, y) - guideChangePenalty * MathF.Abs(y - position.Y);
            // Strictly greater, so of equal scores the first one sampled wins, which is nearest to
            // yMin.
            if (score > best)
                (best, RecommendedY) = (score, y);
        }

        return RecommendedY;
    }

    public float ScoreLane(float heroX, float y)
    {
        var score = 0f;
        for (var i = 0; i < Math.Max(1, guideLookSteps); i++)
        {
            var probe = new Vector2(heroX + Sample(guideLookAheadMin, guideLookAheadMax, i, guideLookSteps), y);
            var isFree = PhysicsWorld.Current.InBox(probe, guideProbeBoxSize, _gameLimitMask) is null;
            score += isFree ? FreeProbeScore : BlockedProbeScore;
        }

        return score;
    }

    /// <summary>
    /// Spreads the samples evenly, both ends included: 9 of them sit at 0, 1/8 and so on up to 1. A
    /// single one takes the middle.
    /// </summary>
    private static float Sample(float from, float to, int index, int count) =>
        Numbers.Lerp(from, to, count < 2 ? 0.5f : index / (count - 1f));
}
