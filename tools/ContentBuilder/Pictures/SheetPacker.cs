using SkiaSharp;

namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>Finds a place for each picture on as few and as small pages as it readily can.</summary>
public static class SheetPacker
{
    /// <summary>Pixels round each picture that repeat its edge, so that filtering never reaches a neighbour.</summary>
    public const int Padding = 4;

    public const int LargestPicture = 4096 - 2 * Padding;
    private const int PageSide = 2048;

    /// <summary>A page's size, and the top left pixel of each picture on it.</summary>
    public sealed record Page(int Width, int Height, IReadOnlyList<(Picture Picture, SKPointI At)> Places);

    public static List<Page> Pack(IEnumerable<Picture> pictures)
    {
        var waiting = pictures
            .OrderByDescending(picture => picture.Pixels.Height)
            .ThenBy(picture => picture.Name, StringComparer.Ordinal)
            .ToList();
        var pages = new List<Page>();
        while (waiting.Count > 0)
            pages.Add(FillPage(waiting));
        return pages;
    }

    /// <summary>Drops the pictures, tallest first, each to the lowest free place; those that fit leave the list.</summary>
    private static Page FillPage(List<Picture> waiting)
    {
        var area = waiting.Sum(picture => (long)CellOf(picture).Width * CellOf(picture).Height);
        var width = Math.Max(waiting.Max(picture => CellOf(picture).Width), (int)Math.Min(PageSide, Math.Sqrt(area) * 1.2));
        var heightLimit = Math.Max(PageSide, CellOf(waiting[0]).Height);
        var skyline = new int[width];
        var places = new List<(Picture, SKPointI)>();

        foreach (var picture in waiting.ToArray())
        {
            var cell = CellOf(picture);
            var at = LowestPlace(skyline, cell.Width);
            if (at.Y + cell.Height > heightLimit)
                continue;

            skyline.AsSpan(at.X, cell.Width).Fill(at.Y + cell.Height);
            places.Add((picture, new SKPointI(at.X + Padding, at.Y + Padding)));
            waiting.Remove(picture);
        }
        return new Page(skyline.AsSpan().LastIndexOfAnyExcept(0) + 1, skyline.Max(), places);
    }

    private static SKPointI LowestPlace(int[] skyline, int width)
    {
        var best = new SKPointI(0, int.MaxValue);
        for (var x = 0; x + width <= skyline.Length; x++)
        {
            if (x > 0 && skyline[x] == skyline[x - 1])
                continue;

            var y = skyline[x..(x + width)].Max();
            if (y < best.Y)
                best = new SKPointI(x, y);
        }
        return best;
    }

    private static SKSizeI CellOf(Picture picture) =>
        new(picture.Pixels.Width + 2 * Padding, picture.Pixels.Height + 2 * Padding);
}
