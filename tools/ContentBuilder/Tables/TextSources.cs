/*
 * Builds the text rows from one file per language. Read starts with the English file, whose ids
 * become the rows, and then AddTranslation fills in each other language and compares it with the
 * English. ReadFile parses and checks a single file, keeping line numbers for the reports. Faulty
 * lines are refused and left out, so a bad English line also makes its translations look as if
 * they had no original.
 */
using System.Text.RegularExpressions;

namespace LanternRoad.ContentBuilder.Tables;

/// <summary>Reads content/text, a file for each language, into text rows. English says which ids exist.</summary>
public static partial class TextSources
{
    private static readonly Language[] Translations = [.. Enum.GetValues<Language>().Except([Language.None, Language.En])];

    /// <summary>"204 NotEnoughGoods = Not enough {0}.", where the name is optional.</summary>
    [GeneratedRegex(@"^(?<id>[1-9]\d{0,8})(?: \w+)? =(?: (?<text>.*))?$")]
    private static partial Regex Entry { get; }

    /// <summary>
    /// Takes the number only, so {0} and {0:N0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder { get; }

    public static string FileOf(ContentBuild build, Language language) => build.Source($"text/{language}.txt");

    /// <summary>Each row with its line in the English file.</summary>
    public static List<(Table_String_Data Record, int Line)> Read(ContentBuild build)
    {
        var english = ReadFile(build, Language.En);
        var rows = english.ToDictionary(
            entry => entry.Key, entry => new Table_String_Data { Index = entry.Key, String_En = entry.Value.Text });
        foreach (var language in Translations)
            AddTranslation(build, language, rows);
        return [.. rows.Values.Select(row => (row, english[row.Index].Line))];
    }

    /// <summary>
    /// Works in both directions: the first loop finds translations without an English text, the
    /// second finds English texts without a translation. The closing test halves with integer
    /// division, so of 5 texts 2 copies pass and 3 are refused.
    /// </summary>
    private static void AddTranslation(ContentBuild build, Language language, Dictionary<int, Table_String_Data> rows)
    {
        var file = FileOf(build, language);
        var entries = ReadFile(build, language);
        foreach (var (id, (text, line)) in entries)
        {
            if (!rows.TryGetValue(id, out var row))
                build.Refuse(file, line, $"text {id} has no English original");
            else if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(row.String_En!)))
                build.Refuse(file, line, $"text {id} has other placeholders than in English");
        }

        foreach (var row in rows.Values)
        {
            if (entries.TryGetValue(row.Index, out var entry))
                row.In(language) = entry.Text;
            else
                build.Missing(file, 1, $"translation of text {row.Index}");
        }

        // Names and loan words are the same in many languages, but never most of a file.
        if (entries.Count(entry => entry.Value.Text == rows.GetValueOrDefault(entry.Key)?.String_En) > rows.Count / 2)
            build.Refuse(file, 1, "most of the texts are copies of the English ones");
    }

    private static Dictionary<int, (string Text, int Line)> ReadFile(ContentBuild build, Language language)
    {
        var file = FileOf(build, language);
        var entries = new Dictionary<int, (string, int)>();
        // An absent file reads as an empty one. For a translation, each English text is then
        // reported as missing.
        foreach (var (index, source) in (File.Exists(file) ? File.ReadAllLines(file) : []).Index())
        {
            if (source.Length == 0)
                continue;

            var entry = Entry.Match(source);
            // A text sits on one line of the source, so a line break is written there as a
            // backslash and an n.
            var text = entry.Groups["text"].Value.Replace(@"\n", "\n");
            // A failed match leaves the text empty, so Success is tested first to report the
            // malformed line and not an empty text.
            var fault = entry.Success ? FaultOf(text) : "expected 'id = text'";
            if (fault != null)
                build.Refuse(file, index + 1, fault);
            else if (!entries.TryAdd(int.Parse(entry.Groups["id"].Value), (text, index + 1)))
                build.Refuse(file, index + 1, $"repeated text {entry.Groups["id"]}");
        }
        return entries;
    }

    /// <summary>
    /// The first fault in this order is the one reported; null means that the text is usable.
    /// </summary>
    private static string? FaultOf(string text) =>
        string.IsNullOrWhiteSpace(text) ? "the text is empty"
        : text.Length > CellReader.MaxTextLength ? $"the text is longer than {CellReader.MaxTextLength} characters"
        : !GameUtil.TryFormat(text, new object?[byte.MaxValue], out _) ? "the text has a stray brace"
        : null;

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
