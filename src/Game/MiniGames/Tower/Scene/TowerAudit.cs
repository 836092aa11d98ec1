using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>
/// What the tower shows wrongly: a drawn wall whose face is not where its collider stops the climber, and a climber drawn
/// into a wall or past the screen's edge. Pictures and parts are measured by their boxes.
/// </summary>
public static class TowerAudit
{
    /// <summary>A pixel of the tower's canvas, in metres.</summary>
    public const float Tolerance = 0.02f;

    /// <summary>What a climber may hold into a wall: its blade, whose box is far wider than its drawing.</summary>
    private static readonly string[] MayReachIn = ["weapon"];

    public static IEnumerable<string> Of(Node root)
    {
        if (GameManager.Instance is not { } tower || !tower.Node.ActiveInTree || !tower.spaceRoot.ActiveInTree)
            return [];

        return WallsOffTheirColliders(tower).Concat(ClimberInTheWalls(tower)).ToList();
    }

    /// <summary>Each wall's face where its collider stops the climber, seen from inside: the left one's right edge.</summary>
    public static (float Left, float Right) ColliderFaces(GameManager tower) =>
        (tower.leftCollider.WorldBounds.Max.X, tower.rightCollider.WorldBounds.Min.X);

    /// <summary>The drawn walls in sight, each with its face, the edge that looks into the tower.</summary>
    public static IEnumerable<(bool IsLeft, float Face, float Y)> DrawnFaces(GameManager tower, Camera camera)
    {
        var view = camera.VisibleArea;
        foreach (var pillar in tower.spaceRoot.GetAllBelow<SpriteRenderer>())
        {
            if (pillar.Sprite?.Name != TowerScene.PillarPicture || !pillar.Node.ActiveInTree)
                continue;

            var box = pillar.WorldBounds;
            if (!box.Overlaps(view))
                continue;

            var isLeft = box.Center.X < view.Center.X;
            yield return (isLeft, isLeft ? box.Max.X : box.Min.X, box.Center.Y);
        }
    }

    private static IEnumerable<string> WallsOffTheirColliders(GameManager tower)
    {
        var (left, right) = ColliderFaces(tower);
        foreach (var (isLeft, face, y) in DrawnFaces(tower, tower.camObject))
        {
            var solid = isLeft ? left : right;
            if (MathF.Abs(face - solid) > Tolerance)
            {
                var side = isLeft ? "left" : "right";
                yield return $"the {side} wall is drawn with its face at {face:0.00} m, its collider's at {solid:0.00} m, at height {y:0.0}";
            }
        }
    }

    /// <summary>A climber drawn into a wall, or beyond the screen's edge, where the collider does not stop it.</summary>
    private static IEnumerable<string> ClimberInTheWalls(GameManager tower)
    {
        if (tower.player.GetBelow<Figure>() is not { Alpha: > 0 } climber || !climber.Node.ActiveInTree)
            yield break;

        var (left, right) = ColliderFaces(tower);
        var view = tower.camObject.VisibleArea;
        (left, right) = (MathF.Max(left, view.Min.X), MathF.Min(right, view.Max.X));
        foreach (var (bone, box) in climber.PartBoxes().Where(part => !MayReachIn.Contains(part.Bone)))
        {
            var into = MathF.Max(left - box.Min.X, box.Max.X - right);
            if (into > Tolerance)
                yield return $"the climber's {bone} is drawn {into:0.00} m into a wall at ({box.Center.X:0.00}, {box.Center.Y:0.00})";
        }
    }
}
