using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Text;

public sealed partial class TextBlock
{
    // Puts the middle of a capital letter on the middle of its line.
    private const float BaselineBelowMiddle = 0.36f;
    private const float LargestEmPixels = 181;
    private const float DarkestTagOnDark = 0.74f;
    private const float LightestTagOnLight = 0.45f;

    /// <summary>A pure colour glares on a light ground, so it takes on this much of the text's own.</summary>
    private const float InkInTagOnLight = 0.4f;
    private const float DarkestInOutline = 0.62f;
    private const float MiddleBrightness = 0.5f;

    // The atlas's pictures of the glyphs, kept from frame to frame: one set for the outline and one for the letters.
    private readonly GlyphSprites _fillSprites = new();
    private readonly GlyphSprites _outlineSprites = new();

    private bool HasDarkOutline => Outline > 0 && OutlineColor.Brightness < MiddleBrightness;

    /// <param name="matrix">From the box, centred on the origin, to the space being drawn.</param>
    public void Draw(DrawList list, in Matrix3x2 matrix)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        Fit();
        var toCanvas = matrix * list.View;
        var scale = MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant()));
        var emPixels = _fittedSize * scale * list.PixelsPerUnit;
        if (!(emPixels >= 1))
            return;

        // Text at rest is drawn pixel for pixel. Text that grows or turns borrows the next of a few sizes.
        var atRest = toCanvas.M12 == 0 && MathF.Abs(scale - 1) < 0.001f;
        var rasterPixels = atRest ? MathF.Round(emPixels * 2) / 2 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(emPixels, 8)) * 2) / 2);
        rasterPixels = MathF.Min(rasterPixels, LargestEmPixels);
        var pixelRow = atRest ? 1 / list.PixelsPerUnit : 0;

        if (Outline > 0)
            DrawGlyphs(list, matrix, rasterPixels, pixelRow, MathF.Ceiling(Outline / Size * rasterPixels * 4) / 4);
        DrawGlyphs(list, matrix, rasterPixels, pixelRow, outlinePixels: 0);
    }

    private void DrawGlyphs(DrawList list, in Matrix3x2 matrix, float rasterPixels, float pixelRow, float outlinePixels)
    {
        var atlas = Runtime.Current.Service<GlyphAtlas>();
        var sprites = (outlinePixels > 0 ? _outlineSprites : _fillSprites).For(atlas, _paragraph.Glyphs.Count, rasterPixels, outlinePixels);
        var unitsPerPixel = _fittedSize / rasterPixels;
        var untagged = HasDarkOutline ? Color.NoDarkerThan(DarkestInOutline) : Color;
        var lineHeight = LineSpacing * _fittedSize;
        var height = _paragraph.Lines.Count * lineHeight;
        var baseline = (Box.Y - height) * (1 - (int)VerticalAlign) / 2 + (height - lineHeight) / 2 - BaselineBelowMiddle * _fittedSize;

        var toCanvas = matrix * list.View;
        var glyphs = CollectionsMarshal.AsSpan(_paragraph.Glyphs);
        foreach (var line in _paragraph.Lines)
        {
            var width = line.Width * _fittedSize;
            var pen = new Vector2((Box.X - width) * ((int)Align - 1) / 2 - width / 2, baseline);
            if (pixelRow > 0)
                pen.Y += ToPixelRow(Vector2.Transform(pen, toCanvas).Y, pixelRow);

            for (var i = line.Start; i < line.End && glyphs[i].Index < VisibleCharacters; i++)
            {
                ref readonly var glyph = ref glyphs[i];
                if (!_paragraph.IsBlank(glyph) && sprites.Find(i, glyph) is { Sprite: not null } picture)
                {
                    var corner = pen + glyph.Offset * _fittedSize + picture.Corner * unitsPerPixel;
                    var fill = glyph.Color is { } tagged ? Legible(tagged).WithAlpha(tagged.A * Color.A) : untagged;
                    var color = outlinePixels > 0 ? OutlineColor.WithAlpha(OutlineColor.A * fill.A * fill.A) : fill;
                    var area = Rect.Between(corner, corner + picture.Size * unitsPerPixel);
                    list.AddOnCanvas(picture.Sprite.Texture, picture.UvAtMin, picture.UvAtMax, area, toCanvas, color);
                }
                pen.X += glyph.Advance * _fittedSize;
            }
            baseline -= lineHeight;
        }
    }

    /// <summary>Light text stands on a dark ground and dark text on a light one; a tag's colour is shaded to suit.</summary>
    private Color Legible(Color tagged) =>
        HasDarkOutline || Color.Brightness > MiddleBrightness
            ? tagged.NoDarkerThan(DarkestTagOnDark)
            : Color.Lerp(tagged.NoLighterThan(LightestTagOnLight), Color, InkInTagOnLight);

    /// <summary>How far a height on the canvas is from the nearest boundary between two rows of pixels.</summary>
    private static float ToPixelRow(float canvasY, float pixelRow)
    {
        var fromBottom = canvasY + Screen.Height / 2;
        return MathF.Round(fromBottom / pixelRow) * pixelRow - fromBottom;
    }

    /// <summary>A glyph's picture with the measures that drawing it takes; no sprite for a glyph without ink.</summary>
    private readonly struct GlyphPicture(Sprite? sprite)
    {
        public Sprite? Sprite { get; } = sprite;
        public Vector2 Corner { get; } = sprite?.Bounds.Min ?? default;
        public Vector2 Size { get; } = sprite?.Size ?? default;
        public Vector2 UvAtMin { get; } = sprite?.Uv(Vector2.Zero) ?? default;
        public Vector2 UvAtMax { get; } = sprite?.Uv(Vector2.One) ?? default;
        public bool Asked { get; } = true;
    }

    /// <summary>What the atlas gave for each glyph at one size, until the text, the size or the atlas changes.</summary>
    private sealed class GlyphSprites
    {
        private GlyphPicture[] _sprites = [];
        private GlyphAtlas? _atlas;
        private int _atlasAge;
        private float _emPixels;
        private float _outlinePixels;

        public void Forget() => _atlas = null;

        public GlyphSprites For(GlyphAtlas atlas, int glyphs, float emPixels, float outlinePixels)
        {
            if (atlas != _atlas || atlas.Age != _atlasAge || emPixels != _emPixels || outlinePixels != _outlinePixels || glyphs > _sprites.Length)
            {
                if (glyphs > _sprites.Length)
                    _sprites = new GlyphPicture[glyphs];
                Array.Clear(_sprites);
                (_atlas, _atlasAge, _emPixels, _outlinePixels) = (atlas, atlas.Age, emPixels, outlinePixels);
            }
            return this;
        }

        public ref readonly GlyphPicture Find(int index, in Glyph glyph)
        {
            if (!_sprites[index].Asked)
                _sprites[index] = new GlyphPicture(_atlas!.Find(glyph, _emPixels, _outlinePixels));
            return ref _sprites[index];
        }
    }
}
