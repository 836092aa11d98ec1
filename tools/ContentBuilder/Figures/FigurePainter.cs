/*
 * Turns a figure's vector parts into bitmaps with a size and a pivot. For a portrait or cut-in,
 * Pose works out where the bones are, Draw puts each part on its bone, and Paint supplies the
 * scaled canvas; separate parts and the shadow go straight to Paint. FigureDrawing also uses Paint
 * to measure its parts while it is being constructed.
 */
using LanternRoad.ContentBuilder.Pictures;
using SkiaSharp;

namespace LanternRoad.ContentBuilder.Figures;

/// <summary>Paints the pictures that come from a figure's drawing.</summary>
public static class FigurePainter
{
    /// <summary>A rig's still pose for cut-in art; a figure whose rig has it gets the picture <c>Attack_Name</c>.</summary>
    public const string CutInClip = "CutIn";

    private const float LargestScale = 4.5f;
    private const float LargeHeightInPixels = 860;
    private const float PortraitPixels = 288;
    private const float PortraitUnits = 192;
    private const float CutInScale = 3.2f;
    private const int ShadowPixels = 128;

    private static readonly SKColor ShadowColour = new(0x2B, 0x1B, 0x33, 0x40);

    /// <summary>Each part, with its pivot at the figure's feet and its size in units of the drawing.</summary>
    public static IEnumerable<Picture> Parts(FigureDrawing figure, bool large)
    {
        // The scale changes only the number of pixels, as the picture's size below stays in
        // drawing units.
        var scale = SvgRasteriser.DefaultScale * figure.Plan.Size;
        // The figure's top has a negative y. With its top at -215 the large scale is 860 / 215 =
        // 4, and at -150 it is held to 4.5; it is never below the normal scale.
        if (large)
            scale = Math.Max(scale, Math.Min(LargestScale, LargeHeightInPixels / -figure.Plan.Bounds.Min.Y));

        // Parts are painted only as the result is enumerated, so the figure must not be disposed
        // before that.
        return figure.PartBounds.Select((bounds, part) => new Picture(
            FigurePlan.SpriteOf(figure.Name, part, large),
            Paint(bounds, scale, canvas => figure.DrawPart(canvas, part)),
            new Vector2(bounds.Width, bounds.Height),
            new Vector2(-bounds.Left, -bounds.Top)));
    }

    public static Picture Portrait(FigureDrawing figure)
    {
        var places = Pose(figure, null, 0);
        // The portrait square fills the same picture whatever its side, so a smaller data-portrait
        // side brings the head closer.
        var pixels = Paint(figure.Portrait, PortraitPixels / figure.Portrait.Width, canvas => Draw(canvas, figure, places));
        return new Picture(figure.Name, pixels, new Vector2(PortraitUnits), new Vector2(PortraitUnits / 2));
    }

    public static Picture CutIn(FigureDrawing figure)
    {
        var places = Pose(figure, CutInClip, 0);
        // The boxes of turned parts are wider than their ink, so this area is only a first guess
        // that is trimmed below. Aggregate throws if the figure has no parts.
        var bounds = figure.PartBounds
            .Select((part, index) => MatrixOf(places[figure.Rig.IndexOf(figure.Plan.Parts[index])]).MapRect(part))
            .Aggregate(SKRect.Union);
        using var loose = Paint(bounds, CutInScale, canvas => Draw(canvas, figure, places));
        using var trimmed = new SKBitmap();
        loose.ExtractSubset(trimmed, SvgRasteriser.InkBounds(loose));

        var size = new Vector2(trimmed.Width, trimmed.Height);
        // The subset shares its pixels with the loose bitmap, which is disposed on return, so the
        // picture needs a copy.
        return new Picture($"Attack_{figure.Name}", trimmed.Copy(), size, size / 2);
    }

    /// <summary>A disc of radius 1, which the figure renderer flattens onto the ground.</summary>
    public static Picture Shadow(string name)
    {
        using var paint = new SKPaint { Color = ShadowColour, IsAntialias = true };
        // At 64 pixels a unit, the radius of 0.98 leaves just over a pixel on each side for the
        // smoothed edge.
        var pixels = Paint(new SKRect(-1, -1, 1, 1), ShadowPixels / 2f, canvas => canvas.DrawCircle(0, 0, 0.98f, paint));
        return new Picture(name, pixels, new Vector2(2), Vector2.One);
    }

    /// <summary>Where the bones are at a moment of a clip, from 0 to 1; without a clip, at rest.</summary>
    public static BonePlace[] Pose(FigureDrawing figure, string? clipName, float moment)
    {
        var bones = figure.Plan.BonesOn(figure.Rig);
        // One flat array with a slot for each motion of each bone, bone after bone, which the
        // clip's tracks index. Slots without a track stay at rest, as does the whole pose if the
        // rig lacks the clip.
        var pose = bones.SelectMany(bone => Enum.GetValues<BoneMotion>().Select(bone.RestOf)).ToArray();
        if (clipName != null && figure.Rig.Clips.TryGetValue(clipName, out var clip))
        {
            foreach (var (slot, curve) in clip.Tracks)
                pose[slot] = curve.ValueAt(moment * clip.Length);
        }

        var places = new BonePlace[bones.Length];
        Bone.Place(bones, pose, places);
        return places;
    }

    public static void Draw(SKCanvas canvas, FigureDrawing figure, BonePlace[] places)
    {
        // Later parts cover earlier ones, so the order of Plan.Parts matters.
        foreach (var (part, bone) in figure.Plan.Parts.Index())
        {
            var place = places[figure.Rig.IndexOf(bone)];
            // Alpha acts as a switch here: a part is drawn in full or not at all.
            if (place.Alpha < 0.5f)
                continue;

            canvas.Save();
            canvas.Concat(MatrixOf(place));
            figure.DrawPart(canvas, part);
            canvas.Restore();
        }
    }

    /// <summary>A bitmap of what is drawn in <paramref name="view"/>, at <paramref name="scale"/> pixels a unit.</summary>
    public static SKBitmap Paint(SKRect view, float scale, Action<SKCanvas> draw)
    {
        var (width, height) = ((int)MathF.Ceiling(view.Width * scale), (int)MathF.Ceiling(view.Height * scale));
        // The caller owns the bitmap. FigureDrawing reads alpha from the top byte of each pixel,
        // so it depends on this colour type.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Sizes are rounded up, and the scale is then adjusted to fill them: 10.3 units at 2 give
        // 21 pixels and a scale of about 2.04.
        canvas.Scale(width / view.Width, height / view.Height);
        canvas.Translate(-view.Left, -view.Top);
        draw(canvas);
        return bitmap;
    }

    private static SKMatrix MatrixOf(BonePlace place)
    {
        var m = place.Matrix;
        // SKMatrix takes its values row by row for column vectors, so M21 comes before M12 and the
        // translation ends each row.
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }
}
