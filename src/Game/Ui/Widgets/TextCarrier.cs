using System.Text;
using System.Text.RegularExpressions;

namespace LanternRoad.Ui;

/// <summary>
/// Carries a text that code put together from the string table into another language: whole texts, filled-in texts
/// and the words within a longer line, such as a stage's name before its number. Words that the new language also
/// uses stay as they are, so a text that its screen has already rewritten is left alone.
/// </summary>
public sealed partial class TextCarrier
{
    private readonly Dictionary<string, string> _whole = new(StringComparer.Ordinal);
    private readonly List<Filled> _filled = [];
    private readonly Dictionary<char, List<(string From, string To)>> _words = [];
    private readonly HashSet<string> _freshWords = new(StringComparer.Ordinal);
    private int _longestRun = 1;

    public TextCarrier(Language from, Language to)
    {
        var rows = TableManager.String?.Rows.ToList() ?? [];
        var fresh = rows.Select(row => GameUtil.GetDes(row.Index, row, to)).ToList();
        var freshWhole = fresh.ToHashSet(StringComparer.Ordinal);
        var freshAll = string.Join('\n', fresh);
        _freshWords.UnionWith(WordsOf(freshAll));
        for (var i = 0; i < rows.Count; i++)
        {
            var old = GameUtil.GetDes(rows[i].Index, rows[i], from);
            if (old == fresh[i] || freshWhole.Contains(old) || !IsWord(old))
                continue;
            _longestRun = Math.Max(_longestRun, old.Count(c => c == '\n') + 1);
            if (GameUtil.Placeholders.IsMatch(old))
                AddFilled(old, fresh[i]);
            else
            {
                _whole.TryAdd(old, fresh[i]);
                if (!freshAll.Contains(old, StringComparison.Ordinal))
                    AddWord(old, fresh[i]);
            }
        }

        foreach (var list in _words.Values)
            list.Sort((a, b) => b.From.Length.CompareTo(a.From.Length));
        _filled.Sort((a, b) => b.Literal.Length.CompareTo(a.Literal.Length));
    }

    /// <summary>The text in the new language; unchanged when nothing in it comes from the string table.</summary>
    public string Carry(string text)
    {
        if (text.Trim().Length == 0)
            return text;
        if (_whole.TryGetValue(text, out var whole))
            return whole;

        // A filled-in text may take a whole line for one of its blanks; the reading that leaves fewer old words wins.
        var filled = CarryFilled(text);
        if (filled is not null && ForeignWords(filled) == 0)
            return filled;
        var parted = CarryParts(text);
        return filled is not null && ForeignWords(filled) <= ForeignWords(parted) ? filled : parted;
    }

    private string CarryParts(string text)
    {
        var core = text.Trim();
        if (core.Length < text.Length)
        {
            var start = text.Length - text.TrimStart().Length;
            return string.Concat(text.AsSpan(0, start), Carry(core), text.AsSpan(start + core.Length));
        }
        if (text.Contains('\n'))
            return CarryLines(text.Split('\n'));

        var parts = ColourTags.Split(text);
        if (parts.Length > 1)
            return string.Concat(parts.Select(part => ColourTags.IsMatch(part) ? part : Carry(part)));
        return CarryWords(text);
    }

    [GeneratedRegex(@"(<color=[^<>]*>|</color>)")]
    private static partial Regex ColourTags { get; }

    /// <summary>Each run of lines that one text of the table fills is carried whole, the longest run first.</summary>
    private string CarryLines(string[] lines)
    {
        var carried = new List<string>();
        for (var first = 0; first < lines.Length;)
        {
            var last = Math.Min(lines.Length, first + _longestRun) - 1;
            string? run = null;
            for (; last > first; last--)
            {
                var joined = string.Join('\n', lines[first..(last + 1)]);
                run = _whole.GetValueOrDefault(joined) ?? CarryFilled(joined);
                if (run is not null && ForeignWords(run) == 0)
                    break;
                run = null;
            }

            carried.Add(run ?? Carry(lines[first]));
            first = last + 1;
        }

        return string.Join('\n', carried);
    }

    /// <summary>How many words of a text the new language never uses.</summary>
    private int ForeignWords(string text) => WordsOf(ColourTags.Replace(text, " ")).Count(word => !_freshWords.Contains(word));

    private static IEnumerable<string> WordsOf(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (IsUnspaced(text[i]))
                yield return text[i].ToString();
            else if (char.IsLetter(text[i]))
            {
                var start = i;
                while (i + 1 < text.Length && IsSpacedLetter(text[i + 1]))
                    i++;
                yield return text[start..(i + 1)];
            }
        }
    }

    private void AddFilled(string old, string fresh)
    {
        if (old.Contains("{{") || old.Contains("}}"))
            return;
        var literal = GameUtil.Placeholders.Split(old).Where((_, i) => i % 2 == 0).Select(piece => piece.Trim()).MaxBy(piece => piece.Count(char.IsLetter)) ?? "";
        if (!IsWord(literal))
            return;

        _filled.Add(new Filled(literal, PatternOf(old, whole: true), PatternOf(old.Trim(), whole: false), fresh));
    }

    /// <summary>
    /// A whole text takes anything for its placeholders. Within a longer line a text is found only where its
    /// placeholders hold numbers, such as a level, and where it neither starts nor ends inside a word.
    /// A match has no time limit: its blanks lie between the text's own words, so it is quick, and a limit would
    /// leave a text in the old language whenever the machine was too busy to finish in time.
    /// </summary>
    private static Regex PatternOf(string old, bool whole)
    {
        var seen = new HashSet<string>();
        var pattern = new StringBuilder(whole ? "^" : @"(?<![\p{L}\p{N}])");
        var last = 0;
        foreach (Match placeholder in GameUtil.Placeholders.Matches(old))
        {
            pattern.Append(Regex.Escape(old[last..placeholder.Index]));
            var number = placeholder.Groups[1].Value;
            pattern.Append(!seen.Add(number) ? $@"\k<p{number}>" : whole ? $"(?<p{number}>.*?)" : $@"(?<p{number}>[+\-]?\d[\d.,]*%?)");
            last = placeholder.Index + placeholder.Length;
        }

        pattern.Append(Regex.Escape(old[last..])).Append(whole ? "$" : @"(?![\p{L}\p{N}])");
        return new Regex(pattern.ToString(), RegexOptions.Singleline | RegexOptions.CultureInvariant, Regex.InfiniteMatchTimeout);
    }

    /// <summary>Of the texts that fill out to this one, the reading that leaves the fewest old words.</summary>
    private string? CarryFilled(string text)
    {
        (string Text, int Foreign)? best = null;
        foreach (var filled in _filled)
        {
            if (!text.Contains(filled.Literal, StringComparison.Ordinal) || MatchOrNone(filled.Whole, text) is not { } match)
                continue;
            var carried = Fill(filled, match, Carry);
            var foreign = ForeignWords(carried);
            if (best is null || foreign < best.Value.Foreign)
                best = (carried, foreign);
            if (foreign == 0)
                break;
        }

        return best?.Text;
    }

    private static Match? MatchOrNone(Regex pattern, string text) => pattern.Match(text) is { Success: true } match ? match : null;

    private static string Fill(Filled filled, Match match, Func<string, string> carry) =>
        GameUtil.Placeholders.Replace(filled.Fresh, placeholder =>
            match.Groups[$"p{placeholder.Groups[1].Value}"] is { Success: true } value ? carry(value.Value) : "");

    private string CarryEmbedded(string text)
    {
        foreach (var filled in _filled)
        {
            if (!text.Contains(filled.Literal, StringComparison.Ordinal))
                continue;
            text = filled.Within.Replace(text, match => Fill(filled, match, value => value).Trim());
        }

        return text;
    }

    private void AddWord(string old, string fresh)
    {
        var key = old[0];
        if (!_words.TryGetValue(key, out var list))
            _words[key] = list = [];
        list.Add((old, fresh));
    }

    private string CarryWords(string text)
    {
        StringBuilder? carried = null;
        var copied = 0;
        text = CarryEmbedded(text);
        for (var i = 0; i < text.Length; i++)
        {
            if (!_words.TryGetValue(text[i], out var list))
                continue;
            foreach (var (from, to) in list)
            {
                if (string.CompareOrdinal(text, i, from, 0, from.Length) != 0 || !StandsAlone(text, i, from.Length))
                    continue;
                carried ??= new StringBuilder(text.Length);
                carried.Append(text, copied, i - copied).Append(to);
                copied = i + from.Length;
                i = copied - 1;
                break;
            }
        }

        return carried is null ? text : carried.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>A word of a spaced script must not be the start or end of a longer word.</summary>
    public static bool StandsAlone(string text, int start, int length) =>
        !(start > 0 && JoinsWords(text[start - 1], text[start])) &&
        !(start + length < text.Length && JoinsWords(text[start + length - 1], text[start + length]));

    private static bool JoinsWords(char a, char b) => IsSpacedLetter(a) && IsSpacedLetter(b);

    private static bool IsSpacedLetter(char c) => char.IsLetterOrDigit(c) && !IsUnspaced(c);

    /// <summary>Thai, Chinese and Japanese letters, which words are written with and no space between.</summary>
    private static bool IsUnspaced(char c) => c is >= '\u0E00' and <= '\u0E7F' or >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF66' and <= '\uFF9F';

    /// <summary>A letter of Thai, Chinese or Japanese is a word of its own, as is any syllable of Korean; elsewhere a word takes two letters.</summary>
    public static bool IsWord(string text) =>
        text.Any(c => char.IsLetter(c) && (IsUnspaced(c) || c >= '\uAC00' && c <= '\uD7AF')) || text.Count(char.IsLetter) >= 2;

    private sealed record Filled(string Literal, Regex Whole, Regex Within, string Fresh);
}
