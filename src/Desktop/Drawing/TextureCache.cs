using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = LanternRoad.Engine.Graphics.Texture;

namespace LanternRoad.Desktop.Drawing;

/// <summary>
/// The textures on the graphics card: uploaded when first drawn, and freed when long unused. A texture that the window
/// shows only smaller than half its size goes up without its largest copy, which is three quarters of it; it is uploaded
/// whole before the first frame that could show that copy.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, float lodBias) : IDisposable
{
    private const int FramesKeptUnused = 1800;
    private const int FramesBetweenSweeps = 120;

    /// <summary>
    /// Past this many pixels on the card, whatever is not in sight goes before anything new comes, and if that is not
    /// enough, whatever the frame does not draw: the screen that a new one replaces.
    /// </summary>
    private const long PixelBudget = 20_000_000;
    private const int FramesCountedAsInSight = 30;
    private const int SheetsDecodedAtOnce = 4;
    private const int RowsInFlight = 8;

    /// <summary>A second copy left out would save little more, and be needed back at smaller zooms.</summary>
    private const int MostSkipped = 1;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly Dictionary<Texture, int> _wanted = [];
    private readonly List<(Texture Texture, int Skipped)> _stale = [];
    private long _frame;

    public Texture2D this[Texture texture] => _entries[texture].OnCard;

    /// <summary>Makes ready every texture that a frame draws with. A new screen's sheets are decoded side by side.</summary>
    public void Prepare(ReadOnlySpan<Batch> batches, Vector2 pixelsPerUnit)
    {
        foreach (var batch in batches)
        {
            var texture = batch.Texture;
            var entry = _entries.GetValueOrDefault(texture);
            entry?.LastDrawn = _frame;
            if (entry is { Skipped: 0 } && entry.Version == texture.Version)
                continue;

            var skipped = Skippable(batch, pixelsPerUnit);
            _wanted[texture] = Math.Min(skipped, _wanted.GetValueOrDefault(texture, skipped));
        }

        foreach (var (texture, skipped) in _wanted)
        {
            var entry = _entries.GetValueOrDefault(texture);
            if (entry is null || entry.Version != texture.Version)
                _stale.Add((texture, Math.Min(skipped, entry?.Skipped ?? skipped)));
            else if (skipped < entry.Skipped)
                _stale.Add((texture, skipped));
        }
        _wanted.Clear();
        if (_stale.Count > 0)
            UploadStale();
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - FramesKeptUnused);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private int Skippable(Batch batch, Vector2 pixelsPerUnit)
    {
        var texture = batch.Texture;
        if (texture.IsDynamic || Math.Min(texture.Width, texture.Height) < 2)
            return 0;
        return Math.Min(MostSkipped, batch.FinestMipLevel(pixelsPerUnit, lodBias));
    }

    private void UploadStale()
    {
        if (PixelsWithStale() > PixelBudget)
            FreeUnusedSince(_frame - FramesCountedAsInSight);
        if (PixelsWithStale() > PixelBudget)
            FreeUnusedSince(_frame);

        foreach (var textures in _stale.Chunk(SheetsDecodedAtOnce))
            Upload(textures);
        _stale.Clear();
    }

    private long PixelsWithStale() => _entries.Values.Sum(entry => (long)entry.OnCard.Width * entry.OnCard.Height)
        + _stale.Sum(stale => ((long)stale.Texture.Width * stale.Texture.Height) >> (2 * stale.Skipped));

    /// <summary>Workers read and shrink the pictures; the rows of a whole one come here as they are read, to go to the card.</summary>
    private void Upload((Texture Texture, int Skipped)[] textures)
    {
        var cards = Array.ConvertAll(textures, stale => CardFor(stale.Texture, stale.Skipped));
        var chains = new MipChain?[textures.Length];
        using var rows = new BlockingCollection<ReadRows>(RowsInFlight);
        var reading = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, chains.Length, index => chains[index] = new MipChain(
                    textures[index].Texture, textures[index].Skipped, (strip, top) => rows.Add(new ReadRows(index, strip, top))));
            }
            finally
            {
                rows.CompleteAdding();
            }
        });
        foreach (var read in rows.GetConsumingEnumerable())
        {
            using (read)
                MipChain.Send(cards[read.Index], 0, read.Pixels, textures[read.Index].Texture.Width, read.Top);
        }

        try
        {
            reading.GetAwaiter().GetResult();
            foreach (var (index, chain) in chains.Index())
            {
                chain!.UploadTo(cards[index]);
                _entries[chain.Texture] = new Entry(cards[index], chain.Texture.Version, chain.Skipped) { LastDrawn = _frame };
            }
        }
        finally
        {
            Array.ForEach(chains, chain => chain?.Dispose());
        }
    }

    /// <summary>The texture's place on the card, made anew when it changes size.</summary>
    private Texture2D CardFor(Texture texture, int skipped)
    {
        var (width, height) = (Math.Max(1, texture.Width >> skipped), Math.Max(1, texture.Height >> skipped));
        if (_entries.GetValueOrDefault(texture)?.OnCard is { } onCard)
        {
            if ((onCard.Width, onCard.Height) == (width, height))
                return onCard;
            onCard.Dispose();
            _entries.Remove(texture);
            PendingDeletes.RunNow(device);
        }
        return new Texture2D(device, width, height, mipmap: !texture.IsDynamic, SurfaceFormat.Color);
    }

    private void FreeUnusedSince(long frame)
    {
        var freed = false;
        foreach (var (texture, entry) in _entries)
        {
            if (entry.LastDrawn >= frame)
                continue;
            entry.OnCard.Dispose();
            _entries.Remove(texture);
            freed = true;
        }
        if (freed)
            PendingDeletes.RunNow(device);
    }

    /// <summary>A copy of some rows, on their way from a worker to the card.</summary>
    private sealed unsafe class ReadRows : IDisposable
    {
        private readonly void* _memory;
        private readonly int _length;

        public ReadRows(int index, ReadOnlySpan<uint> pixels, int top)
        {
            (Index, Top, _length) = (index, top, pixels.Length);
            _memory = NativeMemory.Alloc((nuint)_length, sizeof(uint));
            pixels.CopyTo(Pixels);
        }

        public int Index { get; }
        public int Top { get; }
        public Span<uint> Pixels => new(_memory, _length);

        public void Dispose() => NativeMemory.Free(_memory);
    }

    private sealed record Entry(Texture2D OnCard, int Version, int Skipped)
    {
        public long LastDrawn { get; set; }
    }
}
