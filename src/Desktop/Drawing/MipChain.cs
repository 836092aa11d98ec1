using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = LanternRoad.Engine.Graphics.Texture;

namespace LanternRoad.Desktop.Drawing;

/// <summary>
/// A texture's pixels and their ever smaller copies. Made on any thread and uploaded on the window's. They lie outside the
/// managed heap, which would hold on to some hundred megabytes of them long after the upload.
/// </summary>
internal sealed unsafe class MipChain : IDisposable
{
    private static readonly uint[] Strip = new uint[256 * 1024];

    private readonly List<Level> _levels = [];

    public MipChain(Texture texture)
    {
        Texture = texture;
        _levels.Add(new Level(texture.Width, texture.Height));
        texture.ReadPixels(MemoryMarshal.AsBytes(_levels[0].Pixels));
        while (!texture.IsDynamic && _levels[^1] is { Pixels.Length: > 1 } whole)
        {
            var half = new Level(Math.Max(1, whole.Width / 2), Math.Max(1, whole.Height / 2));
            Halve(whole.Pixels, whole.Width, whole.Height, half.Pixels, half.Width);
            _levels.Add(half);
        }
    }

    public Texture Texture { get; }

    /// <summary>The card takes only arrays, so the pixels go through one small one, a strip of rows at a time.</summary>
    public void UploadTo(Texture2D onCard)
    {
        foreach (var (index, level) in _levels.Index())
        {
            for (int top = 0, rows; top < level.Height; top += rows)
            {
                rows = Math.Min(Strip.Length / level.Width, level.Height - top);
                level.Pixels.Slice(top * level.Width, rows * level.Width).CopyTo(Strip);
                onCard.SetData(index, new Microsoft.Xna.Framework.Rectangle(0, top, level.Width, rows), Strip, 0, rows * level.Width);
            }
        }
    }

    public void Dispose() => _levels.ForEach(level => NativeMemory.Free(level.Memory));

    private static void Halve(ReadOnlySpan<uint> whole, int width, int height, Span<uint> half, int halfWidth)
    {
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y * halfWidth < half.Length; y++)
        {
            for (int x = 0, at = 2 * y * width; x < halfWidth; x++, at += 2)
                half[y * halfWidth + x] = Mean(Mean(whole[at], whole[at + right]), Mean(whole[at + below], whole[at + below + right]));
        }
    }

    // All four channels at once, without a carry from one to the next. Rounding up keeps solid pixels solid.
    private static uint Mean(uint a, uint b) => (a | b) - ((a ^ b) >> 1 & 0x7F7F7F7F);

    private sealed class Level(int width, int height)
    {
        public int Width => width;
        public int Height => height;
        public void* Memory { get; } = NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
        public Span<uint> Pixels => new(Memory, width * height);
    }
}
