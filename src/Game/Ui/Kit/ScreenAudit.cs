namespace LanternRoad.Ui;

/// <summary>Looks over what a screen shows for the faults that no player should ever see.</summary>
public static class ScreenAudit
{
    private const string RawIdMark = "string error";

    /// <summary>One line for each missing picture, missing letter, raw text id and overflowing text under this node.</summary>
    public static List<string> Of(Node root)
    {
        var faults = new List<string>();
        foreach (var graphic in root.GetAllBelow<Graphic>().Where(IsSeen))
        {
            graphic.Box.LayOutNow();
            faults.AddRange(FaultsOf(graphic).Select(fault => $"{fault} in {OwnerOf(graphic)}"));
        }

        return faults;
    }

    /// <summary>Every label under this node that a player can see.</summary>
    public static IEnumerable<Label> SeenTexts(Node root) => root.GetAllBelow<Label>().Where(IsSeen);

    /// <summary>What the viewports of the lists that hold a node let be seen of it: empty once it is scrolled away.</summary>
    public static Rect SeenBounds(Node node)
    {
        var seen = node.Box.WorldBounds;
        for (var list = node.Parent?.GetAbove<ScrollView>(); list is not null; list = list.Node.Parent?.GetAbove<ScrollView>())
            seen = seen.Intersect(list.Node.Box.WorldBounds);
        return seen;
    }

    private static IEnumerable<string> FaultsOf(Graphic graphic)
    {
        if (graphic is Image { Sprite: null, MayBeEmpty: false })
            yield return "missing picture";
        if (graphic is not Label label)
            yield break;

        if (label.MissingLetters is { Length: > 0 } letters)
            yield return $"missing letters \"{letters}\" of \"{label.Text}\"";
        if (label.Text.Contains(RawIdMark) || GameUtil.Placeholders.IsMatch(label.Text))
            yield return $"raw text \"{label.Text}\"";
        if (label.Overflows)
            yield return $"text \"{label.Text}\" overflows its {label.Box.Size.X:0} x {label.Box.Size.Y:0} box";
    }

    private static bool IsSeen(Graphic graphic)
    {
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Alpha: 0 })
                return false;
        }

        return graphic is { IsLive: true, Alpha: > 0 };
    }

    private static string OwnerOf(Graphic graphic)
    {
        var views = new List<string>();
        for (var view = graphic.Node.GetAbove<View>(); view is not null; view = view.Node.Parent?.GetAbove<View>())
            views.Insert(0, view.Node.Name);
        return $"{string.Join('/', views)} at ({graphic.Box.WorldCenter.X:0}, {graphic.Box.WorldCenter.Y:0})";
    }
}
