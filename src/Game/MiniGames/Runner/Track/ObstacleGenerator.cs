/*
 * Lines up groups along the track: once this node passes the position of the newest group, the
 * next is made ahead of it and nudged on past other groups and items. generatedObstacles holds the
 * groups in the order they were made, and a group drops out through its Destroyed event. Init and
 * Continue clear the track and start over.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Rides ahead of the hero, and places the next obstacle group whenever it has passed the last one.</summary>
/// <param name="track">The groups' parent, which stands still.</param>
public sealed partial class ObstacleGenerator(Node track) : Component
{
    public ItemGenerator? itemGenerator;
    public float nudgeStepX = 0.25f;
    public int maxNudgeTries = 120;

    private readonly List<ObstacleGroup> generatedObstacles = [];

    /// <summary>The layer that the lane scoring probes for.</summary>
    private readonly CollisionMask _gameLimitMask = MiniGameLayers.GameLimit;

    /// <summary>The templates that it picks from.</summary>
    public IReadOnlyList<Func<ObstacleGroup>> Obstacles { get; set; } = [];

    public Vector2 LastGeneratedObstacle => (Last?.Node ?? Node).Position;

    private ObstacleGroup? Last => generatedObstacles is [.., var last] ? last : null;

    public void Init(IReadOnlyList<Func<ObstacleGroup>> obstacles)
    {
        Obstacles = obstacles;
        Continue();
    }

    public void Continue()
    {
        ClearAll();
        GenerateObstacle();
    }

    public void ClearAll()
    {
        // This bypasses ObstacleGroup.Destroy, so Destroyed isn't raised and the list doesn't
        // change under the loop.
        foreach (var group in generatedObstacles)
            group.Node.DestroyNow();

        generatedObstacles.Clear();
    }

    public void GenerateObstacle()
    {
        if (Obstacles.Count > 0)
            GenerateObstacle(Dice.Pick(Obstacles));
    }

    public void GenerateObstacle(Func<ObstacleGroup> template)
    {
        var group = template();
        // Half of each width apart, so that neighbours meet edge to edge: after a group 10 wide,
        // one 6 wide goes 8 ahead of this node. The first group goes its own width ahead.
        var x = Node.Position.X + ((Last ?? group).Size + group.Size) / 2;
        // After maxNudgeTries steps the group is placed even if the spot is still taken.
        for (var tries = 0; tries < maxNudgeTries && IsTaken(x, group.Size / 2); tries++)
            x += nudgeStepX;

        // Converted through the track, as the group isn't its child yet.
        group.Node.LocalPosition = track.ToLocal(new Vector2(x, 0));
        track.AddChild(group.Node);
        group.Destroyed += OnObstacleDestroyed;
        generatedObstacles.Add(group);
    }

    public void Generate() => GenerateObstacle();

    public void Generate(Func<ObstacleGroup> template) => GenerateObstacle(template);

    public bool IsXOccupied(float x, float halfWidthPad)
    {
        foreach (var group in generatedObstacles)
        {
            if (MathF.Abs(x - group.Node.Position.X) <= group.Size / 2 + halfWidthPad)
                return true;
        }

        return false;
    }

    protected override void OnUpdate()
    {
        if (Last is null || Last.Node.Position.X < Node.Position.X)
            GenerateObstacle();
    }

    private bool IsTaken(float x, float halfWidth)
    {
        // Items get xPadding on top of the group's half width; without an item generator only
        // other groups count.
        var reach = halfWidth + (itemGenerator?.xPadding ?? 0);
        return IsXOccupied(x, halfWidth) || itemGenerator?.IntersectsItemsXRange(x - reach, x + reach) == true;
    }

    private void OnObstacleDestroyed(ObstacleGroup sender) => generatedObstacles.Remove(sender);
}
