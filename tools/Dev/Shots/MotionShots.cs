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

    private static void SetOff(GameHarness game)
    {
        game.SeatAllHeroes();
        game.StartRun(0, SubStage);
    }

    /// <summary>Keeps the wave standing for as long as it is watched.</summary>
    private static void Toughen()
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
