using System.Text.RegularExpressions;

namespace LanternRoad.ContentBuilder.Code;

/// <summary>
/// Checks the pictures and clips that the code names in quotes. A quoted text counts as such a name where it is handed
/// straight to a call that takes one, where it stands in <see cref="Sounds"/>, and wherever it begins like a built
/// name: with "Fx_Spark" built, any "Fx_..." must be built too, however it gets to the screen.
/// </summary>
public sealed partial class QuotedNames(ContentBuild build, BuiltAssets assets)
{
    /// <summary>Names of other things that happen to begin like a picture's or a clip's.</summary>
    private static readonly string[] Lookalikes = ["UI_Front", "UI_Popup_Close"];

    private readonly HashSet<string> _families = [.. assets.Pictures.Concat(assets.Clips).Select(FamilyOf).OfType<string>()];

    [GeneratedRegex("""
        //.* | '(\\.|[^'])' |
        ( (?<picture>Sprites\.Get|Kit\.Icon|Kit\.Picture|AddPicture|SetItemIcon)\( | (?<clip>PlaySFX|PlayBGM)\( )?
        (?<filled>\$)? "(?<name>(\\.|[^"\\])*)"
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex CommentOrQuote { get; }

    public void Check(string file)
    {
        var holdsOnlyClips = Path.GetFileNameWithoutExtension(file) == nameof(Sounds);
        foreach (var (index, line) in File.ReadLines(file).Index())
            foreach (Match quote in CommentOrQuote.Matches(line))
            {
                if (quote.Groups["name"].Length > 0 && !quote.Groups["filled"].Success && Lacking(quote, holdsOnlyClips) is { } kind)
                    build.Missing(file, index + 1, $"{kind} '{quote.Groups["name"]}'");
            }
    }

    private static string? FamilyOf(string name) => name.IndexOf('_') is > 0 and var end ? name[..end] : null;

    private string? Lacking(Match quote, bool isClip)
    {
        var name = quote.Groups["name"].Value;
        if (isClip || quote.Groups["clip"].Success)
            return assets.HasClip(name) ? null : "sound";
        if (quote.Groups["picture"].Success)
            return assets.Pictures.Contains(name) ? null : "picture";

        var looksLikeOne = FamilyOf(name) is { } family && _families.Contains(family) && !Lookalikes.Contains(name);
        return looksLikeOne && !assets.Pictures.Contains(name) && !assets.HasClip(name) ? "picture or sound" : null;
    }
}
