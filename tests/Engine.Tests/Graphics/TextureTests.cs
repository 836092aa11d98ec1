/*
 * Checks that a picture handed over in strips of rows gives the same bytes as one read whole,
 * through Texture's ReadStrips and ReadPixels. The constructor writes a PNG to a temporary file
 * that belongs to the test instance; most tests then rewrite or damage that file, gather the
 * strips they are handed and compare them with ReadPixels or with clear rows. Pixels take four
 * bytes, so a row is Width * 4 = 148 bytes. The file is deleted on disposal, before the base
 * fixture shuts down.
 */
using SkiaSharp;

namespace LanternRoad.Engine.Tests.Graphics;

public sealed class TextureTests : EngineFixture, IDisposable
{
    // Odd sides, so that the last strip is short and no row falls on a strip's edge.
    private const int Width = 37;
    private const int Height = 141;

    /// <summary>
    /// xUnit makes a new instance for each case, so the Guid keeps cases that run side by side from
    /// overwriting each other's picture.
    /// </summary>
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"lanternroad-{Guid.NewGuid():N}.png");

    public TextureTests() => WritePicture(SKPngEncoderFilterFlags.AllFilters);

    /// <summary>A picture decoded ahead is handed over as the same strips, once; the read after that decodes anew.</summary>
    [Theory]
    [InlineData(Look.Normal, 64, false)]
    [InlineData(Look.Normal, 2, false)]
    [InlineData(Look.Grey, 64, false)]
    [InlineData(Look.White, 10, false)]
    [InlineData(Look.Normal, 2, true)]
    [InlineData(Look.Grey, 10, true)]
    public void A_picture_read_in_strips_is_the_picture_read_whole(Look look, int rows, bool readAhead)
    {
        var texture = Texture.FromContent(_file, Width, Height).With(look);
        var whole = texture.ReadPixels();
        if (readAhead)
            texture.ReadAhead();

        foreach (var _ in new[] { "first read", "second read" })
        {
            // Filled by the reported top rather than by arrival, so a wrong top shows up as
            // misplaced bytes and not only in the list of tops.
            var strips = new byte[whole.Length];
            var tops = new List<int>();
            texture.ReadStrips(rows, (strip, top) =>
            {
                tops.Add(top);
                strip.CopyTo(strips.AsSpan(top * Width * 4));
            });

            // Rounds the number of strips up: 141 rows in strips of 64 give (141 + 63) / 64 = 3,
            // with tops 0, 64 and 128, the last strip holding 13 rows.
            Assert.Equal(Enumerable.Range(0, (Height + rows - 1) / rows).Select(strip => strip * rows), tops);
            Assert.Equal(whole, strips);
        }
        // Guards the comparison itself: two blank or fully saturated pictures would be equal too
        // and prove nothing about blending.
        Assert.Contains(whole, value => value is not (0 or 255));
    }

    /// <summary>Each way that a PNG may store a row, premultiplied with the picture library's rounding.</summary>
    [Theory]
    [InlineData(SKPngEncoderFilterFlags.NoFilters)]
    [InlineData(SKPngEncoderFilterFlags.Sub)]
    [InlineData(SKPngEncoderFilterFlags.Up)]
    [InlineData(SKPngEncoderFilterFlags.Avg)]
    [InlineData(SKPngEncoderFilterFlags.Paeth)]
    public void Every_kind_of_stored_row_reads_in_strips_as_the_picture_library_reads_it_whole(SKPngEncoderFilterFlags filter)
    {
        // Replaces the constructor's picture, whose rows may mix filters, with one that is limited
        // to the filter under test.
        WritePicture(filter);
        var texture = Texture.FromContent(_file, Width, Height);
        var strips = new List<byte>();
        texture.ReadStrips(16, (strip, _) => strips.AddRange(strip.ToArray()));
        Assert.Equal(texture.ReadPixels(), strips);
    }

    [Fact]
    public void A_cut_short_file_keeps_the_rows_before_the_cut_and_clears_the_rest()
    {
        var whole = Texture.FromContent(_file, Width, Height).ReadPixels();
        var bytes = File.ReadAllBytes(_file);
        File.WriteAllBytes(_file, bytes[..(bytes.Length / 2)]);
        var strips = new List<byte>();
        Texture.FromContent(_file, Width, Height).ReadStrips(8, (strip, _) => strips.AddRange(strip.ToArray()));

        var rowBytes = Width * 4;
        // Counts the leading rows that hold any non-zero byte. A row that was only partly restored
        // would count as kept and then fail the comparison with the whole picture.
        var kept = strips.Chunk(rowBytes).TakeWhile(row => row.Any(value => value != 0)).Count();
        // The cut has to fall inside the picture, or one of the two checks below would have
        // nothing to look at.
        Assert.InRange(kept, 1, Height - 1);
        Assert.Equal(whole[..(kept * rowBytes)], strips.Take(kept * rowBytes));
        // The row at index kept is known to be clear, since it ended the count, so this looks from
        // the one after it.
        Assert.All(strips.Skip((kept + 1) * rowBytes), value => Assert.Equal(0, value));
    }

    [Fact]
    public void A_chunk_said_to_be_longer_than_the_file_gives_clear_rows()
    {
        var bytes = File.ReadAllBytes(_file);
        // A PNG starts with an 8-byte signature, then the header chunk: 4 bytes of length, 4 of
        // type, 13 of data and 4 of checksum, 25 in all.
        const int AfterHeader = 8 + 25;
        // Chunk lengths are big-endian, so this one claims 2,147,483,647 bytes. It stands before
        // the picture data, so a reader that believes it never reaches a row.
        byte[] endless = [0x7F, 0xFF, 0xFF, 0xFF, .. "tEXt"u8];
        File.WriteAllBytes(_file, [.. bytes[..AfterHeader], .. endless, .. bytes[AfterHeader..]]);
        var strips = new List<byte>();
        Texture.FromContent(_file, Width, Height).ReadStrips(64, (strip, _) => strips.AddRange(strip.ToArray()));

        Assert.Equal(Width * Height * 4, strips.Count);
        Assert.All(strips, value => Assert.Equal(0, value));
    }

    [Fact]
    public void A_picture_made_in_memory_is_handed_over_in_strips_too()
    {
        // 3 * 5 * 4 = 60 bytes, each holding its own index without wrapping, so a swapped or
        // repeated row can't go unnoticed. Strips of two rows leave one row for the last.
        var texture = new Texture("made", 3, 5, pixels =>
        {
            for (var at = 0; at < pixels.Length; at++)
                pixels[at] = (byte)at;
        });
        var strips = new List<byte>();
        texture.ReadStrips(2, (strip, _) => strips.AddRange(strip.ToArray()));
        Assert.Equal(texture.ReadPixels(), strips);
    }

    /// <summary>
    /// Reading ahead meets the bad file earlier, yet the outcome must be the same: no exception,
    /// and the full count of bytes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_cannot_be_read_gives_clear_rows(bool readAhead)
    {
        File.WriteAllText(_file, "not a picture");
        var strips = new List<byte>();
        var texture = Texture.FromContent(_file, Width, Height);
        if (readAhead)
            texture.ReadAhead();
        texture.ReadStrips(64, (strip, _) => strips.AddRange(strip.ToArray()));

        Assert.Equal(Width * Height * 4, strips.Count);
        Assert.All(strips, value => Assert.Equal(0, value));
    }

    private void WritePicture(SKPngEncoderFilterFlags filter)
    {
        // Stored with straight alpha, so the reader has to premultiply the colours itself.
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < Height; y++)
        {
            // The casts wrap, which varies the bytes: alpha reaches 255 at x + y = 51 and starts
            // again from 4 at 52. Clear, half clear and opaque pixels thus all occur.
            for (var x = 0; x < Width; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 7), (byte)(y * 3), (byte)(x ^ y), (byte)((x + y) * 5)));
        }
        using var png = bitmap.PeekPixels()!.Encode(new SKPngEncoderOptions(filter, zLibLevel: 6))!;
        File.WriteAllBytes(_file, png.ToArray());
    }

    /// <summary>
    /// Implementing the interface again makes a call through IDisposable land here first. The plain
    /// Dispose() below binds to the inherited method, as an explicit implementation can't be called
    /// by its simple name, so this doesn't recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        File.Delete(_file);
        Dispose();
    }
}
