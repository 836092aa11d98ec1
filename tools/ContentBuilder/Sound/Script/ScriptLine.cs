namespace LanternRoad.ContentBuilder.Sound;

/// <summary>One line of a sound source: plain words, and options written <c>name=value</c>.</summary>
public sealed class ScriptLine
{
    private readonly Dictionary<string, string> _unread = [];

    public ScriptLine(int number, string text)
    {
        Number = number;
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (var option in tokens.Select(token => token.Split('=', 2)).Where(halves => halves.Length == 2))
            _unread[option[0]] = option[1];
    }

    public int Number { get; }
    public string[] Words { get; }
    public string Keyword => Words.FirstOrDefault("");

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("the line ends too soon");

    /// <summary>Takes an option off the line; each can be read once.</summary>
    public string? Text(string name) => _unread.Remove(name, out var value) ? value : null;

    public float Option(string name, float fallback) => Text(name) is { } text ? ToNumber(text) : fallback;

    public Curve? Curve(string name) => Text(name) is { } text ? new Curve([.. text.Split('>').Select(ToNumber)]) : null;

    public float ToNumber(string text) => float.TryParse(text, out var value) ? value : throw Error($"'{text}' is not a number");

    /// <summary>An option that nothing asked for is a typing mistake.</summary>
    public void RefuseUnreadOptions()
    {
        if (_unread.Count > 0)
            throw Error($"unknown option '{_unread.Keys.First()}'");
    }

    public ScriptException Error(string reason) => new(Number, reason);
}
