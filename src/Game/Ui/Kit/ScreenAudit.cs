namespace LanternRoad.Ui;

/// <summary>Looks over what a screen shows for the faults that no player should ever see.</summary>
public static class ScreenAudit
{
    private const string RawIdMark = "string error";

    /// <summary>The ink outline at the edge of every card and plate, 3 units wide, which no letter may cover.</summary>
    private const float GroundRim = 3;

    private const float Tolerance = 0.5f;

    /// <summary>
    /// One line for each missing picture, missing letter, raw text id, overflowing text, letter off its plate and tier parted
    /// from its name under this node.
    /// </summary>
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
        if (LetterOffItsGround(label) is { } letter)
            yield return letter;
        if (TierAloneOnItsLine(label) is { } tier)
            yield return tier;
    }

    /// <summary>
    /// What follows a slash, as the tier of "Steel Gauntlets/Normal", wrapped to the start of the next line away from
    /// the word before the slash.
    /// </summary>
    public static string? TierAloneOnItsLine(Label label)
    {
        var letters = label.DrawnLetters;
        for (var i = 0; i + 1 < letters.Count; i++)
        {
            if (letters[i].Character != '/' || letters[i + 1].Line == letters[i].Line)
                continue;

            var tier = string.Concat(letters.Skip(i + 1).TakeWhile(next => next.Line == letters[i + 1].Line).Select(next => next.Character));
            return $"tier \"{tier}\" of \"{label.PlainText.ReplaceLineEndings(" ")}\" stands alone at the start of a line";
        }

        return null;
    }

    /// <summary>
    /// A letter that is drawn, whole or in part, beyond the face of the card or plate that the text stands on: the
    /// picture of the nearest holder that is stretched over its box, less the ink rim at its sides. What a mask hides of a
    /// letter is not drawn. A line wider than its mask scrolls, so each of its letters passes the mask's whole width:
    /// the line is judged wherever it has scrolled to. A strip lower than a letter, such as a bar under its numbers, is
    /// judged only across.
    /// </summary>
    public static string? LetterOffItsGround(Label label)
    {
        var clip = ClipOf(label.Node);
        var room = label.Box.WorldBounds.Intersect(clip);
        if (room.IsEmpty || GroundOf(label.Node, room.Center) is not { } ground)
            return null;

        // Across, a letter must keep off the rim; above and below, an outlined letter may touch it, as on a bar.
        var scrolls = label.Box.WorldBounds.Width > clip.Width + Tolerance;
        var rim = GroundRim * MathF.Sqrt(MathF.Abs(ground.Node.WorldMatrix.GetDeterminant()));
        var face = ground.Box.WorldBounds;
        face = face with { X = face.X + rim, Width = face.Width - 2 * rim };
        foreach (var letter in label.DrawnLetters)
        {
            var ink = (scrolls ? letter.Ink with { X = clip.X, Width = clip.Width } : letter.Ink).Intersect(clip).Grown(-Tolerance);
            if (ink.IsEmpty)
                continue;

            var isAcross = ink.X < face.X || ink.X + ink.Width > face.X + face.Width;
            var isAbove = ink.Height < face.Height && (ink.Y < face.Y || ink.Y + ink.Height > face.Y + face.Height);
            if (isAcross || isAbove)
            {
                return $"letter \"{letter.Character}\" of \"{label.Text}\" is drawn outside its {ground.Node.Name}"
                    + (scrolls ? " as it scrolls" : "")
                    + $" ({ink.X:0}..{ink.X + ink.Width:0} x {ink.Y:0}..{ink.Y + ink.Height:0} beyond "
                    + $"{face.X:0}..{face.X + face.Width:0} x {face.Y:0}..{face.Y + face.Height:0})";
            }
        }

        return null;
    }

    /// <summary>What the masks above a node let be drawn of it.</summary>
    private static Rect ClipOf(Node node)
    {
        var clip = Screen.Bounds.Grown(Screen.Width);
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<ClipMask>() is { IsLive: true })
                clip = clip.Intersect(holder.Box.WorldBounds);
        }

        return clip;
    }

    /// <summary>The nearest holder whose picture is stretched over its box, a card, a plate or a panel, under the text.</summary>
    private static Image? GroundOf(Node node, Vector2 at)
    {
        for (var holder = node.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Image>() is { IsLive: true, Alpha: > 0, Sprite: not null, KeepAspect: false, Fill: ImageFill.None } image
                && image.Color.A > 0 && holder.Box.WorldBounds.Contains(at))
                return image;
        }

        return null;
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
