namespace LanternRoad.Engine.Assets;

/// <summary>Where one named picture lies on a page of a sheet: one line of the sheet's index.</summary>
/// <param name="Area">In the page's pixels, from its top left.</param>
/// <param name="Size">In canvas units.</param>
/// <param name="Pivot">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
/// <param name="Slice">The nine-slice border in canvas units: left, top, right, bottom.</param>
public sealed record SheetEntry(string Name, SheetPage Page, PixelArea Area, Vector2 Size, Vector2 Pivot, Vector4 Slice)
{
    /// <summary>The folder of the built content that holds the pages and their indexes.</summary>
    public const string Folder = "sheets";

    public const string IndexExtension = ".sheet";

    public string ToLine() => string.Join('\t', Name, Page.File, Page.Width, Page.Height, Area.X, Area.Y, Area.Width, Area.Height,
        Size.X, Size.Y, Pivot.X, Pivot.Y, Slice.X, Slice.Y, Slice.Z, Slice.W);

    /// <exception cref="FormatException">The line is not an entry.</exception>
    public static SheetEntry Parse(string line)
    {
        var fields = line.Split('\t');
        if (fields.Length != 16)
            throw new FormatException($"a line has {fields.Length} fields, not 16");
        int Whole(int index) => int.Parse(fields[index]);
        float Real(int index) => float.Parse(fields[index]);

        return new SheetEntry(
            fields[0],
            new SheetPage(fields[1], Whole(2), Whole(3)),
            new PixelArea(Whole(4), Whole(5), Whole(6), Whole(7)),
            new Vector2(Real(8), Real(9)),
            new Vector2(Real(10), Real(11)),
            new Vector4(Real(12), Real(13), Real(14), Real(15)));
    }

    /// <summary>Every entry of every sheet in a folder of built sheets.</summary>
    public static IEnumerable<SheetEntry> ReadAll(string folder) => IndexesIn(folder).SelectMany(ReadIndex);

    /// <summary>The indexes of the sheets in a folder of built sheets, in ordinal order.</summary>
    public static string[] IndexesIn(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*" + IndexExtension).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Every entry of one sheet's index, which is read whole before any is given.</summary>
    /// <exception cref="DamagedContentException">The index cannot be read, or a line of it is no entry.</exception>
    public static List<SheetEntry> ReadIndex(string file)
    {
        var name = $"{Folder}/{Path.GetFileName(file)}";
        try
        {
            return [.. File.ReadLines(file).Select(Parse)];
        }
        catch (Exception error) when (DamagedContentException.IsDamage(error))
        {
            throw DamagedContentException.Of(name, error);
        }
    }
}

/// <summary>One PNG of a sheet; <paramref name="File"/> is its path in the built content.</summary>
public readonly record struct SheetPage(string File, int Width, int Height);

/// <summary>A rectangle of whole pixels, y down.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);
