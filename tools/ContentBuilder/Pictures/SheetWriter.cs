/*
 * Packs pictures onto pages, draws each page to a numbered PNG and lists every picture, by name
 * and by alias, in one index file. Write takes over the pictures: it draws a page, records its
 * entries and then disposes the bitmaps, so the caller cannot use the pixels afterwards. With no
 * pictures it still writes an empty index, and no PNG.
 */
using SkiaSharp;

namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>Writes pictures as a sheet: its PNG pages, and the index through which <see cref="Sprites"/> finds them.</summary>
public static class SheetWriter
{
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    /// <summary>Replaces the sheet called <paramref name="sheet"/> (a plain file name) and frees the pictures' pixels.</summary>
    /// <returns>The files written.</returns>
    public static string[] Write(ContentBuild build, string sheet, IEnumerable<Picture> pictures)
    {
        var entries = new List<SheetEntry>();
        foreach (var (index, page) in SheetPacker.Pack(pictures).Index())
        {
            var sheetPage = new SheetPage($"{SheetEntry.Folder}/{sheet}.{index}.png", page.Width, page.Height);
            WritePng(build.Output(sheetPage.File), page);
            foreach (var (picture, at) in page.Places)
            {
                // AddRange runs the query at once, so EntryFor reads the bitmap's size before
                // Dispose. An alias gets an entry of its own over the same pixels.
                entries.AddRange(picture.Aliases.Prepend(picture.Name).Select(name => EntryFor(name, picture, sheetPage, at)));
                picture.Pixels.Dispose();
            }
        }
        var indexFile = $"{SheetEntry.Folder}/{sheet}{SheetEntry.IndexExtension}";
        File.WriteAllLines(build.Output(indexFile), entries.Select(entry => entry.ToLine()));
        return [indexFile, .. entries.Select(entry => entry.Page.File).Distinct()];
    }

    private static SheetEntry EntryFor(string name, Picture picture, SheetPage page, SKPointI at)
    {
        var area = new PixelArea(at.X, at.Y, picture.Pixels.Width, picture.Pixels.Height);
        // The pivot becomes a fraction of the size, and its y is then measured from the bottom:
        // (50, 25) in a picture of 200 by 100 gives (0.25, 0.75).
        var pivot = picture.Pivot / picture.Size;
        return new SheetEntry(name, page, area, picture.Size, new Vector2(pivot.X, 1 - pivot.Y), picture.Slice);
    }

    private static void WritePng(string file, SheetPacker.Page page)
    {
        using var bitmap = new SKBitmap(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (picture, at) in page.Places)
        {
            // A clamped shader repeats the picture's edge across the padding.
            var place = SKMatrix.CreateTranslation(at.X, at.Y);
            using var shader = picture.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
            // Src overwrites the page instead of blending, so half-clear pixels are copied as they
            // are.
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            var cell = SKRect.Create(at.X, at.Y, picture.Pixels.Width, picture.Pixels.Height);
            canvas.DrawRect(SKRect.Inflate(cell, SheetPacker.Padding, SheetPacker.Padding), paint);
        }

        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, QuickPng);
    }
}
