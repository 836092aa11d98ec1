/*
 * Builds the three dangers a guarded platform can hold, two enemies and a spinning saw, each hung
 * under the platform's node and returned for TowerPlatforms.Guarded to list as traps. The enemies
 * share AddEnemy, which stands a figure on the platform's top with a sensor around it, and each
 * caller then sets how its enemy moves. The shroom and the saw get a pair of end nodes from
 * AddEnds, while the ghost gets a wave instead.
 */
using LanternRoad.MiniGames;

namespace DashGame;

/// <summary>What a guarded platform may carry. Measures are those before the platform is enlarged.</summary>
public static class TowerHazards
{
    private const float EnemySize = 0.62f;
    /// <summary>
    /// The ends stand at -0.42 and 0.42 on a platform 1.25 wide, which leaves about 0.2 to each
    /// edge.
    /// </summary>
    private const float PatrolReach = 0.42f;

    /// <summary>Long enough to land beside an enemy and jump on unhurt.</summary>
    private const float WindUpSeconds = 0.7f;

    public static Node AddShroom(Node platform)
    {
        var enemy = AddEnemy(platform, "Enemy_Shroom", "stomper", chestHeight: 0.2f);
        (enemy.pointA, enemy.pointB) = AddEnds(enemy.Node);
        enemy.patrolOneWaySeconds = 1.6f;
        return enemy.Node;
    }

    public static Node AddGhost(Node platform)
    {
        var enemy = AddEnemy(platform, "Enemy_Ghost", "haunter", chestHeight: 0.3f);
        (enemy.moveType, enemy.waveUseLocal, enemy.attackAndDeath) = (ObstacleEnemy.EnemyMoveType.PatrolWave, true, true);
        (enemy.waveHorizontalRange, enemy.waveHorizontalSpeed) = (0.6f, 0.6f);
        (enemy.waveAmplitudeY, enemy.waveFreq) = (0.06f, 0.6f);
        return enemy.Node;
    }

    public static Node AddSaw(Node platform)
    {
        // With its middle 0.06 above the surface, the saw's sensor, 0.3 high, reaches 0.21 above
        // it.
        var track = platform.AddChild("Saw track", new(0, TowerPlatforms.Top + 0.06f));
        var (left, right) = AddEnds(track);
        var saw = track.AddChild("Saw");
        saw.AddPicture("Tower_Saw", TowerArt.Cog, scale: TowerArt.PlatformScale).Node.Add(new Spinner(-420));
        saw.Add(new ObstacleTrap
        {
            pointA = left,
            pointB = right,
            moveSpeed = 0.8f,
            waitAtEnds = 0.5f,
            attackTrigger = saw.Add(new RectCollider { Size = new(0.26f, 0.3f) }.AsSensor()),
        });
        // The track is returned rather than the saw, as the two end nodes hang from it as well.
        return track;
    }

    private static ObstacleEnemy AddEnemy(Node platform, string name, string rig, float chestHeight)
    {
        var post = platform.AddChild("Post", new(0, TowerPlatforms.Top));
        var figure = Figure.Create(name, rig);
        (figure.Order, figure.ShowsShadow, figure.Node.Mirrored) = (TowerArt.Enemy, false, true);
        figure.Node.SetScale(TowerArt.PlatformScale * EnemySize);
        post.AddChild(figure.Node);
        return post.Add(new ObstacleEnemy
        {
            sr = figure,
            aggroTrigger = figure.Node.Add(new RoundCollider { Radius = 0.45f, Offset = new(0, chestHeight) }.AsSensor()),
            preAttackWaitTime = WindUpSeconds,
        });
    }

    private static (Node Left, Node Right) AddEnds(Node track) =>
        (track.AddChild("A", new(-PatrolReach, 0)), track.AddChild("B", new(PatrolReach, 0)));
}
