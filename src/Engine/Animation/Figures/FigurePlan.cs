/*
 * Holds the data of one figure's drawing and converts it to and from tab-separated text. Parse
 * starts from a plan with default values and lets each line set a property or add an entry, and
 * ToLines writes the same kinds of line, so the two must change together. The first field names
 * the kind of line, and the number of fields must fit that kind exactly. BonesOn joins a finished
 * plan to its rig.
 */
using System.Globalization;

namespace LanternRoad.Engine.Animation;

/// <summary>What the content builder found in a figure's drawing, in its units: feet at the origin, y down.</summary>
public sealed class FigurePlan
{
    public const string Folder = "figures";
    public const string Extension = ".figure";

    public string Rig { get; set; } = "";

    /// <summary>Canvas units for each unit of the drawing.</summary>
    public float Size { get; set; } = 1;

    public string ShadowSprite { get; set; } = "";

    /// <summary>Half the width of the ground shadow; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>The corners of the figure at rest, glows left out.</summary>
    public (Vector2 Min, Vector2 Max) Bounds { get; set; }

    /// <summary>The bone of each part, from back to front.</summary>
    public List<string> Parts { get; } = [];

    /// <summary>Pivots that differ from the rig's, by bone.</summary>
    public Dictionary<string, Vector2> Pivots { get; } = [];

    public Dictionary<string, Vector2> Anchors { get; } = [];
    public Dictionary<string, string> Traits { get; } = [];

    public static string FileOf(string figure) => $"{Folder}/{figure}{Extension}";

    /// <summary>
    /// The part is its index in Parts, so the order of that list also decides which sprite a part
    /// gets: part 2 of "fox" has fox/2 and fox/2/large.
    /// </summary>
    public static string SpriteOf(string figure, int part, bool large) => large ? $"{figure}/{part}/large" : $"{figure}/{part}";

    /// <summary>
    /// Copies each bone, which leaves the rig unchanged for other figures, and keeps their order,
    /// since parent indices and pose slots depend on it.
    /// </summary>
    public Bone[] BonesOn(Rig rig) =>
        [.. rig.Bones.Select(bone => bone with { Pivot = Pivots.GetValueOrDefault(bone.Name, bone.Pivot) })];

    public string[] ToLines() =>
    [
        Line("rig", Rig, Size),
        Line("shadow", ShadowSprite, ShadowRadius),
        Line("bounds", Bounds.Min.X, Bounds.Min.Y, Bounds.Max.X, Bounds.Max.Y),
        .. Parts.Select(bone => Line("part", bone)),
        .. Pivots.Select(pivot => Line("pivot", pivot.Key, pivot.Value.X, pivot.Value.Y)),
        .. Anchors.Select(anchor => Line("anchor", anchor.Key, anchor.Value.X, anchor.Value.Y)),
        .. Traits.Select(trait => Line("trait", trait.Key, trait.Value)),
    ];

    /// <summary>
    /// A kind of line that is absent leaves its default, so no lines at all give a size of 1 and no
    /// parts. A repeated pivot, anchor or trait replaces the earlier one, while a repeated part
    /// adds another.
    /// </summary>
    public static FigurePlan Parse(IEnumerable<string> lines)
    {
        var plan = new FigurePlan();
        foreach (var (index, line) in lines.Index())
        {
            switch (line.Split('\t'))
            {
                case ["rig", var rig, var size]:
                    (plan.Rig, plan.Size) = (rig, Number(size));
                    break;
                case ["shadow", var sprite, var radius]:
                    (plan.ShadowSprite, plan.ShadowRadius) = (sprite, Number(radius));
                    break;
                case ["bounds", var left, var top, var right, var bottom]:
                    plan.Bounds = (Point(left, top), Point(right, bottom));
                    break;
                case ["part", var bone]:
                    plan.Parts.Add(bone);
                    break;
                case ["pivot", var bone, var x, var y]:
                    plan.Pivots[bone] = Point(x, y);
                    break;
                case ["anchor", var name, var x, var y]:
                    plan.Anchors[name] = Point(x, y);
                    break;
                case ["trait", var name, var value]:
                    plan.Traits[name] = value;
                    break;
                default:
                    // A blank line ends here too, as it splits into one empty field.
                    throw new InvalidDataException($"line {index + 1} is not a line of a figure");
            }
        }
        return plan;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every machine, as Number expects.
    /// </summary>
    private static string Line(params object[] fields) =>
        string.Join('\t', fields.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));
}
