using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Graphics;

/// <summary>
/// Sorts quads into few batches. A quad joins an earlier batch of its texture when nothing painted since lies under it,
/// so a row of twenty cells, each a frame, an icon and a number, takes three draw calls and not sixty.
/// </summary>
internal sealed class Batcher
{
    private const int CellSize = 12;
    private const int NarrowRow = 8;
    private const int Columns = (int)Screen.Width / CellSize + 1;
    private const int Rows = (int)Screen.Height / CellSize + 1;

    private static readonly Vector2 ScreenCorner = Screen.Bounds.Min;

    private readonly List<Batch> _batches = [];

    // What each batch takes, side by side, since every quad looks through them.
    private (Texture Texture, Rect Clip)[] _takes = new (Texture, Rect)[64];

    // For each cell of the canvas, the last batch that paints in it.
    private readonly ushort[] _topBatch = new ushort[Columns * Rows];
    private int _count;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    public void Clear()
    {
        _count = 0;
        Array.Clear(_topBatch);
    }

    public void Add(Texture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var bounds = Rect.Enclosing(a.Position, b.Position, c.Position, d.Position);
        if (!bounds.Overlaps(clip))
            return;

        var min = (Vector2.MaxNative(bounds.Min, clip.Min) - ScreenCorner) / CellSize;
        var max = (Vector2.MinNative(bounds.Max, clip.Max) - ScreenCorner) / CellSize;
        var left = Math.Clamp((int)min.X, 0, Columns - 1);
        var width = Math.Clamp((int)max.X, left, Columns - 1) - left + 1;
        var firstRow = Math.Clamp((int)min.Y, 0, Rows - 1);
        var lastRow = Math.Clamp((int)max.Y, 0, Rows - 1);

        ushort beneath = 0;
        for (var row = firstRow; row <= lastRow; row++)
            beneath = Highest(_topBatch.AsSpan(row * Columns + left, width), beneath);

        var index = BatchFor(texture, clip, bounds, beneath);
        _batches[index].Add(a, b, c, d, bounds);
        var top = Math.Max(beneath, (ushort)index);
        for (var row = firstRow; row <= lastRow; row++)
            _topBatch.AsSpan(row * Columns + left, width).Fill(top);
    }

    private static ushort Highest(ReadOnlySpan<ushort> cells, ushort soFar)
    {
        // Most quads are letters and icons a cell or two wide, where a plain loop beats a vector search.
        if (cells.Length <= NarrowRow)
        {
            foreach (var cell in cells)
                soFar = Math.Max(soFar, cell);
            return soFar;
        }

        while (cells.IndexOfAnyExceptInRange((ushort)0, soFar) is var higher and >= 0)
        {
            soFar = cells[higher];
            cells = cells[higher..];
        }
        return soFar;
    }

    private int BatchFor(Texture texture, Rect clip, Rect bounds, int beneath)
    {
        var takes = _takes.AsSpan(0, _count);
        for (var index = beneath; index < takes.Length; index++)
        {
            if (Takes(takes[index], texture, clip))
                return index;
        }

        // The grid is coarse and takes close neighbours for overlapping, so look exactly before paying for a draw call.
        for (var index = Math.Min(beneath, _count - 1); index > 0 && !_batches[index].PaintsIn(bounds); index--)
        {
            if (Takes(takes[index - 1], texture, clip))
                return index - 1;
        }

        if (_count == _batches.Count)
            _batches.Add(new Batch());
        if (_count == _takes.Length)
            Array.Resize(ref _takes, _count * 2);
        _batches[_count].Reset(texture, clip);
        _takes[_count] = (texture, clip);
        return _count++;
    }

    private static bool Takes(in (Texture Texture, Rect Clip) batch, Texture texture, Rect clip) =>
        batch.Texture == texture && batch.Clip == clip;
}
