using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>An SVG file, read with its line numbers, and what its root says about the picture.</summary>
public sealed partial class SvgSource
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private SvgSource(string file, XElement root)
    {
        File = file;
        Root = root;
    }

    public string File { get; }
    public XElement Root { get; }
    public string Name => Path.GetFileNameWithoutExtension(File);
    public string[] Aliases => Words(Root.Attribute("data-alias"));

    /// <summary>The part of the drawing that is the picture: the view box, or else the width and height.</summary>
    public SKRect View
    {
        get
        {
            var view = (Numbers(Root, "viewBox", 4), Numbers(Root, "width", 1), Numbers(Root, "height", 1)) switch
            {
                ([var x, var y, var width, var height], _, _) => SKRect.Create(x, y, width, height),
                (_, [var width], [var height]) => SKRect.Create(width, height),
                _ => SKRect.Empty,
            };
            return view is { Width: > 0, Height: > 0 } ? view : throw Fault(Root, "needs a viewBox, or a width and a height");
        }
    }

    /// <exception cref="SvgException">The file is not well-formed SVG.</exception>
    public static SvgSource Load(string file)
    {
        try
        {
            var source = new SvgSource(file, XElement.Load(file, LoadOptions.SetLineInfo));
            return source.Root.Name == Svg + "svg"
                ? source
                : throw source.Fault(source.Root, $"the root must be <svg xmlns=\"{Svg}\">");
        }
        catch (XmlException fault)
        {
            throw new SvgException(file, fault.LineNumber, fault.Message);
        }
    }

    public static int LineOf(XObject place) => ((IXmlLineInfo)place).LineNumber;

    /// <summary>The ids that an attribute points at, through <c>href="#id"</c> or <c>url(#id)</c>.</summary>
    public static IEnumerable<string> IdsUsedBy(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    public SvgException Fault(XObject place, string reason) => new(File, LineOf(place), reason);

    /// <summary>An attribute's list of exactly <paramref name="count"/> numbers; null when the attribute is absent.</summary>
    public float[]? Numbers(XElement element, string name, int count)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;

        var numbers = Array.ConvertAll(Words(attribute), word => float.TryParse(word, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(attribute, $"{name} needs {count} number(s)");
    }

    private static string[] Words(XAttribute? attribute) =>
        attribute?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
