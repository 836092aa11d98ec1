namespace LanternRoad.Ui;

/// <summary>Modifiers that change how a node is drawn.</summary>
public static class KitLooks
{
    public static Node Tint(this Node node, Color color)
    {
        node.Ref(out Graphic graphic);
        graphic.Color = color;
        return node;
    }

    public static Node Font(this Node node, float size)
    {
        node.Ref(out Label label);
        label.FontSize = size;
        label.MinFontSize = MathF.Min(size, Theme.SmallestTextSize);
        label.JoinedMinFontSize = MathF.Min(size, Theme.SmallestJoinedTextSize);
        return label.Outline > 0 ? node.Outlined() : node;
    }

    /// <summary>Gives a label the ink outline that text over pictures needs.</summary>
    public static Node Outlined(this Node node)
    {
        node.Ref(out Label label);
        label.Outline = label.FontSize * Theme.OutlineShare;
        return node;
    }

    /// <summary>Puts a picture behind a container's children, in place of any it had.</summary>
    public static Node Backed(this Node node, string picture, Color? color = null)
    {
        var image = node.Get<Image>() ?? node.Add(new Image());
        image.Sprite = Sprites.Get(picture);
        image.Color = color ?? Color.White;
        return node;
    }

    /// <summary>Says that an image may be shown without a picture.</summary>
    public static Node Optional(this Node node)
    {
        node.Ref(out Image image);
        image.MayBeEmpty = true;
        return node;
    }

    /// <summary>Cuts off whatever its children draw outside its box.</summary>
    public static Node Clip(this Node node) => node.With(new ClipMask());

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector2(scale);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static Node Springs(this Node node) => node.With(new SpringOpen());

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
