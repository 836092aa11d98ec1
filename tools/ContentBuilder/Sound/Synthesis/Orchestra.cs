/*
 * Keeps instruments by name: Add builds one from a block, with a layer for each line, and Find
 * looks it up or raises an error on the asking line.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>The instruments that recipes and scores may name.</summary>
public sealed class Orchestra
{
    private readonly Dictionary<string, Instrument> _instruments = [];

    public void Add(ScriptBlock block)
    {
        _instruments[block.Name] = new Instrument([.. block.Lines.Select(line => new Layer(line))]);
        // This must follow the building of the layers, which takes the options off the lines.
        block.Lines.ForEach(line => line.RefuseUnreadOptions());
    }

    public Instrument Find(ScriptLine line, string name) =>
        _instruments.GetValueOrDefault(name) ?? throw line.Error($"there is no instrument '{name}'");
}
