using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>How a picture is shown. Grey and white are twins of its texture, made when first needed.</summary>
public enum Look { Normal, Grey, White }

/// <summary>Some rows of a picture, top first: <paramref name="top"/> is the first one's index.</summary>
public delegate void StripHandler(Span<byte> rows, int top);

/// <summary>Pixels that the host uploads when it first draws them. A game without a window never decodes any.</summary>
public sealed class Texture(string name, int width, int height, Action<Span<byte>> readPixels)
{
    /// <summary>How many rows a decode ahead reads at a time.</summary>
    private const int StripRows = 64;

    private Action<int, StripHandler>? _readStrips;
    private Task<nint>? _readAhead;
    private Texture? _grey;
    private Texture? _white;

    /// <summary>Plain white, for solid shapes.</summary>
    public static Texture Blank { get; } = new("blank", 1, 1, pixels => pixels.Fill(255));

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>True for pixels that keep changing and are drawn at their own size, so they get no smaller copies.</summary>
    public bool IsDynamic { get; init; }

    /// <summary>Rises when the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>A PNG of the built content, whose size the caller knows.</summary>
    public static Texture FromContent(string path, int width, int height) =>
        FromContent(Runtime.Current.Host.ContentDir, path, width, height);

    /// <summary>A PNG of the built content in <paramref name="contentDir"/>, which needs no game to run.</summary>
    public static Texture FromContent(string contentDir, string path, int width, int height)
    {
        var file = Path.Combine(contentDir, path);
        return new Texture(path, width, height, pixels => Decode(file, path, width, height, pixels))
        {
            _readStrips = (rows, handle) => DecodeStrips(file, path, width, height, rows, handle),
        };
    }

    /// <summary>Premultiplied RGBA, top row first. Decoded anew at each call, into the caller's memory.</summary>
    public void ReadPixels(Span<byte> pixels) => readPixels(pixels);

    public byte[] ReadPixels()
    {
        var pixels = new byte[width * height * 4];
        ReadPixels(pixels);
        return pixels;
    }

    /// <summary>
    /// The same pixels as <see cref="ReadPixels(Span{byte})"/>, handed over <paramref name="rows"/> rows at a time in one
    /// buffer, so that a picture read only to be made smaller is never held whole.
    /// </summary>
    public unsafe void ReadStrips(int rows, StripHandler handle)
    {
        if (Interlocked.Exchange(ref _readAhead, null) is { } ahead)
        {
            HandOut((byte*)ahead.GetAwaiter().GetResult(), rows, handle);
            return;
        }

        if (_readStrips is { } readStrips)
        {
            readStrips(rows, handle);
            return;
        }

        var whole = (byte*)NativeMemory.Alloc((nuint)width * (nuint)height, 4);
        try
        {
            ReadPixels(new Span<byte>(whole, width * height * 4));
        }
        catch
        {
            NativeMemory.Free(whole);
            throw;
        }
        HandOut(whole, rows, handle);
    }

    /// <summary>
    /// For a picture of the content that is about to be drawn: its pixels are decoded now on a worker, and the next
    /// <see cref="ReadStrips"/> takes them from there in place of decoding them itself.
    /// </summary>
    public unsafe void ReadAhead()
    {
        if (_readStrips is not { } readStrips || _readAhead is not null)
            return;

        _readAhead = Task.Run(() =>
        {
            var rowBytes = width * 4;
            var whole = (byte*)NativeMemory.Alloc((nuint)width * (nuint)height, 4);
            try
            {
                readStrips(StripRows, (strip, top) => strip.CopyTo(new Span<byte>(whole + (long)top * rowBytes, strip.Length)));
            }
            catch
            {
                NativeMemory.Free(whole);
                throw;
            }
            return (nint)whole;
        });
    }

    public void MarkChanged() => Version++;

    /// <summary>Hands a whole picture's rows out <paramref name="rows"/> at a time, and then frees it.</summary>
    private unsafe void HandOut(byte* whole, int rows, StripHandler handle)
    {
        try
        {
            var pixels = new Span<byte>(whole, width * height * 4);
            for (var top = 0; top < height; top += rows)
                handle(pixels.Slice(top * width * 4, Math.Min(rows, height - top) * width * 4), top);
        }
        finally
        {
            NativeMemory.Free(whole);
        }
    }

    public Texture With(Look look) => look switch
    {
        Look.Grey => _grey ??= Twin(look),
        Look.White => _white ??= Twin(look),
        _ => this,
    };

    private Texture Twin(Look look) => new($"{name} ({look})", width, height, bytes =>
    {
        ReadPixels(bytes);
        Recolour(bytes, look);
    })
    {
        _readStrips = (rows, handle) => ReadStrips(rows, (strip, top) =>
        {
            Recolour(strip, look);
            handle(strip, top);
        }),
    };

    private static void Recolour(Span<byte> bytes, Look look)
    {
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bytes))
        {
            var level = look == Look.White ? pixel >> 24 : ((pixel & 255) * 77 + (pixel >> 8 & 255) * 150 + (pixel >> 16 & 255) * 29) >> 8;
            pixel = pixel & 0xFF000000 | level * 0x010101;
        }
    }

    private static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <param name="path">The file's path in the content, by which a damaged one is told of.</param>
    private static unsafe void Decode(string file, string path, int width, int height, Span<byte> pixels)
    {
        pixels.Clear();
        using var codec = SKCodec.Create(file);
        fixed (byte* start = pixels)
        {
            if (codec is null)
                DamagedContent.Report(path, "it is not a picture");
            else if (codec.GetPixels(FormatOf(width, height), (nint)start) is not SKCodecResult.Success and var result)
                DamagedContent.Report(path, $"its pixels cannot be read ({result})");
        }
    }

    /// <summary>Row by row from a file of the content build's kind; one of another kind is read whole.</summary>
    private static unsafe void DecodeStrips(string file, string path, int width, int height, int rows, StripHandler handle)
    {
        using var png = PngRows.Open(file, width, height);
        if (png is null)
        {
            var whole = new Texture(file, width, height, pixels => Decode(file, path, width, height, pixels));
            whole.ReadStrips(rows, handle);
            return;
        }

        var buffer = (byte*)NativeMemory.Alloc((nuint)width * (nuint)Math.Min(rows, height), 4);
        try
        {
            var failed = false;
            for (var top = 0; top < height; top += rows)
            {
                var strip = new Span<byte>(buffer, Math.Min(rows, height - top) * width * 4);
                if (failed)
                    strip.Clear();
                else if (!png.TryRead(strip))
                {
                    DamagedContent.Report(path, "its pixels are cut short or damaged");
                    failed = true;
                }
                handle(strip, top);
            }
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }
}
