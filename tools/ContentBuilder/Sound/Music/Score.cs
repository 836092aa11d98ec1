/*
 * Reads a music block line by line into voices, sections and their playing order. Parse branches
 * on the first word of each line, and bars go to the section opened last, so a voice must be
 * declared before its notes and a section before anything names it. A score whose order has no
 * bars is refused.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A piece of music as written: its voices, and its sections in playing order.</summary>
public sealed class Score(ScriptBlock block)
{
    private readonly Dictionary<string, Section> _sections = [];
    private readonly int _beats = (int)block.Setting("beats", 4);

    public ScriptBlock Block => block;
    public float BarSeconds => _beats * 60 / block.Setting("tempo", 120);
    public Dictionary<string, Voice> Voices { get; } = [];
    public List<Section> Order { get; } = [];

    public static Score Parse(ScriptBlock block, Orchestra orchestra)
    {
        var score = new Score(block);
        Section? section = null;
        foreach (var line in block.Lines.Where(line => line.Keyword is not ("tempo" or "beats" or "level")))
        {
            if (line.Keyword == "voice")
                score.Voices[line.Word(1)] = new Voice(line, orchestra);
            else if (line.Keyword == "section")
                section = score.AddSection(line);
            else if (line.Keyword == "order")
                score.Order.AddRange(line.Words[1..].Select(name => score.Find(line, name)));
            else if (section != null && (line.Keyword == Section.Chords || score.Voices.ContainsKey(line.Keyword)))
                section.Write(line.Keyword, score.ReadBars(line, section));
            else
                throw line.Error($"'{line.Keyword}' is not a voice in a section");
            // Each branch has taken the options it knows by now, so whatever is left is refused.
            line.RefuseUnreadOptions();
        }
        return score.Order.Any(played => played.BarCount > 0) ? score : throw block.Header.Error("the score's order has no bars");
    }

    /// <summary>
    /// The like section is looked up before the new one is stored, so it must already exist.
    /// </summary>
    private Section AddSection(ScriptLine line) =>
        _sections[line.Word(1)] = new Section(line.Text("like") is { } like ? Find(line, like) : null);

    private Section Find(ScriptLine line, string name) =>
        _sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}'");

    private List<Section.Bar> ReadBars(ScriptLine line, Section section)
    {
        // "bass as tune" doubles another voice's notes.
        if (line.Word(1) == "as")
            return [.. section.Parts.GetValueOrDefault(line.Word(2)) ?? throw line.Error($"'{line.Word(2)}' plays nothing here")];

        var bars = string.Join(' ', line.Words[1..]).Split('|')
            .Select(bar => new Section.Bar(line, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))).ToList();
        // A bar fits when its steps divide the beats or are a multiple of them: with 4 beats, 1,
        // 2, 4 and 8 steps pass, 3 and 6 do not. An empty bar, such as a trailing bar line leaves,
        // is refused too.
        var uneven =
            bars.FindIndex(bar => bar.Steps.Length == 0 || (bar.Steps.Length % _beats != 0 && _beats % bar.Steps.Length != 0));
        return uneven < 0 ? bars : throw line.Error($"the steps of bar {uneven + 1} do not fit {_beats} beats");
    }
}
