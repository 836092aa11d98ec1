using System.Xml.Linq;

namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>Makes a picture stand alone by copying in the shared shapes and root attributes that it uses.</summary>
public sealed class SvgLinker
{
    private static readonly string[] OwnAttributes = ["viewBox", "width", "height", "data-alias"];

    private readonly IReadOnlyList<SvgSource> _libraries;
    private readonly Dictionary<string, (XElement Element, SvgSource Source)> _shared = [];

    /// <param name="libraries">Files of shared shapes, the nearest first: each hides what those after it define.</param>
    public SvgLinker(params IReadOnlyList<SvgSource> libraries)
    {
        _libraries = libraries;
        foreach (var library in libraries)
            foreach (var id in library.Root.Descendants().Attributes("id"))
                _shared.TryAdd(id.Value, (id.Parent!, library));
    }

    /// <summary>The nearest file whose root has the attribute: the picture itself, or else a library.</summary>
    public SvgSource OwnerOf(string attribute, SvgSource picture) =>
        _libraries.Prepend(picture).FirstOrDefault(source => source.Root.Attribute(attribute) != null) ?? picture;

    /// <exception cref="SvgException">The picture points at an id that nobody defines.</exception>
    public XElement Link(SvgSource picture)
    {
        var linked = new XElement(picture.Root);
        foreach (var attribute in _libraries.SelectMany(library => library.Root.Attributes()))
        {
            if (linked.Attribute(attribute.Name) == null && !OwnAttributes.Contains(attribute.Name.LocalName))
                linked.Add(attribute);
        }

        var known = new HashSet<string>();
        var borrowed = new XElement(SvgSource.Svg + "defs");
        Borrow(picture.Root, picture, known, borrowed);
        linked.AddFirst(borrowed);
        return linked;
    }

    private void Borrow(XElement user, SvgSource source, HashSet<string> known, XElement borrowed)
    {
        known.UnionWith(user.DescendantsAndSelf().Attributes("id").Select(id => id.Value));
        foreach (var attribute in user.DescendantsAndSelf().Attributes())
            foreach (var id in SvgSource.IdsUsedBy(attribute))
            {
                if (known.Contains(id))
                    continue;
                if (!_shared.TryGetValue(id, out var shared))
                    throw source.Fault(attribute, $"nothing has the id \"{id}\"");

                borrowed.Add(shared.Element);
                Borrow(shared.Element, shared.Source, known, borrowed);
            }
    }
}
