using LanternRoad.Server.Accounts;

namespace LanternRoad.Harness.Players;

/// <summary>
/// Mishandles the game at random and notes every fault it meets. The seed decides all: in turn a new, a middling and a rich
/// account; for even seeds an unreliable server; and for every fifth no restarts, so that leaks have time to show.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int Chapters = 6;
    private const float LongestSecondsToRestart = 25 * 60;

    private readonly GameHarness _game;
    private readonly Chance _chance;
    private readonly Journal _journal;
    private readonly Gestures _gestures;
    private readonly Outages _outages;
    private readonly bool _hasOutages, _isLongSitting;
    private double _restartAt, _moodEndsAt;
    private Mood _mood;

    /// <summary>Screens that open or close are the most fragile, so some get a burst of input whatever the mood.</summary>
    private double _flurryEndsAt;

    public Monkey(int seed)
    {
        var options = new BootOptions { Seed = seed, ShowsSideTutorials = true, PartySize = 5 };
        _game = (seed % 3) switch
        {
            1 => GameHarness.Boot(options),
            2 => GameHarness.BootAsPlayer(PreparedPlayer.GiveSomeOfEverything, options),
            _ => GameHarness.BootAsPlayer(account => MakeRich(account, chapter: seed / 3 % Chapters), options),
        };
        _hasOutages = seed % 2 == 0;
        _isLongSitting = seed % 5 == 0;
        _chance = new Chance(seed);
        _journal = new Journal(_game);
        _gestures = new Gestures(_game, _chance, _journal);
        _outages = new Outages(_game, _chance, _journal);
        _accounts = new AccountWatch(_game, _journal);
        _stalls = new StallWatch(_game);
        _growth = new GrowthWatch(_game, _journal);
        PlanRestart();
    }

    /// <summary>Frantic hands do not wait, curious ones try everything, and eager ones get as far as cages and bosses.</summary>
    private enum Mood { Frantic, Curious, Eager }

    public int Restarts { get; private set; }

    /// <summary>Plays on for a span of game time. After an exception or a stall it starts the game anew.</summary>
    public void Play(TimeSpan time)
    {
        for (var end = _game.SecondsPlayed + time.TotalSeconds; _game.SecondsPlayed < end;)
        {
            try
            {
                Act();
                Inspect();
            }
            catch (HarnessException fault)
            {
                _journal.Report(fault.Message, fault.InnerException?.StackTrace ?? "");
                Restart(kill: true);
            }
        }
    }

    public void Dispose() => _game.Dispose();

    private static void MakeRich(Account account, int chapter)
    {
        PreparedPlayer.GiveSomeOfEverything(account);
        account.Give(E_Goods_Type.Gem, 900_000).Give(E_Goods_Type.Coin, 50_000_000);
        account.Give(E_Goods_Type.Energy, 5_000).Give(E_Goods_Type.ExpCard, 9_000);
        foreach (var id in account.Heroes.Keys.ToList())
            account.GiveHero(id, exp: 30_000, copies: 40, jumpLevel: 4);
        foreach (var row in TableManager.Npc.mapTable.Values.Where(row => row.IsLock))
            account.GiveNpc(row.ID, copies: 30, level: 1);
        for (var stage = 0; stage < TableManager.StageSub.GetConvertStageIndex(chapter, 2); stage++)
            account.RewardCount[stage] = 10;
    }

    private void Act()
    {
        if (_hasOutages)
            _outages.Update();
        if (_game.SecondsPlayed > _moodEndsAt)
        {
            _mood = _chance.Pick(Enum.GetValues<Mood>());
            _moodEndsAt = _game.SecondsPlayed + _mood switch
            {
                Mood.Frantic => _chance.Span(1, 15),
                Mood.Curious => _chance.Span(10, 90),
                _ => _chance.Span(30, 240),
            };
        }

        if (App.QuitRequested)
            Restart(kill: false);
        else if (_stalls.IsSuspicious)
            _game.Run(1);
        else if (_game.SecondsPlayed > _restartAt)
            Restart(kill: _chance.OneIn(2));
        else if (_mood == Mood.Frantic || _game.SecondsPlayed < _flurryEndsAt)
            Rush();
        else
            Stroll();
    }

    private void Rush()
    {
        _gestures.DoAnything();
        _game.Step((int)_chance.Between(0, 4));
    }

    private void Stroll()
    {
        if (Sight.IsWatchingRun && (_mood == Mood.Eager || !_chance.OneIn(20)))
        {
            _game.Run(1);
            return;
        }

        if (Sight.IsInMiniGame)
            _gestures.Steer();
        else if (_mood == Mood.Eager && !_chance.OneIn(8))
            _gestures.PressOn();
        else
            _gestures.DoAnything();
        _game.Run(_chance.Span(0.1f, 1.5f));
    }

    private void Restart(bool kill)
    {
        _journal.Note(kill ? "kill the game" : "quit the game");
        _outages.Forget();
        if (_chance.OneIn(3))
            _game.WallClock.Advance(TimeSpan.FromHours(_chance.Span(0.1f, 72)));
        _game.Restart(kill);
        _stalls.Forget();
        _growth.Forget();
        _wasInRun = false;
        Restarts++;
        PlanRestart();
    }

    private void PlanRestart() =>
        _restartAt = _isLongSitting ? double.PositiveInfinity : _game.SecondsPlayed + _chance.Span(1, LongestSecondsToRestart);
}
