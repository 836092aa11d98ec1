namespace LanternRoad.Combat;

/// <summary>
/// What the camp shows wrongly behind the lobby: a figure that the view's edge cuts at either end of the camera's drift,
/// one that a panel of the lobby cuts, and a face that a figure in front of it or a button covers. Figures are measured
/// by the boxes of their parts as they stand, and a face by the box of its eyes.
/// </summary>
public static class CampAudit
{
    /// <summary>A figure may stand this much of its size past an edge: a feather, a blade's tip.</summary>
    public const float MostCut = 0.03f;

    /// <summary>A face this much covered no longer shows who it is.</summary>
    public const float MostOfAFace = 0.15f;

    /// <summary>A face reaches this far around the eyes, in shares of their box: brows above, the mouth below.</summary>
    private static readonly Vector4 FaceAroundEyes = new(0.3f, 0.5f, 0.3f, 1.2f);

    /// <summary>One figure of the camp, with its parts and face on the canvas and its place in the painting order.</summary>
    public readonly record struct CampFigure(string Name, List<Rect> Parts, Rect Box, Rect? Face, (int Layer, int Order, int Tree) Depth);

    public static IEnumerable<string> Of(Node root)
    {
        if (CombatManager.Instance is not { } road || Camera.Main is not { } camera || !road.Node.ActiveInTree
            || UIManager.Instance?.popup_Lobby is not { } lobby || !lobby.CampPanels.Any())
            return [];

        var figures = FiguresOf(road, camera);
        return CutByTheView(road, camera, figures).Concat(CutByThePanels(lobby, figures)).Concat(FacesCovered(lobby, figures)).ToList();
    }

    /// <summary>Everybody in the camp: the party, the companions on foot and on the carriage, and the carriage itself.</summary>
    public static List<CampFigure> FiguresOf(CombatManager road, Camera camera)
    {
        var tree = road.Node.GetAllBelow<Figure>().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        IEnumerable<(string Name, Figure? Drawing)> all =
        [
            .. road.CurrentAlliesList.Values.Select(hero => (hero.Node.Name, (Figure?)hero.Sprite)),
            .. road.CurrentNpcList.Values.Select(companion => (companion.Node.Name, companion.Sprite)),
            .. road.CarrageHorse is { } carriage ? [(carriage.Node.Name, (Figure?)carriage.Sprite)] : Array.Empty<(string, Figure?)>(),
        ];

        return [.. all.Where(seen => seen.Drawing is { Alpha: > 0 } drawing && drawing.Node.ActiveInTree)
            .Select(seen => Measure(seen.Name, seen.Drawing!, camera, DepthOf(seen.Drawing!, road.Node, tree.GetValueOrDefault(seen.Drawing!))))];
    }

    private static CampFigure Measure(string name, Figure drawing, Camera camera, (int, int, int) depth)
    {
        var parts = drawing.PartBoxes();
        var onCanvas = parts.Select(part => OnCanvas(camera, part.Box)).ToList();
        var box = onCanvas.Aggregate((all, part) => Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
        // Closed, the eyes give way to their lids.
        var eyes = parts.Where(part => part.Bone is "eyes" or "lids").Select(part => OnCanvas(camera, part.Box)).ToList();
        Rect? face = eyes.Count == 0 ? null : FaceAround(eyes.Aggregate((all, eye) => Rect.Between(Vector2.Min(all.Min, eye.Min), Vector2.Max(all.Max, eye.Max))));
        return new CampFigure(name, onCanvas, box, face, depth);
    }

    private static Rect FaceAround(Rect eyes) => Rect.Between(
        eyes.Min - eyes.Size * new Vector2(FaceAroundEyes.X, FaceAroundEyes.Y),
        eyes.Max + eyes.Size * new Vector2(FaceAroundEyes.Z, FaceAroundEyes.W));

    /// <summary>A group within another is painted where the outer one is; a drawing outside any group, by its own order.</summary>
    private static (int Layer, int Order, int Tree) DepthOf(Figure drawing, Node road, int tree)
    {
        SortingGroup? group = null;
        for (var node = drawing.Node; node is not null && node != road; node = node.Parent)
        {
            if (node.Get<SortingGroup>() is { } outer)
                group = outer;
        }

        return group is null ? (drawing.SortingLayer, drawing.Order, tree) : (group.SortingLayer, group.Order, tree);
    }

    /// <summary>The camera drifts to and fro in the camp: a figure must stand whole in view at both ends.</summary>
    private static IEnumerable<string> CutByTheView(CombatManager road, Camera camera, List<CampFigure> figures)
    {
        var here = camera.Node.Position;
        foreach (var end in (Node[])[road.lobbyTransform, road.lobbyBTransform])
        {
            // The canvas as the camera would show it from that end.
            var shift = camera.WorldToCanvas(here) - camera.WorldToCanvas(end.Position);
            var view = Screen.Bounds.Translated(-shift);
            foreach (var (name, _, box, _, _) in figures)
            {
                var cut = MathF.Max(MathF.Max(view.Min.X - box.Min.X, box.Max.X - view.Max.X) / box.Width,
                    MathF.Max(view.Min.Y - box.Min.Y, box.Max.Y - view.Max.Y) / box.Height);
                if (cut > MostCut)
                    yield return $"camp figure {name} is cut {cut:P0} by the view's edge at ({box.Center.X + shift.X:0}, {box.Center.Y + shift.Y:0})";
            }
        }
    }

    private static IEnumerable<string> CutByThePanels(Popup_Lobby lobby, List<CampFigure> figures)
    {
        foreach (var (panelName, panel) in lobby.CampPanels.Where(shown => shown.Panel.ActiveInTree))
        {
            var over = panel.Box.WorldBounds;
            foreach (var (name, parts, box, _, _) in figures)
            {
                var cut = parts.Select(part => part.Intersect(over)).Where(part => !part.IsEmpty)
                    .Select(part => MathF.Min(part.Width / box.Width, part.Height / box.Height)).DefaultIfEmpty(0).Max();
                if (cut > MostCut)
                    yield return $"camp figure {name} is cut {cut:P0} by the lobby's {panelName} at ({box.Center.X:0}, {box.Center.Y:0})";
            }
        }
    }

    private static IEnumerable<string> FacesCovered(Popup_Lobby lobby, List<CampFigure> figures)
    {
        var buttons = lobby.CampButtons.Select(button => button.Box.WorldBounds).ToList();
        foreach (var (name, _, _, face, depth) in figures)
        {
            if (face is not { } seen)
                continue;

            foreach (var other in figures.Where(other => other.Depth.CompareTo(depth) > 0))
            {
                var share = FieldAudit.CoveredShare(seen, other.Parts);
                if (share > MostOfAFace)
                    yield return $"the face of camp figure {name} is {share:P0} covered by {other.Name} at ({seen.Center.X:0}, {seen.Center.Y:0})";
            }

            var underButtons = FieldAudit.CoveredShare(seen, buttons);
            if (underButtons > MostOfAFace)
                yield return $"the face of camp figure {name} is {underButtons:P0} under the lobby's buttons at ({seen.Center.X:0}, {seen.Center.Y:0})";
        }
    }

    private static Rect OnCanvas(Camera camera, Rect world) =>
        Rect.Between(camera.WorldToCanvas(world.Min), camera.WorldToCanvas(world.Max));
}
