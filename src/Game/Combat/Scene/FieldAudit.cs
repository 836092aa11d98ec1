using LanternRoad.Engine.Text;

namespace LanternRoad.Combat;

/// <summary>
/// What the road shows wrongly: a figure that others drawn in front of it hide, a combatant of a fight that stands half
/// out of the view, and a floating text cut by the screen's edge or run under the controls. Figures are measured by their
/// boxes. It holds for any frame, a blow under way included.
/// </summary>
public static class FieldAudit
{
    /// <param name="Depth">The painting order: layer, order, then place in the tree.</param>
    /// <param name="Passes">Pulled in front of the dimmed field for a blow, on its way or striking.</param>
    public readonly record struct FieldFigure(
        string Name, Rect Box, Rect WorldBox, (int Layer, int Order, int Tree) Depth, CharacterType Side, bool Passes)
    {
        public CharacterBase? Figure { get; init; }
    }

    /// <summary>A figure this much covered by those standing in front of it cannot be told apart any more.</summary>
    public const float MostHidden = 0.6f;

    /// <summary>
    /// A figure this much covered is hidden, also by one that runs or strikes in front of it: that one stands there only
    /// for a moment, and the boxes are larger than the drawings.
    /// </summary>
    public const float WhollyHidden = 0.9f;

    /// <summary>A corner of a figure: as much as a striker may cover of anybody where it stands for its blow, if it can.</summary>
    public const float Corner = 0.25f;

    /// <summary>
    /// A figure this much covered by a striker that stands on it for its blow is plainly seen to be behind it. A little
    /// more than a corner: the striker's blow may reach wider than its run.
    /// </summary>
    public const float MostHiddenByStriker = 0.3f;

    /// <summary>A combatant may stand this much outside the view: a hat, a blade.</summary>
    public const float MostOutside = 0.2f;

    /// <summary>
    /// A combatant that the fight's station shows whole, with room for a shake, may stand this much outside a view that
    /// has left the station: a camera that follows a blow has no reason to cut it.
    /// </summary>
    public const float MostCutByCamera = 0.05f;

    /// <summary>Samples across a figure's box, in each direction.</summary>
    private const int Samples = 24;

    public static IEnumerable<string> Of(Node root)
    {
        if (CombatManager.Instance is not { } road || Camera.Main is not { } camera || !road.Node.ActiveInTree)
            return [];

        var figures = FiguresOn(road, camera);
        return HiddenFigures(figures).Concat(HiddenByStriker(road, figures)).Concat(FiguresOutOfView(road, camera, figures))
            .Concat(EnemiesAmongHeroes(road, camera)).Concat(TextsOffScreen(root)).Concat(EnemiesUnderThePreview(camera, figures))
            .ToList();
    }

    /// <summary>Each figure on the field, with its box on the canvas and in the world, and its place in the painting order.</summary>
    public static List<FieldFigure> FiguresOn(CombatManager road, Camera camera)
    {
        IEnumerable<CharacterBase> all = [.. road.CurrentAlliesList.Values, .. road.CurrentEnemiesList];
        if (road.CarrageHorse is { } carriage)
            all = all.Append(carriage);

        // Equal orders are painted in the order of the tree.
        var tree = road.Node.GetAllBelow<CharacterBase>().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return [.. all.Where(figure => figure.Exists() && figure.Node.ActiveInTree && figure.Sprite.Alpha > 0)
            .Select(figure => (figure, world: figure.WorldBox))
            .Select(seen => new FieldFigure(
                seen.figure.Node.Name,
                OnCanvas(camera, seen.world),
                seen.world,
                DepthOf(seen.figure, road.Node, tree.GetValueOrDefault(seen.figure)),
                seen.figure.CharacterType,
                seen.figure.IsPinnedInFront) { Figure = seen.figure })];
    }

    /// <summary>The share of a figure that those painted in front of it cover; none for one that is not in sight.</summary>
    public static float HiddenShare(List<FieldFigure> field, CharacterBase figure)
    {
        var seen = field.Find(entry => entry.Figure == figure);
        return seen.Figure is null ? 0 : CoveredShare(seen.WorldBox,
            field.Where(other => other.Depth.CompareTo(seen.Depth) > 0).Select(other => other.WorldBox));
    }

    /// <summary>A group within another is painted where the outer one is.</summary>
    private static (int Layer, int Order, int Tree) DepthOf(CharacterBase figure, Node road, int tree)
    {
        var group = figure.sortingGroup;
        for (var node = group.Node.Parent; node is not null && node != road; node = node.Parent)
        {
            if (node.Get<SortingGroup>() is { } outer)
                group = outer;
        }

        return (group.SortingLayer, group.Order, tree);
    }

    /// <summary>The share of a box that boxes in front of it cover, by sampling.</summary>
    public static float CoveredShare(Rect box, IEnumerable<Rect> inFront)
    {
        var covers = inFront.Where(box.Overlaps).ToList();
        if (covers.Count == 0)
            return 0;
        if (covers.Count == 1)
            return UnderOne(box, covers[0]);

        var covered = 0;
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                var point = box.At(new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples));
                if (IsUnder(point, covers))
                    covered++;
            }
        }

        return covered / (float)(Samples * Samples);
    }

    // The same samples as the grid, counted a row and a column at a time: a striker's stand asks this for hundreds of
    // places at each blow.
    private static float UnderOne(Rect box, Rect cover)
    {
        int across = 0, down = 0;
        for (var i = 0; i < Samples; i++)
        {
            var point = box.At(new Vector2((i + 0.5f) / Samples, (i + 0.5f) / Samples));
            if (point.X >= cover.X && point.X <= cover.X + cover.Width)
                across++;
            if (point.Y >= cover.Y && point.Y <= cover.Y + cover.Height)
                down++;
        }

        return across * down / (float)(Samples * Samples);
    }

    // A plain loop: the game asks this during fights, where a closure per sample point would be garbage.
    private static bool IsUnder(Vector2 point, List<Rect> covers)
    {
        foreach (var cover in covers)
        {
            if (cover.Contains(point))
                return true;
        }

        return false;
    }

    private static IEnumerable<string> HiddenFigures(List<FieldFigure> figures)
    {
        foreach (var (name, box, _, depth, _, _) in figures)
        {
            var inFront = figures.Where(other => other.Depth.CompareTo(depth) > 0).ToList();
            var share = Math.Max(
                CoveredShare(box, inFront.Where(other => !other.Passes).Select(other => other.Box)) is var standing and > MostHidden ? standing : 0,
                CoveredShare(box, inFront.Select(other => other.Box)) is var any and > WhollyHidden ? any : 0);
            if (share > 0)
                yield return $"figure {name} is {share:P0} hidden by those in front of it at ({box.Center.X:0}, {box.Center.Y:0})";
        }
    }

    /// <summary>
    /// A striker that stands on somebody for its blow and hides more than a corner of them, where it had a place on its way
    /// to the target, or a little above or below the way, that hid nobody so.
    /// </summary>
    private static IEnumerable<string> HiddenByStriker(CombatManager road, List<FieldFigure> figures)
    {
        if (road.Blow is not var (striker, target, aim) || !road.StandsForItsBlow(striker)
            || figures.Find(figure => figure.Figure == striker) is not { Figure: not null } seen)
            yield break;

        var others = figures.Where(figure => figure.Side != CharacterType.Carriage
            && figure.Figure is { CanAct: true } other && other != striker && other != target).ToList();
        // One that a hit throws back under the striker is there only for the moment of the push.
        var hidden = others.Where(other => other.Depth.CompareTo(seen.Depth) < 0 && !other.Figure!.IsPushedBack)
            .Select(other => (other, share: CoveredShare(other.WorldBox, [seen.WorldBox])))
            .Where(cover => cover.share > MostHiddenByStriker)
            .ToList();
        if (hidden.Count == 0)
            yield break;

        var (from, near) = (striker.Node.Position, target.HitPoint((int)AttackType.Close).Position);
        bool hadRoom = CombatManager.PlacesToStand(aim, near).Any(place =>
            others.TrueForAll(other => CoveredShare(other.WorldBox, [seen.WorldBox.Translated(place - from)]) <= Corner));
        if (!hadRoom)
            yield break;

        foreach (var ((name, box, _, _, _, _), share) in hidden)
            yield return $"figure {name} is {share:P0} hidden by {seen.Name}, who had room to strike clear of it, at ({box.Center.X:0}, {box.Center.Y:0})";
    }

    /// <summary>
    /// An enemy stands among the heroes only for its own blow; one that stays there, standing or falling, is lost among
    /// them. Those that have fallen but still lie on their slots are counted too.
    /// </summary>
    private static IEnumerable<string> EnemiesAmongHeroes(CombatManager road, Camera camera)
    {
        var heroes = road.CurrentAlliesList.Values.Where(hero => hero.Node.ActiveInTree).Select(hero => hero.WorldBox).ToList();
        var enemies = road.EnemyPosList.SelectMany(slot => slot.GetAllBelow<EnemyBase>())
            .Where(enemy => enemy.Node.ActiveInTree && enemy.Sprite.Alpha > 0 && !enemy.IsPinnedInFront);
        foreach (var enemy in enemies)
        {
            var box = enemy.WorldBox;
            var at = camera.WorldToCanvas(box.Center);
            if (CoveredShare(box, heroes) > MostHidden)
                yield return $"figure {enemy.Node.Name} stands among the heroes at ({at.X:0}, {at.Y:0})";
        }
    }

    /// <summary>Measured against what the camera shows, wherever a blow leads it; the carriage may stand partly behind the edge.</summary>
    private static IEnumerable<string> FiguresOutOfView(CombatManager road, Camera camera, List<FieldFigure> figures)
    {
        if (road.CurrentCombatStateType is not (CombatStateType.AllyTurn or CombatStateType.EnemyTurn))
            yield break;

        var view = camera.VisibleArea;
        float station = road.FightStationAnchor?.Position.X ?? view.Center.X;
        var roomy = Rect.Around(view.Center with { X = station }, view.Size - new Vector2(2 * CharacterBase.ShakeStrength, 0));
        foreach (var (name, box, world, _, _, _) in figures.Where(figure => figure.Side != CharacterType.Carriage))
        {
            float outside = 1 - CoveredShare(world, [view]);
            if (outside > MostOutside)
                yield return $"figure {name} stands {outside:P0} outside the fight's view at ({box.Center.X:0}, {box.Center.Y:0})";
            else if (outside > MostCutByCamera && CoveredShare(world, [roomy]) >= 1)
                yield return $"figure {name} is cut {outside:P0} by the camera off the fight's station at ({box.Center.X:0}, {box.Center.Y:0})";
        }
    }

    /// <summary>
    /// A floating text may not leave the screen, nor run under the bottom bar or the auto button; nor may a text that a
    /// combatant carries over its head leave the screen.
    /// </summary>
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

        // What a combatant carries over its head: its health, a fallen one's last, its speech.
        if (Camera.Main is not { } camera)
            yield break;

        foreach (var label in root.GetAllBelow<Label>().Where(IsOverCombatant))
        {
            var rect = label.Box.Rect;
            var text = Rect.Around(rect.Center, new Vector2(Math.Min(label.PreferredWidth, rect.Width), rect.Height));
            var box = OnCanvas(camera, text.Transformed(label.Node.WorldMatrix));
            if (CoveredShare(box, [Screen.Bounds]) is > 0 and < 1)
                yield return $"combatant's text \"{label.PlainText}\" leaves the screen at ({box.Center.X:0}, {box.Center.Y:0})";
        }
    }

    /// <summary>A skill's preview may hide no enemy, nor its health over its head: the player looks for the target beside it.</summary>
    private static IEnumerable<string> EnemiesUnderThePreview(Camera camera, List<FieldFigure> figures)
    {
        if (UIManager.Instance?.mainUI.SkillPreview.Node is not { ActiveInTree: true } preview)
            yield break;

        var panel = preview.Box.WorldBounds;
        foreach (var (name, box, _, _, _, _) in figures.Where(figure => figure.Side == CharacterType.Enemy))
        {
            if (box.Overlaps(panel))
                yield return $"figure {name} lies under the skill's preview at ({box.Center.X:0}, {box.Center.Y:0})";
        }

        foreach (var enemy in figures.Select(figure => figure.Figure).OfType<EnemyBase>())
        {
            var label = enemy.EnemyCanvas.Node;
            var box = OnCanvas(camera, label.Box.WorldBounds);
            if (label.ActiveInTree && !box.IsEmpty && box.Overlaps(panel))
                yield return $"the health of {enemy.Node.Name} lies under the skill's preview at ({box.Center.X:0}, {box.Center.Y:0})";
        }

        // The heroes' details are text too, and the preview's texts would stand over theirs.
        foreach (var card in UIManager.Instance.mainUI.OpenDetails.Where(panel.Overlaps))
            yield return $"the heroes' details at ({card.Center.X:0}, {card.Center.Y:0}) lie under the skill's preview";
    }

    private static bool IsFloating(TextRenderer text) =>
        text.Node.ActiveInTree && text.Alpha > 0 && text.Text.Length > 0
        && (text.Node.Get<CombatText>() is not null || text.Node.Get<FloatingText>() is not null);

    private static bool IsOverCombatant(Label label) =>
        label.Node.ActiveInTree && label.Text.Length > 0 && label.Node.GetAbove<CharacterCanvas>() is not null
        && !label.Node.IsOnScreen();

    private static Rect CanvasBox(TextRenderer text)
    {
        var box = Rect.Around(Vector2.Zero, text.Block.PreferredSize)
            .Transformed(Matrix3x2.CreateScale(1 / Sprite.ArtUnitsPerWorldUnit) * text.Node.WorldMatrix);
        return text.Node.IsOnScreen() || Camera.Main is not { } camera ? box : OnCanvas(camera, box);
    }

    private static Rect OnCanvas(Camera camera, Rect world) =>
        Rect.Between(camera.WorldToCanvas(world.Min), camera.WorldToCanvas(world.Max));
}

/// <summary>
/// Looks at the field frame after frame and keeps the flaws that last. An attacker that runs past a figure hides it for
/// a frame or two, which the eye does not catch; one that stands on it for the blow, or a camera that leaves a side
/// behind the edge, lasts. So does a flaw that comes back at once, as a push off the screen at every hit of a blow.
/// </summary>
public sealed class FieldWatch(int framesToLast)
{
    private readonly Dictionary<string, (int Frames, int LastSeen)> _lasting = [];
    private readonly Dictionary<string, string> _flaws = [];
    private int _frame;

    /// <summary>The first sighting of each flaw that lasted, in the order found.</summary>
    public IReadOnlyCollection<string> Flaws => _flaws.Values;

    /// <summary>Frames without a flaw that still count as the same sighting of it.</summary>
    private int Gap => framesToLast / 3;

    public void Look(Node root)
    {
        _frame++;
        foreach (var flaw in FieldAudit.Of(root).Distinct())
        {
            var kind = Kind(flaw);
            var frames = _lasting.TryGetValue(kind, out var seen) && _frame - seen.LastSeen <= Gap + 1 ? seen.Frames + 1 : 1;
            _lasting[kind] = (frames, _frame);
            if (frames >= framesToLast)
                _flaws.TryAdd(kind, flaw);
        }
    }

    /// <summary>The flaw without its measures, which change from frame to frame.</summary>
    private static string Kind(string flaw) => System.Text.RegularExpressions.Regex.Replace(flaw, @"-?\d+(\.\d+)?", "#");
}
