namespace LanternRoad.Harness.Players;

/// <summary>
/// Plays the whole game from an empty data folder, by taps and keys, and pays for nothing. It moves on from a stage when
/// its first boss has fallen, and after each failed try goes back for a second boss that it had to leave.
/// </summary>
public sealed class Campaign
{
    /// <summary>More tries than this at one stage count as a stall.</summary>
    private const int MostTries = 25;

    private const float LongestChoresSeconds = 15 * 60;

    private readonly GameHarness _game;
    private readonly Hand _hand;
    private readonly RewardCollector _rewards;
    private readonly Calendar _calendar;
    private int _runsPlayed;
    private double _secondsInRuns;

    public Campaign(GameHarness game)
    {
        _game = game;
        _hand = new Hand(game);
        _rewards = new RewardCollector(game, _hand);
        _calendar = new Calendar(game, _rewards);
        Runs = new RunPlayer(game, _hand);
    }

    public RunPlayer Runs { get; }

    public void PlayTutorial() => new FirstRunPlayer(_game, _hand, Runs).Play();

    /// <summary>Plays one stage for each report that is asked for. The tutorial must be over.</summary>
    public IEnumerable<StageReport> PlayStages()
    {
        var stages = Stage.All;
        foreach (var stage in stages)
        {
            var (tries, runsBefore, secondsBefore) = (0, _runsPlayed, _secondsInRuns);
            var bossesToBeat = stage == stages[^1] ? Stage.Bosses : 1;
            while (stage.BossesBeaten < bossesToBeat)
            {
                if (++tries > MostTries)
                    throw new HarnessException($"Stage {stage} still stands after {MostTries} tries.");
                if (tries > 1)
                    PlayRun(StageToReturnTo(stage));
                PlayRun(stage);
            }

            var runs = _runsPlayed - runsBefore;
            var meanRun = TimeSpan.FromSeconds((_secondsInRuns - secondsBefore) / Math.Max(1, runs));
            var played = TimeSpan.FromSeconds(_game.SecondsPlayed);
            yield return new StageReport(stage, tries, runs - tries, meanRun, played, _calendar.Day);
        }
    }

    /// <summary>Does the lobby's chores, waits for energy if it must, and plays one run.</summary>
    public void PlayRun(Stage stage)
    {
        _hand.Finish(DoChores, LongestChoresSeconds);
        if (!UserData.Instance.HasGoods(RunPlayer.EnergyNeeded, E_Goods_Type.Energy))
        {
            _calendar.TakeBreak();
            _hand.Finish(DoChores, LongestChoresSeconds);
        }

        var start = _game.SecondsPlayed;
        Runs.Play(stage);
        _runsPlayed++;
        _secondsInRuns += _game.SecondsPlayed - start;
        _game.CheckAgainstServer();
    }

    /// <summary>The first stage with a boss left, or else the one before the stage that is too hard.</summary>
    private static Stage StageToReturnTo(Stage tooHard)
    {
        var behind = Stage.All.TakeWhile(stage => stage != tooHard).ToList();
        return behind.FirstOrDefault(stage => stage.BossesBeaten < Stage.Bosses, behind[^1]);
    }

    private void DoChores()
    {
        _rewards.SpinWheel();
        _rewards.ClaimMissions();
        _rewards.BuyTickets();
        _rewards.Summon();
        new PartyTrainer(_hand).Train();
        new GearKeeper(_hand).Dress();
    }
}
