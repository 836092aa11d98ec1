namespace LanternRoad.Hud;

/// <summary>Lengthens a stat bar as the hero's maximum grows, and keeps a marker on the end of its fill.</summary>
public sealed class DynamicAttrBar : Component
{
    private const string HitState = "OnHit";

    private float _startWidth;
    private float currentExtraValue;

    /// <summary>The bar's frame; without it the bar keeps its length.</summary>
    public Image? dynamicBar { get; init; }

    public Image? blinkBorder { get; init; }

    /// <summary>Set on the bar's object, but read by nothing.</summary>
    public Image? portraitBorder { get; init; }

    public AttrBar? attrBar { get; set; }
    public bool changeSize { get; init; } = true;

    /// <summary>The bar starts to grow above the larger of these.</summary>
    public (float Min, float Max) minAndMax { get; init; } = (0, 48);

    /// <summary>The most that the bar grows by, in canvas units.</summary>
    public float maxSize { get; init; } = 180;

    public float divider { get; init; } = 1;

    // Both are anchored at the bar's left end.
    public Node? hitFXTransform { get; init; }
    public Node? barEdgeTransform { get; init; }
    public Node? barEdgeMask { get; init; }

    /// <summary>With no more than this missing, the bar counts as full.</summary>
    public float minFillValue { get; init; }

    /// <summary>Taken off the marker's place on a bar that is not full, and on one that is.</summary>
    public Vector2 edgePadding { get; init; }

    public Vector2 edgeFillPadding { get; init; }

    public void GotHit()
    {
        Node.Get<Animator>()?.Play(HitState);
        barEdgeTransform?.Get<Animator>()?.Play(HitState);
        if (attrBar is not null)
            MoveAlong(hitFXTransform, attrBar.Bar.Box.Size.X * attrBar.Bar.FillAmount);
    }

    protected override void OnStart()
    {
        attrBar ??= Node.Get<AttrBar>();
        dynamicBar?.Node.Box.LayOutNow();
        _startWidth = dynamicBar?.Node.Box.Size.X ?? 0;
    }

    protected override void OnUpdate()
    {
        if (attrBar is not { } bar)
            return;

        var max = bar.GetMaxAttrByAttrType(bar.AttrType1);
        if (changeSize && dynamicBar is { } frame)
            Resize(frame, max / minAndMax.Max / divider);

        var width = bar.Bar.Box.Size.X;
        var isFull = max - bar.GetAttrValueByAttrType(bar.AttrType1) <= minFillValue;
        MoveAlong(barEdgeTransform, isFull ? width - edgeFillPadding.X : width * bar.Bar.FillAmount - edgePadding.X);
    }

    private static void MoveAlong(Node? marker, float x) => marker?.Box.Offset = marker.Box.Offset with { X = x };

    /// <summary>The bar's layers, the marker's mask and the blinking border cover its frame, so they grow with it.</summary>
    private void Resize(Image frame, float factor)
    {
        if (factor > 1 && factor != currentExtraValue)
            frame.Node.Width(MathF.Floor(Math.Clamp(_startWidth * factor, _startWidth, _startWidth + maxSize)));
        currentExtraValue = factor;
    }
}
