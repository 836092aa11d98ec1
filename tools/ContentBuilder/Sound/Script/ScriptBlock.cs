namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A heading such as <c>sound Chest Open 2</c> and the indented lines below it.</summary>
public sealed record ScriptBlock(ScriptLine Header, List<ScriptLine> Lines)
{
    public string Kind => Header.Keyword;
    public string Name => string.Join(' ', Header.Words.Skip(1));

    public static List<ScriptBlock> ReadAll(string file)
    {
        var blocks = new List<ScriptBlock>();
        foreach (var (index, raw) in File.ReadLines(file).Index())
        {
            var text = raw.Split("//")[0];
            if (string.IsNullOrWhiteSpace(text))
                continue;

            var line = new ScriptLine(index + 1, text);
            if (text[0] == ' ' && blocks.Count > 0)
                blocks[^1].Lines.Add(line);
            else
                blocks.Add(new ScriptBlock(line, []));
        }
        return blocks;
    }

    /// <summary>The number on a line such as <c>tempo 120</c>.</summary>
    public float Setting(string keyword, float fallback) =>
        Lines.Find(line => line.Keyword == keyword) is { } line ? line.ToNumber(line.Word(1)) : fallback;

    /// <summary>Seeded by the name, so that a clip comes out the same in every build.</summary>
    public Random NewRandom() => new(Name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
}
