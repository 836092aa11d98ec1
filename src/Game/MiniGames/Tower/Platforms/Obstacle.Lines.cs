/*
 * Lets a platform that is not externally controlled extend the tower as it moves. OnUpdate calls
 * MaintainLine, which spawns the line above and one neighbour behind, then destroys the platform
 * once it has left the screen. Spawned platforms take over the spawner's line measures and are
 * marked as externally controlled, so they do not run this upkeep themselves.
 */
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

// A platform that the manager did not place spawns a neighbour and the line above by itself, and removes itself off screen.
public partial class Obstacle
{
    private const int FallPercent = 30;

    /// <summary>The look of a platform in a line that will fall.</summary>
    public Sprite? spriteGreen;

    public Sprite? spriteYellow;
    public bool externalControl;

    private PlatformLine _line;
    private float width;
    private bool createdNew;
    private bool createdNewLine;

    private bool autoSpawnEnabled => !externalControl;

    private void MaintainLine(GameManager tower)
    {
        var (place, cameraY, halfScreen) = (Node.Position, tower.camObject.Node.Position.Y, _line.HalfScreen);
        if (!createdNewLine && place.Y < cameraY + halfScreen.Y)
            NewLine(tower);

        // Measures x along the direction of travel, so one test serves both directions: speed -2
        // and x 3 give -3, already past the entry edge of a half screen of 5. At speed 0 it is 0,
        // and only dropping below the screen removes the platform.
        var progress = place.X * MathF.Sign(obstacleSpeed);
        if (obstacleSpeed != 0 && !createdNew && progress > -halfScreen.X)
            NewObstacle(tower);
        if (progress - width / 2 > halfScreen.X || place.Y + _line.Height / 2 < cameraY - halfScreen.Y)
            Node.Destroy();
    }

    private void NewLine(GameManager tower)
    {
        // Set before the template is fetched, so a missing one is not asked for again; NewObstacle
        // sets its flag last and retries.
        createdNewLine = true;
        if (tower.GetRandomObstaclePrefab() is not { } template)
            return;
        var place = new Vector2(0, Node.Position.Y + tower.obstacleHeight + _line.VerticalGap);
        var platform = AddPlatform(tower, template, place);
        var speed = tower.NextRowSpeed(tower.lineNumber++);
        platform.InitLine(this, speed, tower.GetRandomColor(), RandomWidth(tower), newLine: false);
        (platform as Obstacle_Traps)?.SetTrap();
    }

    private void NewObstacle(GameManager tower)
    {
        if (tower.GetRandomObstaclePrefab() is not { } template)
            return;
        willFall = Dice.Range(0, 100) < FallPercent;
        sprite.Sprite = willFall ? spriteGreen : spriteYellow;

        var newWidth = RandomWidth(tower);
        // From centre to centre: a gap of 1 between widths 2 and 3 gives 3.5.
        var distance = Dice.Range(_line.MinGap, _line.MaxGap) + (width + newWidth) / 2;
        var platform = AddPlatform(tower, template, Node.Position + new Vector2(obstacleSpeed < 0 ? distance : -distance, 0));
        platform.InitLine(this, obstacleSpeed, tower.GetRandomColor(), newWidth, createdNewLine);
        createdNew = true;
    }

    private void InitLine(Obstacle spawner, float speed, Color color, float lineWidth, bool newLine)
    {
        var line = spawner._line;
        InitOBstacle(Node.Position, speed, color, line.HalfScreen.X, line.HalfScreen.Y, line.MinGap, line.MaxGap,
            line.VerticalGap, line.Height, lineWidth, newLine, external: true);
    }

    private static float RandomWidth(GameManager tower) => Dice.Range(tower.minObstacleWidth, tower.maxObstacleWidth);

    /// <summary>
    /// The place must be set before InitLine, which stores it as the centre of the oscillation.
    /// </summary>
    private static Obstacle AddPlatform(GameManager tower, Func<Node> template, Vector2 place)
    {
        var node = tower.spaceRoot.AddChild(template());
        node.Position = place;
        return node.Get<Obstacle>()!;
    }
}
