/*
 * Strips colour tags from a source string in a single pass in the constructor, leaving the plain
 * text and a list of places where the colour changes. A stack of open colours lets a closing tag
 * restore the enclosing one. Shaping indexes the plain text and asks for the colour at each
 * glyph's character.
 */
using System.Text;

namespace LanternRoad.Engine.Text;

/// <summary>A text with its colour tags taken out. Any other tag is ordinary text.</summary>
public sealed class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>
    /// Ordered by Start, an index into Plain; null when the source has no '&lt;'.
    /// "a&lt;color=red&gt;b&lt;/color&gt;c" gives "abc" with (1, red) and (2, null).
    /// </summary>
    private readonly List<(int Start, Color? Color)>? _spans;

    public RichText(string source)
    {
        Plain = source;
        if (!source.Contains('<'))
            return;

        _spans = [];
        var plain = new StringBuilder(source.Length);
        var open = new Stack<Color>();
        // A lone '<' at the end stays as text, since a cut-off tag needs a second character.
        for (var rest = source.AsSpan(); !rest.IsEmpty && !IsCutOffTag(rest);)
        {
            var length = ReadTag(rest, open);
            if (length == 0)
                plain.Append(rest[0]);
            else
                _spans.Add((plain.Length, open.Count > 0 ? open.Peek() : null));
            rest = rest[Math.Max(1, length)..];
        }
        Plain = plain.ToString();
    }

    public string Plain { get; }

    /// <summary>The tagged colour of a character of <see cref="Plain"/>; none outside all tags.</summary>
    public Color? ColorAt(int index)
    {
        // Searching backwards lets the last of several tags at the same position win.
        for (var i = (_spans?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_spans![i].Start <= index)
                return _spans[i].Color;
        }
        return null;
    }

    // A typewriter may stop halfway through a tag; that half is not shown.
    private static bool IsCutOffTag(ReadOnlySpan<char> rest) =>
        rest is ['<', _, ..] && !rest.Contains('>')
        && (rest.StartsWith(Open) || Open.AsSpan().StartsWith(rest) || Close.AsSpan().StartsWith(rest));

    /// <summary>
    /// Returns the tag's length, or 0 for ordinary text, of which the caller then copies one
    /// character. A surplus closing tag is still removed.
    /// </summary>
    private static int ReadTag(ReadOnlySpan<char> rest, Stack<Color> open)
    {
        if (rest.StartsWith(Close))
        {
            open.TryPop(out _);
            return Close.Length;
        }

        if (!rest.StartsWith(Open) || rest.IndexOf('>') is not (> 0 and var end) || ColorNamed(rest[Open.Length..end]) is not { } color)
            return 0;
        open.Push(color);
        return end + 1;
    }

    private static Color? ColorNamed(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xFF5A5A),
        "green" => Color.Hex(0x6FDB5A),
        "blue" => Color.Hex(0x4FA8FF),
        "yellow" => Color.Hex(0xFFC83D),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
