using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternRoad.Engine.Graphics;

/// <summary>How a picture is shown. Grey and white are twins of its texture, made when first needed.</summary>
public enum Look { Normal, Grey, White }

/// <summary>Pixels that the host uploads when it first draws them. A game without a window never decodes any.</summary>
public sealed class Texture(string name, int width, int height, Action<Span<byte>> readPixels)
{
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
    public static Texture FromContent(string path, int width, int height)
    {
        var file = Content.PathOf(path);
        return new Texture(path, width, height, pixels => Decode(file, width, height, pixels));
    }

    /// <summary>Premultiplied RGBA, top row first. Decoded anew at each call, into the caller's memory.</summary>
    public void ReadPixels(Span<byte> pixels) => readPixels(pixels);

    public byte[] ReadPixels()
    {
        var pixels = new byte[width * height * 4];
        ReadPixels(pixels);
        return pixels;
    }

    public void MarkChanged() => Version++;

    public Texture With(Look look) => look switch
    {
        Look.Grey => _grey ??= Twin(look),
        Look.White => _white ??= Twin(look),
        _ => this,
    };

    private Texture Twin(Look look) => new($"{name} ({look})", width, height, bytes =>
    {
        ReadPixels(bytes);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bytes))
        {
            var level = look == Look.White ? pixel >> 24 : ((pixel & 255) * 77 + (pixel >> 8 & 255) * 150 + (pixel >> 16 & 255) * 29) >> 8;
            pixel = pixel & 0xFF000000 | level * 0x010101;
        }
    });

    private static unsafe void Decode(string file, int width, int height, Span<byte> pixels)
    {
        pixels.Clear();
        using var codec = SKCodec.Create(file);
        fixed (byte* start = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (codec?.GetPixels(format, (nint)start) != SKCodecResult.Success)
                Log.Error($"The picture {file} could not be read.");
        }
    }
}
