namespace LanternRoad.Engine.Ui;

public sealed partial class Box
{
    private readonly List<Box> _flow = [];
    private Vector2 _size;
    private Vector2 _home;
    private bool _needsArranging = true;
    private bool _flowIsStale = true;
    private bool _isEnlisted;
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;

    /// <summary>What the box shows itself, if that has a size.</summary>
    public IBoxContent? Content { get; set => Change(ref field, value); }

    /// <summary>The shown, unanchored child boxes, in order.</summary>
    internal List<Box> Flow
    {
        get
        {
            if (!_flowIsStale)
                return _flow;
            _flowIsStale = false;
            _flow.Clear();
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is { ActiveSelf: true } child && child.Get<Box>() is { Anchor: null } box)
                    _flow.Add(box);
            }

            return _flow;
        }
    }

    private Box? ParentBox => Node?.Parent?.Get<Box>();

    /// <summary>Asks for a new layout before the next drawing.</summary>
    public void Invalidate()
    {
        for (var box = this; box is not null; box = box.ParentBox)
        {
            box._needsArranging = box._flowIsStale = true;
            box._measuredWidth = null;
            box._measuredHeight = null;
        }
    }

    /// <summary>Brings this box's size and position up to date at once, even inside a hidden screen.</summary>
    public void LayOutNow()
    {
        if (ParentBox is not { } parent)
        {
            var width = MeasureWidth();
            Resize(new Vector2(width, MeasureHeight(width)));
            return;
        }

        parent.LayOutNow();
        if (!Node.ActiveSelf)
            parent.PlaceHidden(this);
    }

    /// <summary>The width it takes when nothing stretches or squeezes it.</summary>
    public float MeasureWidth() => _measuredWidth ??=
        Width ?? LimitWidth(MathF.Max(Layout.MeasureWidth(this), Content?.MeasureWidth() ?? 0) + Padding.Horizontal);

    /// <summary>The height it takes at that width when nothing stretches it.</summary>
    public float MeasureHeight(float width)
    {
        if (Height is { } fixedHeight)
            return fixedHeight;
        if (_measuredHeight is not { } known || known.Width != width)
        {
            var inner = MathF.Max(0, width - Padding.Horizontal);
            var height = MathF.Max(Layout.MeasureHeight(this, inner), Content?.MeasureHeight(inner) ?? 0);
            _measuredHeight = known = (width, LimitHeight(height + Padding.Vertical));
        }

        return known.Height;
    }

    /// <summary>The width it takes in a slot that offers this much.</summary>
    internal float WidthIn(float room) => Width ?? LimitWidth(Hugs ? MathF.Min(MeasureWidth(), room) : room);

    /// <summary>Stretches over a slot of its parent, or sits aligned in it where its size is its own.</summary>
    internal void PlaceIn(Rect slot, Vector2 alignment)
    {
        var width = WidthIn(slot.Width);
        var height = Hugs ? MeasureHeight(width) : Height ?? LimitHeight(slot.Height);
        Place(slot, new Vector2(width, height), alignment);
    }

    internal void Place(Rect slot, Vector2 newSize, Vector2 alignment)
    {
        var offset = Offset;
        _home = slot.At(alignment) + newSize * (Pivot - alignment);
        Offset = offset;
        Resize(newSize);
    }

    protected internal override void OnChildrenChanged() => Invalidate();

    protected internal override void OnParentChanged() => Enlist();

    protected override void OnAttach() => Invalidate();

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Enlist();

    private void Enlist()
    {
        var isRoot = IsLive && ParentBox is null;
        if (isRoot && !_isEnlisted)
            UiSystem.Current.Roots.Add(this);
        else if (!isRoot && _isEnlisted)
            UiSystem.Current.Roots.Remove(this);
        _isEnlisted = isRoot;
    }

    private float LimitWidth(float width) => MathF.Max(MinSize.X, MathF.Min(width, MaxSize.X));

    private float LimitHeight(float height) => MathF.Max(MinSize.Y, MathF.Min(height, MaxSize.Y));

    private void Resize(Vector2 newSize)
    {
        if (newSize == _size && !_needsArranging)
            return;
        _size = newSize;
        _needsArranging = false;
        Layout.Arrange(this, Padding.Shrink(Rect));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.ActiveSelf && child.Get<Box>() is { Anchor: { } anchor } box)
                PlaceAnchored(box, anchor);
        }
    }

    private void PlaceAnchored(Box child, Anchor anchor)
    {
        var corner = (anchor.Min - Pivot) * _size;
        var span = (anchor.Max - anchor.Min) * _size;
        var (left, top, right, bottom) = child.Margin;
        var slot = Rect.Between(corner + new Vector2(left, bottom), corner + span - new Vector2(right, top));
        var width = anchor.Min.X < anchor.Max.X ? child.WidthIn(slot.Width) : child.MeasureWidth();
        var height = anchor.Min.Y < anchor.Max.Y ? child.Height ?? slot.Height : child.MeasureHeight(width);
        child.Place(slot, new Vector2(width, height), anchor.Point);
    }

    // A hidden box has no place in a row, column or grid, so there it stays where it last was.
    private void PlaceHidden(Box child)
    {
        if (child.Anchor is { } anchor)
            PlaceAnchored(child, anchor);
        else if (Layout == Layout.Stack)
            child.PlaceIn(Padding.Shrink(Rect), Alignment);
        else
            child.Resize(new Vector2(child.MeasureWidth(), child.MeasureHeight(child.MeasureWidth())));
    }
}
