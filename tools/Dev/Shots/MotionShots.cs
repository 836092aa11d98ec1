using System.Runtime.CompilerServices;

namespace LanternRoad.Dev.Shots;

/// <summary>
/// Fights watched frame by frame, for what no still shows: a boss standing on a hero for its blow, a camera that follows
/// an attacker and leaves a side behind the edge, a wave that walks in and stops past it. The picture is the last frame.
/// </summary>
internal sealed class MotionShots : IShotList
{
    /// <summary>Half a second: longer than anybody takes to run past a figure, shorter than a blow.</summary>
    private const int Lasting = 15;

    /// <summary>The last of the first chapter, whose waves are full.</summary>
    private const int SubStage = 4;

    private static readonly ConditionalWeakTable<GameHarness, FieldWatch> Watches = [];

    private static CombatManager Road => CombatManager.Instance;

    public IEnumerable<Shot> Shots =>
    [
        new("motion-boss-blow", BossBlow),
        new("motion-hero-strike", HeroStrike),
        new("motion-wave-entry", WaveEntry),
        .. Enumerable.Range(0, ConfigData.MaxStage + 1).Select(stage => new Shot($"motion-full-wave-{stage}", game => FullWave(game, stage))),
        .. Enumerable.Range(0, ConfigData.MaxStage + 1).Select(stage => new Shot($"motion-boss-{stage}", game => Boss(game, stage))),
    ];

    /// <summary>The lasting flaws that a watched fight showed.</summary>
    public static IEnumerable<string> Of(GameHarness game) => Watches.TryGetValue(game, out var watch) ? watch.Flaws : [];

    /// <summary>A full party under the first boss, watched until the boss has struck twice.</summary>
    private static void BossBlow(GameHarness game)
    {
        SetOff(game);
        game.RunToBoss();
        Toughen();
        var blows = 0;
        foreach (var hero in Road.CurrentAlliesList.Values)
            hero.CharacterStats.OnTakeDamage += () => blows += Road.CurrentCombatStateType == CombatStateType.EnemyTurn ? 1 : 0;
        Watch(game, () => blows >= 2);
    }

    /// <summary>Heroes striking with the camera after them, watched until three have struck.</summary>
    private static void HeroStrike(GameHarness game)
    {
        SetOff(game);
        game.SkipToWave(2);
        game.RunToFight();
        Toughen();
        var strikes = 0;
        foreach (var enemy in Road.CurrentEnemiesList)
            enemy.CharacterStats.OnTakeDamage += () => strikes++;
        Watch(game, () => strikes >= 3);
    }

    /// <summary>A full wave walking in, watched into its first turn.</summary>
    private static void WaveEntry(GameHarness game)
    {
        SetOff(game);
        game.SkipToWave(TableManager.StageSub.GetStageDistance(0, SubStage) - 1);
        var fighting = 0;
        Watch(game, () => game.IsFighting && ++fighting > 2 * Lasting);
    }

    /// <summary>
    /// A chapter's last wave before its boss, full and with its special enemy, watched through both sides' blows: a push
    /// at the edge of the view, or a striker standing on its neighbours, lasts as long as the blow.
    /// </summary>
    private static void FullWave(GameHarness game, int stage)
    {
        SetOff(game, stage);
        game.SkipToWave(TableManager.StageSub.GetStageDistance(stage, SubStage) - 1);
        game.RunToFight();
        WatchBlows(game);
    }

    /// <summary>A chapter's boss and its wave, watched through both sides' blows.</summary>
    private static void Boss(GameHarness game, int stage)
    {
        SetOff(game, stage);
        game.RunToBoss();
        WatchBlows(game);
    }

    /// <summary>
    /// Until every enemy has taken three blows, the ones on the back slots by the edge of the view included, or the wave
    /// two dozen: some heroes keep to one target. A strong wave may also win.
    /// </summary>
    private static void WatchBlows(GameHarness game)
    {
        Toughen();
        var struck = Road.CurrentEnemiesList.ToDictionary(enemy => enemy, _ => 0);
        foreach (var enemy in struck.Keys)
            enemy.CharacterStats.OnTakeDamage += () => struck[enemy]++;
        Watch(game, () => struck.Values.All(blows => blows >= 3) || struck.Values.Sum() >= 24 || Road._loseGame);
    }

    private static void SetOff(GameHarness game, int stage = 0)
    {
        game.SeatAllHeroes();
        game.StartRun(stage, SubStage);
    }

    /// <summary>Keeps the wave standing for as long as it is watched.</summary>
    internal static void Toughen()
    {
        foreach (var enemy in Road.CurrentEnemiesList)
            enemy.CharacterStats.CurrentHealth = enemy.CharacterStats.MaxHealth = 1_000_000;
    }

    private static void Watch(GameHarness game, Func<bool> until)
    {
        var watch = Watches.GetValue(game, _ => new FieldWatch(Lasting));
        game.RunUntil(() =>
        {
            watch.Look(game.Runtime.Root);
            return until();
        }, 90);
    }
}
