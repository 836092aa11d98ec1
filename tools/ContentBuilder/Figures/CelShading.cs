/*
 * Rewrites a figure's SVG in place, so that flat shapes come out with a shade at the lower left
 * and a bright rim at the upper right. Apply replaces each lit shape with a group of recoloured
 * and shifted copies of it, held in by two clip paths that it adds to the root. FigureDrawing
 * calls it before linking the drawing and splitting it into parts, which then carry the clip paths
 * they refer to.
 */
using System.Xml.Linq;
using LanternRoad.ContentBuilder.Pictures;
using SkiaSharp;

namespace LanternRoad.ContentBuilder.Figures;

/// <summary>Gives each shape of <c>class="lit"</c> one shade and one highlight, as if lit from the upper right.</summary>
public static class CelShading
{
    /// <summary>
    /// The shade is this share of the thickness, within the two limits below: a shape 40 thick gets
    /// 7.6, one of 10 gets 4.2 and one of 200 gets 17.
    /// </summary>
    private const float ShadeShare = 0.19f;
    private const float ShadeSlant = 0.55f;
    private const float NarrowestShade = 4.2f;
    private const float WidestShade = 17;
    private const float RimWidth = 4;
    private const float RimBrightness = 0.36f;

    /// <summary>A shape narrower than this has no room for a highlight.</summary>
    private const float NarrowestWithRim = 18;

    private static readonly SKColor WarmShade = new(0xDE, 0xB4, 0xB4);
    private static readonly SKColor CoolShade = new(0xB2, 0xB4, 0xD8);
    private static readonly SKColor Sunlight = new(0xFF, 0xFA, 0xE0);

    /// <exception cref="SvgException">A lit shape has no plain fill.</exception>
    public static void Apply(SvgSource source)
    {
        // The array is needed because the loop replaces these elements, and the copies it puts in
        // are of class "lit" too.
        var shapes = source.Root.Descendants().Where(element => (string?)element.Attribute("class") == "lit").ToArray();
        var clips = new XElement(SvgSource.Svg + "defs");
        foreach (var (index, shape) in shapes.Index())
        {
            // Only the shape's own attribute is read, so a fill inherited from a group is refused
            // as well.
            if (!SKColor.TryParse((string?)shape.Attribute("fill") ?? "", out var colour))
                throw source.Fault(shape, "a lit shape needs a fill of its own, as #RRGGBB");

            var thickness = Thickness(shape, source);
            var shade = Math.Clamp(thickness * ShadeShare, NarrowestShade, WidestShade);
            var (whole, lit) = ($"whole-{index}", $"lit-{index}");
            clips.Add(Clip(whole, Copy(shape, colour, 0)), Clip(lit, Copy(shape, colour, shade)));

            // A narrow shape gets a rim of its own colour, which cannot be told from the body.
            var rim = thickness < NarrowestWithRim ? colour : Lighten(colour);
            var outline = new XElement(shape);
            outline.SetAttributeValue("fill", "none");
            outline.SetAttributeValue("opacity", null);
            // From back to front: the dark copy, the rim, the body moved down and left to bare the
            // rim, and the stroke. The "lit" clip leaves the dark copy showing at the lower left,
            // and "whole" keeps the shifted pieces within the shape. Opacity moves to the group,
            // since overlapping translucent copies would show through each other.
            shape.ReplaceWith(new XElement(SvgSource.Svg + "g", shape.Attribute("opacity"),
                Copy(shape, Darken(colour), 0),
                Clipped(whole, Clipped(lit, Copy(shape, rim, 0), Copy(shape, colour, -RimWidth))),
                outline));
        }
        source.Root.AddFirst(clips);
    }

    /// <summary>The shape's bare fill, moved towards the light by <paramref name="shift"/>.</summary>
    private static XElement Copy(XElement shape, SKColor fill, float shift)
    {
        var copy = new XElement(shape);
        copy.SetAttributeValue("opacity", null);
        copy.SetAttributeValue("stroke", "none");
        copy.SetAttributeValue("fill", $"#{fill.Red:X2}{fill.Green:X2}{fill.Blue:X2}");
        // SVG's y axis points down, so a shift of 10 gives translate(10 -5.5), up and to the
        // right, while the body's -4 gives translate(-4 4).
        var rise = shift > 0 ? shift * ShadeSlant : shift;
        copy.SetAttributeValue("transform", FormattableString.Invariant($"translate({shift} {-rise})"));
        return copy;
    }

    private static XElement Clip(string id, XElement shape) => new(SvgSource.Svg + "clipPath", new XAttribute("id", id), shape);

    private static XElement Clipped(string id, params XElement[] content) =>
        new(SvgSource.Svg + "g", new XAttribute("clip-path", $"url(#{id})"), content);

    /// <summary>
    /// The shorter side of the shape's bounds. An ellipse with rx 10 and ry 4 measures 20 by 8 and
    /// so gives 8.
    /// </summary>
    private static float Thickness(XElement shape, SvgSource source)
    {
        float? Length(string name) => source.Numbers(shape, name, 1)?[0];

        if (shape.Attribute("d") is { } outline)
        {
            using var path = SKPath.ParseSvgPathData(outline.Value) ?? throw source.Fault(outline, "the path cannot be read");
            return Math.Min(path.TightBounds.Width, path.TightBounds.Height);
        }

        var width = Length("width") ?? 2 * (Length("r") ?? Length("rx") ?? 0);
        var height = Length("height") ?? 2 * (Length("r") ?? Length("ry") ?? 0);
        return Math.Min(width, height);
    }

    private static SKColor Darken(SKColor colour)
    {
        static byte Times(byte a, byte b) => (byte)(a * b / 255);

        // Reddish colours take the warm shade and the rest the cool one; a grey, with red equal to
        // blue, turns bluish.
        var shade = colour.Red > colour.Blue && colour.Red >= colour.Green ? WarmShade : CoolShade;
        return new SKColor(Times(colour.Red, shade.Red), Times(colour.Green, shade.Green), Times(colour.Blue, shade.Blue));
    }

    private static SKColor Lighten(SKColor colour)
    {
        // Max keeps a channel that is already brighter than the sunlight, such as a blue of 255
        // against 224, from getting darker.
        static byte Towards(byte from, byte to) => (byte)Math.Max(from, float.Lerp(from, to, RimBrightness));

        return new SKColor(
            Towards(colour.Red, Sunlight.Red), Towards(colour.Green, Sunlight.Green), Towards(colour.Blue, Sunlight.Blue));
    }
}
