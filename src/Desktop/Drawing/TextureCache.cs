using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = LanternRoad.Engine.Graphics.Texture;

namespace LanternRoad.Desktop.Drawing;

/// <summary>The textures on the graphics card: uploaded when first drawn, and freed when long unused.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKeptUnused = 1800;
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;

    public Texture2D Get(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            var onCard = new Texture2D(device, texture.Width, texture.Height, mipmap: !texture.IsDynamic, SurfaceFormat.Color);
            _entries[texture] = entry = new Entry(onCard);
        }

        if (entry.Version != texture.Version)
        {
            Upload(texture, entry.OnCard);
            entry.Version = texture.Version;
        }
        entry.LastDrawn = _frame;
        return entry.OnCard;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - FramesKeptUnused);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long frame)
    {
        foreach (var (texture, entry) in _entries)
        {
            if (entry.LastDrawn >= frame)
                continue;
            entry.OnCard.Dispose();
            _entries.Remove(texture);
        }
    }

    private static void Upload(Texture texture, Texture2D onCard)
    {
        var (pixels, width, height) = (texture.ReadPixels(), texture.Width, texture.Height);
        for (var level = 0; level < onCard.LevelCount; level++)
        {
            if (level > 0)
                (width, height) = HalveInPlace(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()), width, height);
            onCard.SetData(level, null, pixels, 0, width * height * 4);
        }
    }

    private static (int Width, int Height) HalveInPlace(Span<uint> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            for (int x = 0, from = 2 * y * width; x < halfWidth; x++, from += 2)
                pixels[y * halfWidth + x] = Mean(Mean(pixels[from], pixels[from + right]), Mean(pixels[from + below], pixels[from + below + right]));
        }
        return (halfWidth, halfHeight);

        // All four channels at once, without a carry from one to the next.
        static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
    }

    private sealed record Entry(Texture2D OnCard)
    {
        public int Version { get; set; } = -1;
        public long LastDrawn { get; set; }
    }
}
