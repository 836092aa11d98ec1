namespace LanternRoad.Core.Services;

/// <summary>Appends every log message to a label, coloured by its kind. The text is never trimmed.</summary>
public sealed class ConsoleLogger(Label logText) : Component
{
    protected override void OnEnable() => Log.Written += Append;

    protected override void OnDisable() => Log.Written -= Append;

    private static string Line(string color, string text) => $"<color={color}>{text}</color>\n";

    private void Append(LogEntry entry) => logText.Text += entry.Level switch
    {
        LogLevel.Error => Line("red", entry.Message),
        LogLevel.Warning => Line("yellow", entry.Message),
        LogLevel.Exception => Line("black", entry.Message) + Line("black", "Type: Exception"),
        _ => Line("black", entry.Message) + Line("black", "Type: Log"),
    };
}
