namespace LanternRoad.Ui;

public static partial class Kit
{
    private const float RayDegreesPerSecond = -12;
    private const float TileIconMargin = 0.14f;
    private const float FrameWidth = 5;

    /// <summary>A picture stretched over its box, nine-sliced if it has borders.</summary>
    public static Node Picture(string picture) => Picture(out _, picture);

    public static Node Picture(out Image image, string? picture = null) =>
        Container("Picture", Layout.Stack).With(image = new Image { Sprite = Sprites.Get(picture) });

    /// <summary>A picture that keeps its shape inside a square.</summary>
    public static Node Icon(string picture, float size) => Icon(out _, picture, size);

    public static Node Icon(out Image image, float size) => Icon(out image, null, size);

    public static Node Icon(out Image image, string? picture, float size)
    {
        var node = Picture(out image, picture).Size(size);
        image.KeepAspect = true;
        return node;
    }

    public static Node Solid(Color color) => Solid(out _, color);

    /// <summary>A plain colour, drawn even where the kit's own sheet cannot be read.</summary>
    public static Node Solid(out Image image, Color color)
    {
        var node = Picture(out image, KitArt.White).Tint(color);
        image.Sprite ??= Sprite.Blank;
        return node;
    }

    /// <summary>Slowly turning rays, centred behind whatever follows them.</summary>
    public static Node Rays(float size) =>
        Icon(KitArt.Rays, size).Tint(Theme.Light.WithAlpha(0.24f)).At(Anchor.Center)
            .With(new Spinner { DegreesPerSecond = RayDegreesPerSecond });

    public static Node Glow(float size, Color color) => Icon(KitArt.Glow, size).Tint(color).At(Anchor.Center);

    public static Node Stars(out StartLayout stars, float size = 30) => Make(out stars, new StartLayout { StarSize = size });

    /// <summary>An icon on a coloured square. Add marks with <c>.Holding(...)</c>.</summary>
    public static Node Tile(out Image icon, float size, Color? color = null) => Tile(out icon, out _, size, color);

    public static Node Tile(out Image icon, out Image back, float size, Color? color = null) =>
        Picture(out back, KitArt.Tile).Tint(color ?? Theme.Blue).Size(size)
            .Holding(Picture(KitArt.TileShine), Icon(out icon, size * (1 - 2 * TileIconMargin)));

    /// <summary>A face that fills an inked frame.</summary>
    public static Node Portrait(out Image face, float size, Color? color = null) => Portrait(out face, out _, size, color);

    public static Node Portrait(out Image face, out Image back, float size, Color? color = null) =>
        Picture(out back, KitArt.PortraitBack).Tint(color ?? Theme.Amber).Size(size).Holding(
            Icon(KitArt.Disc, size * 0.84f).Tint(Color.White.WithAlpha(0.25f)),
            Icon(out face, size - 2 * FrameWidth + 1),
            Picture(KitArt.Frame));

    /// <summary>The place of a portrait or tile that is not there yet.</summary>
    public static Node Slot(float size) => Picture(KitArt.Inset).Size(size).Holding(Icon(KitArt.SlotMark, size * 0.42f));

    /// <summary>A golden rim around its parent.</summary>
    public static Node Selection() => Picture(KitArt.Select).Cover(-10);

    /// <summary>The red "something waits here" mark on its parent's corner.</summary>
    public static Node Notify() => Icon(KitArt.Notify, 36).At(Anchor.TopRight, 8, 8);

    /// <summary>Shades its parent and ticks it: claimed, done, chosen.</summary>
    public static Node Check() => Picture(KitArt.Shade).Cover().Holding(Icon(KitArt.Check, 64));

    /// <summary>Shades its parent and puts a padlock on it.</summary>
    public static Node Lock() => Picture(KitArt.Shade).Cover().Holding(Icon(KitArt.Lock, 52));

    /// <summary>A padlock with a line that says what opens it.</summary>
    public static Node Lock(out LockUI lockUI) => Make(out lockUI);
}
