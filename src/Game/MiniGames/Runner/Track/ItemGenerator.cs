/*
 * Keeps items strewn up to spawnAheadDistance ahead: each update drops those far behind, lets an
 * active magnet pull at the rest, then spawns until _nextX passes the far edge or maxActiveItems
 * is reached. Nothing happens before Begin, which autoStart calls. Places are checked against the
 * obstacles and the live items, and ObstacleGenerator asks IntersectsItemsXRange in turn, so each
 * looks for ground that the other has left free.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Strews souls ahead of the hero, clear of the obstacles, and draws the near ones in.</summary>
public sealed partial class ItemGenerator(Hero hero) : Component
{
    public ObstacleGenerator? obstacleGenerator;
    public List<ItemEntry> candidates = [];
    public float spawnAheadDistance = 45;
    public float despawnBehindDistance = 25;
    public Vector2 xGapRange = new(3, 6);
    public float firstSpawnOffsetX = 10;

    /// <summary>Whether <see cref="yRange"/> holds, or the hero's own limits.</summary>
    public bool overrideYRange;

    public Vector2 yRange = new(-3.5f, 3.5f);
    public int maxActiveItems = 128;
    public bool autoStart = true;
    public float itemHalfWidth = 0.5f;
    public float xPadding = 0.25f;
    public float nudgeStepX = 0.25f;
    public int maxNudgeTries = 80;

    private readonly List<ObstacleItem> _active = [];
    /// <summary>
    /// World X wanted for the next item; the nudge in FreeX doesn't move it.
    /// </summary>
    private float _nextX;
    private bool _running;

    public IReadOnlyList<ObstacleItem> Items => _active;

    public void Begin()
    {
        ResetAll();
        _running = true;
    }

    /// <summary>
    /// The items stay where they are: dropping, pulling and spawning all wait for the next Begin.
    /// </summary>
    public void Stop() => _running = false;

    public void ResetAll()
    {
        while (_active is [.., var last])
            DespawnExternal(last, playEffect: false);

        _nextX = hero.Node.Position.X + firstSpawnOffsetX;
    }

    /// <summary>
    /// Touching edges count as an overlap.
    /// </summary>
    public bool IntersectsItemsXRange(float xMin, float xMax)
    {
        foreach (var item in _active)
        {
            var x = item.Node.Position.X;
            if (xMax >= x - itemHalfWidth && xMin <= x + itemHalfWidth)
                return true;
        }

        return false;
    }

    public bool IntersectsItemsXRangePublic(float xMin, float xMax) => IntersectsItemsXRange(xMin, xMax);

    public void GetMoveYRange(out float yMin, out float yMax)
    {
        // The bounds may be given in either order.
        var range = overrideYRange ? yRange : new Vector2(hero.minY, hero.maxY);
        (yMin, yMax) = (MathF.Min(range.X, range.Y), MathF.Max(range.X, range.Y));
    }

    protected override void OnStart()
    {
        if (autoStart)
            Begin();
    }

    protected override void OnUpdate()
    {
        if (!_running || !hero.IsAlive)
            return;

        var heroX = hero.Node.Position.X;
        // Backwards, because despawning or picking up removes the item at this index.
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            if (_active[i].Node.Position.X < heroX - despawnBehindDistance)
                DespawnExternal(_active[i], playEffect: false);
            else if (hero.IsMagnetActive)
                Attract(_active[i]);
        }

        while (candidates.Count > 0 && _active.Count < maxActiveItems && _nextX < heroX + spawnAheadDistance)
        {
            GetMoveYRange(out var yMin, out var yMax);
            Spawn(DrawTemplate(), new Vector2(FreeX(_nextX), Dice.Range(yMin, yMax)));
            _nextX += Dice.Range(xGapRange.X, xGapRange.Y);
        }
    }

    private void Attract(ObstacleItem item)
    {
        var distance = Vector2.Distance(item.Node.Position, hero.Node.Position);
        if (distance > hero.magnetRange)
            return;

        if (distance <= hero.magnetPickupDistance)
            item.PickUp(hero);
        else
            item.Node.Position = Numbers.MoveTowards(item.Node.Position, hero.Node.Position, hero.magnetPullSpeed * Clock.Delta);
    }

    /// <summary>
    /// Tries the wanted place, then steps to the right: 80 tries of 0.25 look up to 19.75 units on.
    /// If none is free, it settles for the wanted place after all.
    /// </summary>
    private float FreeX(float wanted)
    {
        for (var tries = 0; tries < maxNudgeTries; tries++)
        {
            var x = wanted + tries * nudgeStepX;
            var meetsObstacle = obstacleGenerator?.IsXOccupied(x, xPadding + itemHalfWidth) == true;
            if (!meetsObstacle && !IntersectsItemsXRange(x - itemHalfWidth, x + itemHalfWidth))
                return x;
        }

        return wanted;
    }

    /// <summary>
    /// Draws by weight, with negative weights counted as 0. With weights 3 and 1, a Dice.Value of
    /// 0.8 gives a roll of 3.2, which leaves 0.2 after the first entry and so falls to the second.
    /// Needs at least one candidate.
    /// </summary>
    private Func<ObstacleItem> DrawTemplate()
    {
        var roll = Dice.Value * candidates.Sum(static entry => MathF.Max(0, entry.weight));
        foreach (var entry in candidates)
        {
            roll -= MathF.Max(0, entry.weight);
            if (roll <= 0)
                return entry.template;
        }

        // Catches a roll that rounding leaves just above 0.
        return candidates[^1].template;
    }
}
