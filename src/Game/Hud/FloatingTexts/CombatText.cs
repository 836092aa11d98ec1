namespace LanternRoad.Hud;

/// <summary>A text that pops up, rises, fades and removes itself.</summary>
public sealed class CombatText : Component
{
    private const float MostTilt = 10;
    private const float OutlineShare = 0.15f;
    private const float StackedLineShare = 0.95f;

    /// <summary>In front of every screen.</summary>
    private const int ScreenOrder = 100;

    private static readonly Curve Size = Curve.Smooth((0, 0.4f), (0.12f, 1.3f), (0.28f, 1), (1, 0.9f));
    private static readonly Curve Opacity = Curve.Linear((0.7f, 1), (1, 0));

    private CombatTextLook _look = null!;
    private TextRenderer _letters = null!;
    private Node? _source;

    /// <summary>The next text of the same source, which pushes this one up.</summary>
    private CombatText? _successor;

    public string Text => _letters.Text;

    private float Height => StackedLineShare * _letters.Block.Size * Node.LocalScale.Y / Sprite.ArtUnitsPerWorldUnit;

    public static CombatText Create(string text, CombatTextLook look, float scale)
    {
        var node = new Node("CombatText");
        return node.Add(new CombatText { _look = look, _letters = node.Add(Letters(text, look.Color, look.FontSize * scale)) });
    }

    /// <summary>Outlined letters that are drawn over the whole field.</summary>
    public static TextRenderer Letters(string text, Color color, float size) => new()
    {
        Text = text,
        Color = color,
        SortingLayer = SortingLayers.Ui,
        Block = { Size = size, Outline = size * OutlineShare, OutlineColor = Theme.Ink },
    };

    public void Launch(Vector2 anchor, bool onScreen, Node? source)
    {
        JoinStackOf(source);
        if (onScreen)
            Node.Add(new SortingGroup { OnScreen = true, SortingLayer = SortingLayers.UiFront, Order = ScreenOrder });

        var unit = onScreen ? Sprite.ArtUnitsPerWorldUnit : 1;
        var side = _look.Scatter > 0 ? Dice.Range(-1f, 1f) : 0;
        var start = anchor + new Vector2(0, _look.Lift * unit);
        var end = start + new Vector2(side * _look.Scatter, _look.Rise) * unit;

        Node.LocalRotation = -side * MostTilt;
        Show(0);
        Tween.Progress(Node, _look.Seconds, Show).Eased(Ease.Linear).OnComplete(Node.Destroy);

        void Show(float t)
        {
            var place = Vector2.Lerp(start, end, Ease.OutCubic.Apply(t));
            if (_successor.Exists())
                place.Y = MathF.Max(place.Y, _successor.Node.Position.Y + (Height + _successor.Height) / 2);

            // The camera may move on while the text rises.
            Node.Position = onScreen ? place : InView(place, anchor);
            Node.SetScale(Size.ValueAt(t) * unit);
            _letters.Alpha = Opacity.ValueAt(t);
        }
    }

    private void JoinStackOf(Node? source)
    {
        if (source is null)
            return;

        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling.Get<CombatText>() is { _successor: null } earlier && earlier._source == source)
                earlier._successor = this;
        }

        _source = source;
    }

    /// <summary>
    /// Keeps a long text over a combatant at the screen's edge whole. That of one so far out of sight that none of the
    /// text would show stays with it.
    /// </summary>
    private Vector2 InView(Vector2 point, Vector2 anchor)
    {
        var halfWidth = (_letters.Block.PreferredSize.X / 2 + Theme.Gap) / Sprite.ArtUnitsPerWorldUnit;
        if (Camera.Main is not { } camera || MathF.Abs(anchor.X - camera.Node.Position.X) > camera.HalfWidth + halfWidth)
            return point;

        var reach = MathF.Max(0, camera.HalfWidth - halfWidth);
        return point with { X = Math.Clamp(point.X, camera.Node.Position.X - reach, camera.Node.Position.X + reach) };
    }
}
