using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>Turns SVG into pixels. Safe to call from parallel loops.</summary>
public static class SvgRasteriser
{
    /// <summary>Pixels per canvas unit, unless a picture's <c>data-scale</c> says otherwise.</summary>
    public const float DefaultScale = 1.5f;

    /// <summary>Draws a whole source file as the picture that its root attributes describe.</summary>
    /// <exception cref="SvgException">The source is faulty.</exception>
    public static Picture Draw(SvgSource source, SvgLinker linker)
    {
        float[]? Setting(string name, int count)
        {
            var owner = linker.OwnerOf(name, source);
            return owner.Numbers(owner.Root, name, count);
        }

        var view = source.View;
        var scale = Setting("data-scale", 1)?[0] ?? DefaultScale;
        if (scale <= 0 || Math.Max(view.Width, view.Height) * scale > SheetPacker.LargestPicture)
            throw source.Fault(source.Root, $"data-scale must make the picture 1 to {SheetPacker.LargestPicture} pixels a side");

        var slice = new Vector4(Setting("data-slice", 4) ?? new float[4]);
        if (slice.X + slice.Z > view.Width || slice.Y + slice.W > view.Height)
            throw source.Fault(source.Root, "data-slice is wider or taller than the picture");

        var pivot = new Vector2(Setting("data-pivot", 2) ?? [view.MidX, view.MidY]) - new Vector2(view.Left, view.Top);
        var pixels = Draw(linker.Link(source), view, scale, source);
        return new Picture(source.Name, pixels, new Vector2(view.Width, view.Height), pivot)
        {
            Slice = slice,
            Aliases = source.Aliases,
        };
    }

    /// <summary>Draws what lies in <paramref name="view"/>, whatever the SVG's own view box.</summary>
    /// <param name="scale">Pixels per SVG unit; the view is stretched by under a pixel to fill whole pixels.</param>
    /// <param name="blame">The file that a fault is reported against.</param>
    public static SKBitmap Draw(XElement svg, SKRect view, float scale, SvgSource blame)
    {
        var width = Math.Max(1, (int)MathF.Round(view.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(view.Height * scale));
        var framed = new XElement(svg);
        framed.SetAttributeValue("viewBox", $"{view.Left} {view.Top} {view.Width} {view.Height}");
        framed.SetAttributeValue("width", width);
        framed.SetAttributeValue("height", height);
        framed.SetAttributeValue("preserveAspectRatio", "none");

        using var document = new SKSvg();
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(Parse(document, framed, blame));
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not clear; empty for a clear bitmap.</summary>
    public static SKRectI InkBounds(SKBitmap bitmap)
    {
        var bounds = SKRectI.Empty;
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes / sizeof(uint), bitmap.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            var ink = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            bounds = bounds.IsEmpty ? ink : SKRectI.Union(bounds, ink);
        }
        return bounds;
    }

    /// <summary>Records the SVG as a picture, which <paramref name="document"/> owns.</summary>
    public static SKPicture Parse(SKSvg document, XElement svg, SvgSource blame)
    {
        SKPicture? picture;
        try
        {
            picture = document.FromSvg(svg.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw blame.Fault(blame.Root, $"cannot be drawn: {fault.Message}");
        }
        return picture ?? throw blame.Fault(blame.Root, "cannot be drawn");
    }
}
