using System.Runtime.InteropServices;
using System.Xml.Linq;
using LanternRoad.ContentBuilder.Pictures;
using SkiaSharp;
using Svg.Skia;

namespace LanternRoad.ContentBuilder.Figures;

/// <summary>A figure's SVG, checked against its rig and taken apart into parts that can be drawn at any size.</summary>
public sealed class FigureDrawing : IDisposable
{
    private const float CommonShadowRadius = 38;
    private const uint SolidAlpha = 200;

    /// <summary>The root's <c>data-</c> attributes that the builder reads itself; every other is a trait.</summary>
    private static readonly string[] Settings = ["rig", "size", "shadow", "portrait"];

    /// <summary>The centre and side of the portrait of a figure with the common head.</summary>
    private static readonly float[] CommonPortrait = [4, -108, 124];

    private readonly List<SKSvg> _documents = [];
    private readonly SKRect _view;

    /// <exception cref="SvgException">The drawing is faulty, or does not fit its rig.</exception>
    public FigureDrawing(SvgSource source, SvgLinker linker, IReadOnlyDictionary<string, Rig> rigs)
    {
        var root = source.Root;
        Name = source.Name;
        _view = source.View;
        Plan.Rig = (string?)root.Attribute("data-rig") ?? "";
        Rig = rigs.GetValueOrDefault(Plan.Rig) ?? throw source.Fault(root, $"data-rig names no rig: \"{Plan.Rig}\"");
        Plan.Size = source.Numbers(root, "data-size", 1)?[0] ?? 1;
        Plan.ShadowRadius = source.Numbers(root, "data-shadow", 1)?[0] ?? CommonShadowRadius;

        var portrait = source.Numbers(root, "data-portrait", 3) ?? CommonPortrait;
        Portrait = SKRect.Create(portrait[0] - portrait[2] / 2, portrait[1] - portrait[2] / 2, portrait[2], portrait[2]);

        foreach (var trait in root.Attributes())
        {
            if (trait.Name.LocalName.Split('-', 2) is ["data", var name] && !Settings.Contains(name))
                Plan.Traits[name] = trait.Value;
        }
        foreach (var anchor in root.Elements().Attributes("data-anchor"))
        {
            float Coordinate(string name) => source.Numbers(anchor.Parent!, name, 1)?[0] ?? 0;
            Plan.Anchors[anchor.Value] = new Vector2(Coordinate("cx"), Coordinate("cy"));
        }

        CelShading.Apply(source);
        ReadParts(source, linker.Link(source));
    }

    public string Name { get; }
    public Rig Rig { get; }
    public FigurePlan Plan { get; } = new();
    public SKRect Portrait { get; }

    /// <summary>The rectangle that holds each part's ink.</summary>
    public List<SKRect> PartBounds { get; } = [];

    /// <summary>Draws a part where it lies in the drawing.</summary>
    public void DrawPart(SKCanvas canvas, int part)
    {
        var place = SKMatrix.CreateTranslation(_view.Left, _view.Top);
        canvas.DrawPicture(_documents[part].Picture, in place);
    }

    public void Dispose() => _documents.ForEach(document => document.Dispose());

    private void ReadParts(SvgSource source, XElement linked)
    {
        var solid = SKRect.Empty;
        var groups = source.Root.Elements().Attributes("data-part").ToArray();
        foreach (var (index, bone) in groups.Index())
        {
            if (Rig.IndexOf(bone.Value) < 0)
                throw source.Fault(bone, $"the rig \"{Plan.Rig}\" has no bone \"{bone.Value}\"");
            if (source.Numbers(bone.Parent!, "data-pivot", 2) is { } pivot)
                Plan.Pivots[bone.Value] = new Vector2(pivot);

            Plan.Parts.Add(bone.Value);
            _documents.Add(new SKSvg());
            SvgRasteriser.Parse(_documents[index], Alone(bone.Parent!, linked), source);

            using var pixels = FigurePainter.Paint(_view, 1, canvas => DrawPart(canvas, index));
            var ink = InDrawing(SvgRasteriser.InkBounds(pixels));
            if (ink.IsEmpty || !SKRect.Inflate(_view, -1, -1).Contains(ink))
                throw source.Fault(bone, $"the part \"{bone.Value}\" is empty, or is cut off by the viewBox");

            PartBounds.Add(SKRect.Inflate(ink, 1, 1));
            if (SolidBounds(pixels) is { IsEmpty: false } body)
                solid = solid.IsEmpty ? InDrawing(body) : SKRect.Union(solid, InDrawing(body));
        }
        Plan.Bounds = (new Vector2(solid.Left, solid.Top), new Vector2(solid.Right, solid.Bottom));
    }

    /// <summary>The bounds of the ink that is not a glow. It clears the rest from the bitmap.</summary>
    private static SKRectI SolidBounds(SKBitmap bitmap)
    {
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
            pixel = pixel >> 24 < SolidAlpha ? 0 : pixel;
        return SvgRasteriser.InkBounds(bitmap);
    }

    private SKRect InDrawing(SKRectI pixels) => pixels.IsEmpty
        ? SKRect.Empty
        : SKRect.Create(_view.Left + pixels.Left, _view.Top + pixels.Top, pixels.Width, pixels.Height);

    /// <summary>A document of one part and no more definitions than it uses, which keeps parsing quick.</summary>
    private XElement Alone(XElement part, XElement linked)
    {
        var definitions = linked.Elements(SvgSource.Svg + "defs").Descendants().Attributes("id")
            .ToLookup(id => id.Value, id => id.Parent!);
        var used = new List<XElement> { part };
        for (var i = 0; i < used.Count; i++)
        {
            var ids = used[i].DescendantsAndSelf().Attributes().SelectMany(SvgSource.IdsUsedBy);
            used.AddRange([.. ids.Select(id => definitions[id].First()).Except(used)]);
        }

        var document = new XElement(linked.Name, linked.Attributes(), new XElement(SvgSource.Svg + "defs", used.Skip(1)), part);
        document.SetAttributeValue("width", _view.Width);
        document.SetAttributeValue("height", _view.Height);
        return document;
    }
}
