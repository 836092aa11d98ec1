using Microsoft.Xna.Framework.Graphics;
using Texture = LanternRoad.Engine.Graphics.Texture;

namespace LanternRoad.Desktop.Drawing;

/// <summary>The textures on the graphics card: uploaded when first drawn, and freed when long unused.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKeptUnused = 1800;
    private const int FramesBetweenSweeps = 120;

    /// <summary>Past this many pixels, whatever is not in sight goes before anything new comes.</summary>
    private const long PixelBudget = 20_000_000;
    private const int FramesCountedAsInSight = 30;
    private const int SheetsDecodedAtOnce = 4;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly List<Texture> _stale = [];
    private long _frame;

    public Texture2D this[Texture texture] => _entries[texture].OnCard;

    /// <summary>Makes ready every texture that a frame draws with. A new screen's sheets are decoded side by side.</summary>
    public void Prepare(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            var entry = _entries.GetValueOrDefault(batch.Texture);
            entry?.LastDrawn = _frame;
            if (entry?.Version != batch.Texture.Version && !_stale.Contains(batch.Texture))
                _stale.Add(batch.Texture);
        }
        if (_stale.Count > 0)
            UploadStale();
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - FramesKeptUnused);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void UploadStale()
    {
        if (_entries.Keys.Union(_stale).Sum(texture => (long)texture.Width * texture.Height) > PixelBudget)
            FreeUnusedSince(_frame - FramesCountedAsInSight);

        foreach (var textures in _stale.Chunk(SheetsDecodedAtOnce))
            Upload(textures);
        _stale.Clear();
    }

    private void Upload(Texture[] textures)
    {
        var chains = new MipChain[textures.Length];
        Parallel.For(0, chains.Length, index => chains[index] = new MipChain(textures[index]));
        foreach (var chain in chains)
        {
            var texture = chain.Texture;
            var onCard = _entries.GetValueOrDefault(texture)?.OnCard
                ?? new Texture2D(device, texture.Width, texture.Height, mipmap: !texture.IsDynamic, SurfaceFormat.Color);
            chain.UploadTo(onCard);
            chain.Dispose();
            _entries[texture] = new Entry(onCard, texture.Version) { LastDrawn = _frame };
        }
    }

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

    private sealed record Entry(Texture2D OnCard, int Version)
    {
        public long LastDrawn { get; set; }
    }
}
