namespace LanternRoad.Harness.Players;

/// <summary>How far the game's copy of the account may have drifted from the server's, for want of an answer.</summary>
internal enum Drift
{
    None,

    /// <summary>A save may have failed; what the game changes at once is then not rolled back.</summary>
    SavesFailed,

    /// <summary>A save may have been stored without the game hearing of it.</summary>
    RepliesLost,
}

/// <summary>Makes the server slow or failing for a few seconds at a time.</summary>
internal sealed class Outages(GameHarness game, Chance chance, Journal journal)
{
    /// <summary>Just under the game's time-out.</summary>
    private const float LongestSeconds = 9;

    private readonly List<string> _actions = [];
    private double _changeAt;
    private Drift _threat;

    public bool IsOn { get; private set; }

    public Drift Drift { get; private set; }

    /// <summary>Whether the game has sent nothing since the last call.</summary>
    public bool WasQuiet()
    {
        var sent = game.Network.Sent.Select(fields => fields["method"]).ToList();
        game.Network.Sent.Clear();
        _actions.AddRange([.. sent.Except(_actions)]);
        if (sent.Count > 0 && _threat > Drift)
            Drift = _threat;
        if (!IsOn)
            _threat = Drift.None;
        return sent.Count == 0;
    }

    public void Update()
    {
        if (game.SecondsPlayed < _changeAt)
            return;

        if (IsOn)
            End();
        else
            Begin();
        _changeAt = game.SecondsPlayed + (IsOn ? chance.Between(1, LongestSeconds) : chance.Span(3, 40));
    }

    /// <summary>For a restart, which loads the account afresh.</summary>
    public void Forget()
    {
        End();
        Drift = _threat = Drift.None;
    }

    private void Begin()
    {
        var network = game.Network;
        (float Weight, string Name, Action<string> Begin, Drift Threat)[] kinds =
        [
            (12, "delays", network.Delay, Drift.None),
            (2, "drops", network.Drop, Drift.SavesFailed),
            (2, "fails", network.Fail, Drift.SavesFailed),
            (1, "loses the replies to", network.LoseReplies, Drift.RepliesLost),
        ];
        var kind = chance.Pick(kinds, kind => kind.Weight);
        var action = _actions.Count > 0 && chance.OneIn(3) ? chance.Pick(_actions) : TestNetwork.Any;
        journal.Note($"the network {kind.Name} {action}");
        kind.Begin(action);
        IsOn = true;
        _threat = kind.Threat > _threat ? kind.Threat : _threat;
    }

    private void End()
    {
        if (!IsOn)
            return;

        journal.Note("the network is back");
        game.Network.Restore(newestFirst: chance.OneIn(2));
        IsOn = false;
    }
}
