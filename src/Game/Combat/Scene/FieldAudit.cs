using LanternRoad.Engine.Text;

namespace LanternRoad.Combat;

/// <summary>
/// What the road shows wrongly: a figure that others drawn in front of it hide, an enemy of a fight that stands half out
/// of the fight's view, and a floating text cut by the screen's edge or run under the controls. Figures are measured by
/// their boxes.
/// </summary>
public static class FieldAudit
{
    /// <param name="Passes">
    /// Pulled in front of the dimmed field for a blow, on its way or striking: for that moment it may cover others.
    /// </param>
    public readonly record struct FieldFigure(
        string Name, Rect Box, Rect WorldBox, (int Layer, int Order) Depth, bool IsEnemy, bool Passes);

    /// <summary>A figure this much covered by those in front of it cannot be told apart any more.</summary>
    public const float MostHidden = 0.6f;

    /// <summary>An enemy on its slot may stand this much outside the fight's view: a hat, a blade.</summary>
    public const float MostOutside = 0.2f;

    /// <summary>Samples across a figure's box, in each direction.</summary>
    private const int Samples = 24;

    public static IEnumerable<string> Of(Node root)
    {
        if (CombatManager.Instance is not { } road || Camera.Main is not { } camera || !road.Node.ActiveInTree)
            return [];

        var figures = FiguresOn(road, camera);
        return HiddenFigures(figures).Concat(FiguresOutOfView(road, camera, figures)).Concat(TextsOffScreen(root));
    }

    /// <summary>Each figure on the field, with its box on the canvas and in the world, and its place in the painting order.</summary>
    public static List<FieldFigure> FiguresOn(CombatManager road, Camera camera)
    {
        IEnumerable<CharacterBase> all = [.. road.CurrentAlliesList.Values, .. road.CurrentEnemiesList];
        if (road.CarrageHorse is { } carriage)
            all = all.Append(carriage);

        return [.. all.Where(figure => figure.Exists() && figure.Node.ActiveInTree && figure.Sprite.Alpha > 0)
            .Select(figure => (figure, world: figure.Sprite.Bounds.Transformed(figure.Sprite.Node.WorldMatrix)))
            .Select(seen => new FieldFigure(
                seen.figure.Node.Name,
                OnCanvas(camera, seen.world),
                seen.world,
                (seen.figure.sortingGroup.SortingLayer, seen.figure.sortingGroup.Order),
                seen.figure is EnemyBase,
                seen.figure.IsPinnedInFront))];
    }

    /// <summary>The share of a box that boxes in front of it cover, by sampling.</summary>
    public static float CoveredShare(Rect box, IEnumerable<Rect> inFront)
    {
        var covers = inFront.Where(box.Overlaps).ToList();
        if (covers.Count == 0)
            return 0;

        var covered = 0;
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                var point = box.At(new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples));
                if (covers.Exists(cover => cover.Contains(point)))
                    covered++;
            }
        }

        return covered / (float)(Samples * Samples);
    }

    private static IEnumerable<string> HiddenFigures(List<FieldFigure> figures)
    {
        foreach (var (name, box, _, depth, _, _) in figures)
        {
            var inFront = figures.Where(other => !other.Passes && other.Depth.CompareTo(depth) > 0).Select(other => other.Box);
            if (CoveredShare(box, inFront) is var share and > MostHidden)
                yield return $"figure {name} is {share:P0} hidden by those in front of it at ({box.Center.X:0}, {box.Center.Y:0})";
        }
    }

    /// <summary>
    /// Measured against what the camera shows from the fight's station, since during a blow it looks elsewhere on purpose.
    /// </summary>
    private static IEnumerable<string> FiguresOutOfView(CombatManager road, Camera camera, List<FieldFigure> figures)
    {
        if (road.CurrentCombatStateType is not (CombatStateType.AllyTurn or CombatStateType.EnemyTurn)
            || road.FightStationAnchor is not { } station)
            yield break;

        var view = Rect.Around(station.Position, 2 * new Vector2(camera.HalfWidth, camera.Size));
        foreach (var (name, box, world, _, _, _) in figures.Where(figure => figure is { IsEnemy: true, Passes: false }))
        {
            if (1 - CoveredShare(world, [view]) is var outside and > MostOutside)
                yield return $"figure {name} stands {outside:P0} outside the fight's view at ({box.Center.X:0}, {box.Center.Y:0})";
        }
    }

    /// <summary>A text may not leave the screen, nor run under the bottom bar or the auto button.</summary>
    private static IEnumerable<string> TextsOffScreen(Node root)
    {
        var hud = UIManager.Instance?.mainUI;
        List<Rect> controls = hud is { Node.ActiveInTree: true }
            ? [.. hud.FieldControls.Where(node => node.ActiveInTree).Select(node => node.Box.WorldBounds)]
            : [];
        foreach (var text in root.GetAllBelow<TextRenderer>().Where(IsFloating))
        {
            // A text wholly out of sight goes with a combatant that the camera does not show.
            var box = CanvasBox(text);
            if (CoveredShare(box, [Screen.Bounds]) is > 0 and < 1)
                yield return $"floating text \"{text.Text}\" leaves the screen at ({box.Center.X:0}, {box.Center.Y:0})";
            else if (CoveredShare(box, controls) > 0)
                yield return $"floating text \"{text.Text}\" runs under the controls at ({box.Center.X:0}, {box.Center.Y:0})";
        }
    }

    private static bool IsFloating(TextRenderer text) =>
        text.Node.ActiveInTree && text.Alpha > 0 && text.Text.Length > 0
        && (text.Node.Get<CombatText>() is not null || text.Node.Get<FloatingText>() is not null);

    private static Rect CanvasBox(TextRenderer text)
    {
        var box = Rect.Around(Vector2.Zero, text.Block.PreferredSize)
            .Transformed(Matrix3x2.CreateScale(1 / Sprite.ArtUnitsPerWorldUnit) * text.Node.WorldMatrix);
        return text.Node.IsOnScreen() || Camera.Main is not { } camera ? box : OnCanvas(camera, box);
    }

    private static Rect OnCanvas(Camera camera, Rect world) =>
        Rect.Between(camera.WorldToCanvas(world.Min), camera.WorldToCanvas(world.Max));
}
