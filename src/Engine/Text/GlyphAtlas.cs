using SkiaSharp;

namespace LanternRoad.Engine.Text;

/// <summary>White pictures of the glyphs in use, drawn on demand at the size they have on the display.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int Padding = 2;

    // Resizing the window or changing the language leaves sizes behind that nothing uses; past this, all start afresh.
    private const int MostPages = 3;

    private readonly Dictionary<Request, Sprite?> _sprites = [];
    private byte[] _pixels = [];
    private Texture? _page;
    private int _pages;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    /// <summary>Grows each time the atlas starts afresh, so that whoever keeps its answers knows they are out of date.</summary>
    public int Age { get; private set; }

    /// <summary>A picture measured in pixels, with its pivot on the pen; none for a glyph without ink.</summary>
    public Sprite? Find(in Glyph glyph, float emPixels, float outlinePixels)
    {
        var request = new Request(glyph.Font, glyph.Id, emPixels, outlinePixels);
        if (!_sprites.TryGetValue(request, out var sprite))
            _sprites[request] = sprite = Paint(request);
        return sprite;
    }

    private unsafe Sprite? Paint(Request request)
    {
        using var font = new SKFont(request.Font.Typeface, request.EmPixels) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(request.Id);
        if (path is null || path.IsEmpty)
            return null;

        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, request.OutlinePixels + 1, request.OutlinePixels + 1), outwards: true);
        var (x, y) = Reserve(ink.Width, ink.Height);
        fixed (byte* start = _pixels)
        {
            var format = new SKImageInfo(PageSize, PageSize, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)start);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            surface.Canvas.Translate(x - ink.Left, y - ink.Top);
            surface.Canvas.DrawPath(path, paint);
            if (request.OutlinePixels > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, request.OutlinePixels * 2);
                surface.Canvas.DrawPath(path, paint);
            }
        }

        _page!.MarkChanged();
        var size = new Vector2(ink.Width, ink.Height);
        return new Sprite("glyph", _page, new Rect(x, y, size.X, size.Y), size, new Vector2(-ink.Left, ink.Bottom) / size);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_shelfX + width > PageSize)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight + Padding, 0);
        if (_page is null || _shelfY + height > PageSize)
            TurnPage();

        var place = (_shelfX, _shelfY);
        _shelfX += width + Padding;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return place;
    }

    private void TurnPage()
    {
        if (_pages++ % MostPages == 0)
        {
            _sprites.Clear();
            Age++;
        }

        var pixels = _pixels = new byte[PageSize * PageSize * 4];
        _page = new Texture("glyphs", PageSize, PageSize, target => pixels.CopyTo(target)) { IsDynamic = true };
        (_shelfX, _shelfY, _shelfHeight) = (0, 0, 0);
    }

    private readonly record struct Request(Font Font, ushort Id, float EmPixels, float OutlinePixels);
}
