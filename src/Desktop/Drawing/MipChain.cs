using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = LanternRoad.Engine.Graphics.Texture;

namespace LanternRoad.Desktop.Drawing;

/// <summary>
/// A texture's ever smaller copies, made on any thread and uploaded on the window's. The largest copy that goes to the
/// card is never held whole: its rows are handed on as they are read, or it is made from them. They lie outside the
/// managed heap, which would hold on to some hundred megabytes of them long after the upload.
/// </summary>
internal sealed unsafe class MipChain : IDisposable
{
    /// <summary>Even, so that no pair of rows that a smaller copy averages lies across two strips.</summary>
    public const int RowsReadAtOnce = 64;

    private static readonly uint[] Strip = new uint[256 * 1024];

    private readonly List<Level> _levels = [];

    /// <param name="skipped">How many of the largest copies to leave out.</param>
    /// <param name="sendRows">Gets the rows of the whole picture, a strip at a time, when none is left out.</param>
    public MipChain(Texture texture, int skipped, Action<ReadOnlySpan<uint>, int> sendRows)
    {
        Texture = texture;
        Skipped = skipped;
        var (width, height) = (texture.Width, texture.Height);
        var halved = !texture.IsDynamic && width * height > 1;
        if (halved)
            _levels.Add(new Level(Half(width), Half(height)));
        texture.ReadStrips(RowsReadAtOnce, (bytes, top) =>
        {
            var rows = MemoryMarshal.Cast<byte, uint>(bytes);
            if (skipped == 0)
                sendRows(rows, top);
            if (halved)
                HalveStrip(rows, top, width);
        });

        for (var made = 1; halved && _levels[^1] is { Pixels.Length: > 1 } whole; made++)
        {
            var half = new Level(Half(whole.Width), Half(whole.Height));
            Halve(whole.Pixels, whole.Width, whole.Height, half.Pixels, half.Width);
            _levels.Add(half);
            if (made < skipped)
                Drop(whole);
        }
    }

    public Texture Texture { get; }

    public int Skipped { get; }

    /// <summary>Of the largest copy that goes to the card.</summary>
    public int Width => Skipped == 0 ? Texture.Width : _levels[0].Width;

    public int Height => Skipped == 0 ? Texture.Height : _levels[0].Height;

    /// <summary>The smaller copies, below the rows that were sent.</summary>
    public void UploadTo(Texture2D onCard)
    {
        foreach (var (index, level) in _levels.Index())
            Send(onCard, index + (Skipped == 0 ? 1 : 0), level.Pixels, level.Width, 0);
    }

    /// <summary>The card takes only arrays, so the pixels go through one small one, a strip of rows at a time.</summary>
    public static void Send(Texture2D onCard, int level, ReadOnlySpan<uint> pixels, int width, int top)
    {
        for (int done = 0, rows; done < pixels.Length; done += rows * width)
        {
            rows = Math.Min(Strip.Length / width, (pixels.Length - done) / width);
            pixels.Slice(done, rows * width).CopyTo(Strip);
            var area = new Microsoft.Xna.Framework.Rectangle(0, top + done / width, width, rows);
            onCard.SetData(level, area, Strip, 0, rows * width);
        }
    }

    public void Dispose() => _levels.ForEach(level => level.Dispose());

    private static int Half(int size) => Math.Max(1, size / 2);

    private void Drop(Level level)
    {
        level.Dispose();
        _levels.Remove(level);
    }

    private void HalveStrip(ReadOnlySpan<uint> rows, int top, int width)
    {
        var half = _levels[0];
        var height = rows.Length / width;
        var firstHalfRow = top / 2;
        var halfRows = Math.Min(Math.Max(1, height / 2), half.Height - firstHalfRow);
        if (halfRows > 0)
            Halve(rows, width, height, half.Pixels.Slice(firstHalfRow * half.Width, halfRows * half.Width), half.Width);
    }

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

    private sealed class Level(int width, int height) : IDisposable
    {
        public int Width => width;
        public int Height => height;
        public void* Memory { get; } = NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
        public Span<uint> Pixels => new(Memory, width * height);

        public void Dispose() => NativeMemory.Free(Memory);
    }
}
