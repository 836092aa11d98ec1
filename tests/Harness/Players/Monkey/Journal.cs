namespace LanternRoad.Harness.Players;

/// <summary>A fault that the random player met, and what it did just before.</summary>
public sealed record Finding(string Fault, string Detail, IReadOnlyList<string> LastActions)
{
    public override string ToString() =>
        string.Join("\n    ", LastActions.Prepend(Detail).Prepend(Fault).Where(line => line != ""));
}

/// <summary>Remembers the latest actions, and each kind of fault the first time it shows.</summary>
internal sealed class Journal(GameHarness game)
{
    private const int ActionsKept = 20;

    private readonly Queue<string> _actions = new();

    public List<Finding> Findings { get; } = [];

    public void Note(string action)
    {
        _actions.Enqueue($"{game.SecondsPlayed,7:F1} s  {action}");
        if (_actions.Count > ActionsKept)
            _actions.Dequeue();
    }

    public void Report(string fault, string detail = "")
    {
        if (!Findings.Exists(known => known.Fault == fault))
            Findings.Add(new Finding(fault, detail, [.. _actions]));
    }
}
