/*
 * Fills the tower upwards as the camera climbs. A routine wakes every tenth of a second and adds
 * rows until the next would lie beyond a buffer above the camera. Each row draws a platform count,
 * a shared speed and shuffled columns, and each platform must pass the spacing checks before the
 * pool supplies it. The height of the next row only grows within a climb. Once the final phase is
 * flagged, the routine places the goal instead and stops itself.
 */
namespace DashGame.Managers;

// Keeps rows of one or two platforms ready above the camera. Places are in the frame of the space root.
public sealed partial class GameManager
{
    private const float verticalGapBetweenLines = 2;
    private const int towerColumns = 3;
    private const float minXGap = 1.45f;
    private const float spawnBufferSpace = 8.5f;
    private const float SpawnTick = 0.1f;
    private const int MostRowsPerTick = 200;
    private const int MostPlatformsPerRow = 2;
    private const int PlacementTries = 12;
    private const float WallMargin = 0.2f;

    public List<Func<Node>> obstaclePrefab = [];

    /// <summary>By the index of the template; a missing weight is 1.</summary>
    public List<float> obstacleWeights = [];

    /// <summary>When there are any, platforms line up with one of these in place of a column.</summary>
    public List<Node> batch = [];

    public required Color[] colorTable;
    public float obstacleHeight = 0.2f;
    public float minObstacleWidth = 0.75f;
    public float maxObstacleWidth = 2;
    public float minHorizontalGap = 3;
    public float maxHorizontalGap = 2;
    public float minHorizontalSpeed = 1.5f;
    public float maxHorizontalSpeed = 2.5f;
    public float minYGap = 0.8f;

    private readonly List<SpawnSpot> _spawnSpots = [];

    /// <summary>Half of what the camera sees.</summary>
    private Vector2 screenSize;

    private float _nextRowY;

    // Per row key: how many platforms the row has been given, and where they stand.
    private readonly Dictionary<int, int> _rowSpawnLedger = [];
    private readonly Dictionary<int, List<float>> _rowXPositions = [];

    private Routine? _rowSpawnCo;
    private bool _rowSpawnerRunning;
    private bool _finalSpawned;
    private bool _stopAllSpawning;

    /// <summary>
    /// From one row to the next: 0.2 + 2 = 2.2 with the default height. The floor of 0.01 keeps the
    /// fill loop moving upwards whatever height is set.
    /// </summary>
    private float _rowStep => MathF.Max(0.01f, obstacleHeight + verticalGapBetweenLines);

    public Color GetRandomColor() => Dice.Pick(colorTable);

    public Func<Node>? GetRandomObstaclePrefab() => PickPrefabForCurrentPhase();

    /// <summary>Neighbouring rows go opposite ways.</summary>
    public float NextRowSpeed(int rowIndex) => Dice.Range(minHorizontalSpeed, maxHorizontalSpeed) * (rowIndex % 2 == 0 ? 1 : -1);

    /// <summary>
    /// Rounds to the nearest row, so float drift in a height still finds the same key: with a step
    /// of 2.2, both 4.4 and 4.39 give 2.
    /// </summary>
    private int RowKey(float ySpace) => Numbers.RoundToInt(ySpace / MathF.Max(_rowStep, 0.0001f));

    private void StopRowSpawner()
    {
        // The loop never lowers its own flag, so that happens here; left up, it would make the
        // next routine quit at its first check.
        _rowSpawnCo?.Stop();
        (_rowSpawnCo, _rowSpawnerRunning) = (null, false);
    }

    private void StartRowSpawner()
    {
        StopRowSpawner();
        _rowSpawnCo = StartRoutine(CoMaintainTowerRows());
    }

    private Steps CoMaintainTowerRows()
    {
        if (_rowSpawnerRunning)
            yield break;

        _rowSpawnerRunning = true;
        while (true)
        {
            TrySpawnRowsUntilBuffer();
            yield return Wait.Seconds(SpawnTick);
        }
    }

    private void TrySpawnRowsUntilBuffer()
    {
        if (_stopAllSpawning)
            return;

        if (_spawnFinalOnly)
        {
            if (!_finalSpawned && obstacleFinal is not null)
            {
                PlaceGoal();
                _finalSpawned = true;
            }

            _stopAllSpawning = true;
            StopRowSpawner();
            return;
        }

        // With the camera top at 10, rows are added up to 18.5. The cap bounds one tick's work
        // when the step is tiny; the rest waits for the next tick.
        for (var row = 0; row < MostRowsPerTick && _nextRowY <= CameraTop + spawnBufferSpace; row++)
        {
            var wanted = Dice.Range(1, MostPlatformsPerRow + 1);
            var key = RowKey(_nextRowY);
            var placed = _rowSpawnLedger.GetValueOrDefault(key);
            if (wanted - placed >= 1)
            {
                // Shuffling gives distinct columns without redraws: the order 2, 0, 1 with two
                // platforms wanted fills columns 2 and 0.
                var columns = Enumerable.Range(0, towerColumns).ToArray();
                for (var i = columns.Length - 1; i > 0; i--)
                {
                    var j = Dice.Range(0, i + 1);
                    (columns[i], columns[j]) = (columns[j], columns[i]);
                }

                var speed = NextRowSpeed((int)MathF.Floor(_nextRowY / MathF.Max(_rowStep, 0.0001f)));
                foreach (var column in columns.Take(wanted - placed))
                {
                    SpawnOneAtColumn(column, _nextRowY, speed);
                    placed++;
                }

                _rowSpawnLedger[key] = placed;
            }

            _nextRowY += _rowStep;
        }
    }

    private void SpawnOneAtColumn(int colIndex, float ySpace, float speedX)
    {
        if (_stopAllSpawning || PickPrefabForCurrentPhase() is not { } template)
            return;
        // Half the usable width. A half view of 3.2 gives 3, so columns are 2 wide with centres at
        // -2, 0 and 2.
        var reach = MathF.Max(1, screenSize.X) - WallMargin;
        var columnWidth = 2 * reach / towerColumns;
        var center = (colIndex + 0.5f) * columnWidth - reach;
        if (!_rowXPositions.TryGetValue(RowKey(ySpace), out var row))
            _rowXPositions[RowKey(ySpace)] = row = [];
        for (var attempt = 0; attempt < PlacementTries; attempt++)
        {
            // In that example a column's place shifts by up to 0.5 either way, so neighbours can
            // come within 1 of each other, less than the gap of 1.45; hence the repeated tries. If
            // all fail, the platform is left out.
            if (!TryPickBatchXSpace(out float x))
                x = center + Dice.Range(-columnWidth / 4, columnWidth / 4);
            // Clamped before the gap checks, so that they measure the place really used.
            x = Math.Clamp(x, -reach, reach);
            if (minXGap > 0 && row.Exists(other => MathF.Abs(other - x) < minXGap))
                continue;
            if (IsTooCloseToExisting(x, ySpace))
                continue;

            row.Add(x);
            _spawnSpots.Add(new SpawnSpot(x, ySpace));
            PlaceObstacleInstance_Space_Tower(template, new(x, ySpace), Dice.Range(minObstacleWidth, maxObstacleWidth), speedX);
            return;
        }
    }

    private bool TryPickBatchXSpace(out float xSpace)
    {
        // Nodes that are gone must leave before the draw, as the drawn node's position is read
        // next.
        batch.RemoveAll(node => !node.Exists());
        xSpace = batch.Count > 0 ? Dice.Pick(batch).Position.X - CameraRest.X : 0;
        return batch.Count > 0;
    }

    /// <summary>
    /// Both distances must be short for a clash. By default rows lie 2.2 apart against a limit of
    /// 0.8, so neighbouring rows do not clash.
    /// </summary>
    private bool IsTooCloseToExisting(float xSpace, float ySpace) => _spawnSpots.Exists(spot =>
        MathF.Abs(spot.x - xSpace) < MathF.Max(0, minXGap) && MathF.Abs(spot.y - ySpace) < MathF.Max(0, minYGap));

    private Func<Node>? PickPrefabForCurrentPhase()
    {
        if (_spawnFinalOnly)
            return obstacleFinal;
        if (obstaclePrefab.Count == 0)
            return null;
        var weights = obstaclePrefab.Select((_, index) => index < obstacleWeights.Count ? obstacleWeights[index] : 1f);
        return WeightedDraw.Index([.. weights]) is { } drawn ? obstaclePrefab[drawn] : Dice.Pick(obstaclePrefab);
    }

    private void PlaceObstacleInstance_Space_Tower(Func<Node> template, Vector2 posSpace, float width, float speedX)
    {
        var world = SpaceToWorld(posSpace);
        // Copies are reused, so speed, colour and width are set anew at each spawn.
        var platform = pool.Spawn(template, world, rot: 0, spaceRoot).Get<Obstacle>();
        platform?.InitOBstacle(world, speedX, GetRandomColor(), screenSize.X, screenSize.Y, minHorizontalGap, maxHorizontalGap,
            verticalGapBetweenLines, obstacleHeight, width, newLine: false, external: true);
        (platform as Obstacle_Traps)?.SetTrap();
    }

    private readonly record struct SpawnSpot(float x, float y);
}
