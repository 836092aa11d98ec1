namespace LanternRoad.Harness.Players;

// What is looked at between any two actions.
public sealed partial class Monkey
{
    private readonly AccountWatch _accounts;
    private readonly StallWatch _stalls;
    private readonly GrowthWatch _growth;
    private readonly DrawList _drawing = new();
    private readonly SortedDictionary<string, int> _visits = new(StringComparer.Ordinal);
    private HashSet<string> _places = [];
    private bool _wasInRun, _isAccountChecked;

    public IReadOnlyList<Finding> Findings => _journal.Findings;

    /// <summary>How often it came to each screen, boss fight and mini-game; 0 for a screen that it never saw.</summary>
    public IReadOnlyDictionary<string, int> Visits => _visits;

    public IReadOnlyList<Footprint> Footprints => _growth.LongestSeries;

    public int Runs { get; private set; }

    private void Inspect()
    {
        // Replies come in with the next frame, and may set off further requests.
        _isAccountChecked &= _outages.WasQuiet();
        var isAnswering = !_outages.IsOn;
        _game.Step();
        if (!_outages.WasQuiet())
        {
            _isAccountChecked = false;
        }
        else if (isAnswering && Sight.IsLoaded && !_isAccountChecked)
        {
            _accounts.Check(_outages.Drift);
            _isAccountChecked = true;
        }

        var hasMoved = CountVisits();
        if (hasMoved || _chance.OneIn(4))
            LookAtScreen();
        if (hasMoved && _chance.OneIn(5))
            _flurryEndsAt = _game.SecondsPlayed + _chance.Span(0.2f, 2);
        _stalls.Check();

        if (_wasInRun && !Sight.IsInRun)
        {
            Runs++;
            _growth.Measure();
            foreach (var screen in Sight.Screens(includeHidden: true))
                _visits.TryAdd(screen.GetType().Name, 0);
        }
        _wasInRun = Sight.IsInRun;
    }

    private void LookAtScreen()
    {
        _game.Runtime.Draw(_drawing);
        foreach (var flaw in ScreenAudit.Of(_game.Runtime.Root))
            _journal.Report(flaw.Split(" at (")[0], flaw);
        foreach (var complaint in _game.Complaints.Where(entry => !_hasOutages || entry.Level == LogLevel.Error))
            _journal.Report($"Logged: {complaint.Message}");
    }

    /// <summary>False while the same screens are open as before.</summary>
    private bool CountVisits()
    {
        var places = Sight.Places().ToHashSet();
        foreach (var place in places.Except(_places))
            _visits[place] = _visits.GetValueOrDefault(place) + 1;
        var hasChanged = !places.SetEquals(_places);
        _places = places;
        return hasChanged;
    }
}
