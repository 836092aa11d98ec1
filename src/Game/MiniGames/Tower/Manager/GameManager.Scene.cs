/*
 * Empties the tower, sets up the next climb and tracks how high the player gets. ClearScene runs
 * before CreateScene, which resets the player, fills the pool and starts the row routine. Each
 * frame UpdateAscent raises the best height; at the threshold it flags the final phase, and the
 * row routine acts on that flag at its next tick.
 */
namespace DashGame.Managers;

// Clearing and filling the tower, and the final phase in which the goal takes the place of further rows.
public sealed partial class GameManager
{
    private const float ascentThresholdMeters = ConfigData.EndJumpGame;
    private const float firstRowYOffset = 3.5f;
    private const float _initialPosY = 1.5f;
    private const int SpareRowPlatforms = 8;
    private const int SpareGoals = 3;

    public required GameObjectPool pool;
    public Func<Node>? obstacleFinal;
    public bool enableFinalPhase = true;
    public bool clearExistingOnFinal;

    /// <summary>Counts the lines that platforms spawn by themselves.</summary>
    public int lineNumber;

    /// <summary>Fixed at the first climb, so that the rows of later ones lie at the same heights.</summary>
    private float _initialCamTopSpace;
    private bool _camSpawnBaseInitialized;

    private float _ascentBaseY;
    private float _maxAscentMeters;
    private bool _ascentThresholdFired;
    private bool _spawnFinalOnly;

    /// <summary>The greatest height of this climb, in metres.</summary>
    public float BestHeight => _maxAscentMeters;

    private float CameraTop => WorldToSpace(CameraRest).Y + _camHalfH;

    private void ResetSpaceRoot() => (spaceRoot.Rotation, spaceRoot.LocalScale) = (0, Vector2.One);

    private void ClearScene()
    {
        ResetSpaceRoot();
        started = false;
        StopRowSpawner();
        RemovePlatforms();
        _rowSpawnLedger.Clear();
        _rowXPositions.Clear();
        // CreateScene does not empty this list. As later climbs put rows at the same heights, old
        // spots left here would make the spacing check turn new platforms away.
        _spawnSpots.Clear();
        _nextRowY = _initialCamTopSpace;
        (_stopAllSpawning, _finalSpawned, _spawnFinalOnly) = (false, false, false);
    }

    private void CreateScene()
    {
        ResetSpaceRoot();
        UpdateCameraHalfExtents();
        lineNumber = 0;
        _followPlayer = true;
        ResetPlayer();
        // Only the shortfall is made, so copies returned by the last climb count towards these
        // numbers.
        pool.TopUp(obstacleFinal, SpareGoals);
        foreach (var template in obstaclePrefab)
            pool.TopUp(template, SpareRowPlatforms);
        SetupSideColliders();
        SetupGameoverCollider();

        // Both entries bring the camera back only after this method, so on a later climb its top
        // may still be where the last one ended.
        if (!_camSpawnBaseInitialized)
            (_initialCamTopSpace, _camSpawnBaseInitialized) = (CameraTop - _initialPosY, true);
        // On the first climb this is 1.5 + 3.5 = 5 below the camera top, so the first rows are
        // already in view.
        _nextRowY = _initialCamTopSpace - firstRowYOffset;
        _rowSpawnLedger.Clear();
        _rowXPositions.Clear();
        StartRowSpawner();
        (_spawnFinalOnly, _stopAllSpawning, _finalSpawned) = (false, false, false);
        (_ascentThresholdFired, _maxAscentMeters) = (false, 0);
    }

    private void RemovePlatforms()
    {
        // FindAll collects the platforms first, so moving them to the pool does not disturb the
        // walk through the tree.
        foreach (var node in spaceRoot.Subtree().FindAll(node => node.Tag == TowerLayers.PlatformTag))
            pool.Despawn(node);
    }

    private void UpdateAscent()
    {
        // Falling never lowers it: from a base of -2, reaching 10 gives 12, and dropping to 5
        // leaves 12.
        _maxAscentMeters = MathF.Max(_maxAscentMeters, player.Position.Y - _ascentBaseY);
        if (!_ascentThresholdFired && _maxAscentMeters >= ascentThresholdMeters)
        {
            _ascentThresholdFired = true;
            OnAscentThresholdReached(_maxAscentMeters);
        }
        Hud?.UpdateAscentUI(_maxAscentMeters, ascentThresholdMeters);
        Hud?.UpdateAscentBossUI(gameoverCollider.Node.Position.Y - _ascentBaseY, ascentThresholdMeters);
    }

    /// <param name="meters">Not read.</param>
    private void OnAscentThresholdReached(float meters)
    {
        // With the final phase disabled, rows simply go on past the threshold.
        if (!enableFinalPhase || _spawnFinalOnly)
            return;
        (_finalSpawned, _spawnFinalOnly) = (false, true);
        if (!clearExistingOnFinal)
            return;

        // A hanging player rides on its platform and would go into the pool with it.
        ReleaseGrab(drop: true);
        RemovePlatforms();
    }

    private void PlaceGoal()
    {
        if (obstacleFinal is null)
            return;
        // Centred and 4.25 above the camera top, so the goal appears out of view.
        var place = new Vector2(0, CameraTop + spawnBufferSpace / 2);
        PlaceObstacleInstance_Space_Tower(obstacleFinal, place, (minObstacleWidth + maxObstacleWidth) / 2, speedX: 0);
    }
}
