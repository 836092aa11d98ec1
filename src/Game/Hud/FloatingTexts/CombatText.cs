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
    private bool _isOnScreen;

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
        _isOnScreen = onScreen;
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

            Node.SetScale(Size.ValueAt(t) * unit);
            Node.Position = place;
            _letters.Alpha = Opacity.ValueAt(t);
        }
    }

    /// <summary>After the camera has moved for the frame, which it may do while the text rises.</summary>
    protected override void OnLateUpdate() => Node.Position = InView(Node.Position);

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
    /// Keeps a text over a combatant at the screen's edge whole, and above the controls at the foot of the road. One so
    /// far out of sight that none of it would show stays with its combatant.
    /// </summary>
    private Vector2 InView(Vector2 point)
    {
        var turned = Matrix3x2.CreateScale(1 / Sprite.ArtUnitsPerWorldUnit) * (Node.WorldMatrix with { Translation = Vector2.Zero });
        var half = Rect.Around(Vector2.Zero, _letters.Block.PreferredSize).Transformed(turned).Size / 2;
        var camera = _isOnScreen ? null : Camera.Main;
        if (!_isOnScreen && camera is null)
            return point;

        // On the canvas, or in the world as the camera shows it.
        var (middle, halfWidth, gap) = camera is null
            ? (0f, Screen.Width / 2, Theme.Gap)
            : (camera.Node.Position.X, camera.HalfWidth, Theme.Gap / Sprite.ArtUnitsPerWorldUnit);
        half += new Vector2(gap);
        if (MathF.Abs(point.X - middle) > halfWidth + half.X)
            return point;

        var reach = MathF.Max(0, halfWidth - half.X);
        var x = Math.Clamp(point.X, middle - reach, middle + reach);
        return new Vector2(x, MathF.Max(point.Y, FloorAt(camera) + half.Y));
    }

    /// <summary>The top of the highest control over the road; far below the road without a HUD.</summary>
    private static float FloorAt(Camera? camera)
    {
        if (UIManager.Instance?.mainUI is not { Node.ActiveInTree: true } hud || HighestTop(hud) is not { } top)
            return float.MinValue / 2;

        return camera is null ? top : camera.CanvasToWorld(new Vector2(0, top)).Y;
    }

    // Every text asks this every frame, so it looks without making lists.
    private static float? HighestTop(MainUI hud)
    {
        float? highest = null;
        foreach (var control in hud.FieldControls)
        {
            if (control.ActiveInTree && control.Box.WorldBounds.Max.Y is var top && (highest is not { } so || top > so || float.IsNaN(so)))
                highest = top;
        }
        return highest;
    }
}
