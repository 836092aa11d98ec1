using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Combat;

/// <summary>A player in the lobby with six heroes, three of them seated, and ways to rig their fights.</summary>
public abstract class RunFixture : IDisposable
{
    protected GameHarness Game { get; } = GameHarness.BootToLobby(account =>
    {
        for (var hero = 11000; hero < 11006; hero++)
            account.GiveHero(hero);
    });

    protected static CombatManager Road => CombatManager.Instance;
    protected static UIManager Ui => UIManager.Instance;
    protected static UserData User => UserData.Instance;
    protected static AllyBase Leader => Road.CurrentAlliesList.GetAt(0).Value;
    protected static CombatStateType State => Road.CurrentCombatStateType;

    public void Dispose() => Game.Dispose();

    /// <summary>Plays to the first hero turn of a run, against enemies too tough to die, and takes over from the HUD.</summary>
    protected EnemyBase FaceAnEnemy()
    {
        Game.StartRun();
        Ui.mainUI.StopAutoPlay();
        Game.RunUntil(() => State == CombatStateType.AllyTurn);
        Toughen();
        return Road.CurrentEnemiesList[0];
    }

    protected static void Toughen()
    {
        foreach (var enemy in Road.CurrentEnemiesList)
            enemy.CharacterStats.CurrentHealth = enemy.CharacterStats.MaxHealth = 1_000_000;
    }

    protected static void Play(Table_Card_Data card, AllyBase hero, CharacterBase target, Action ended) =>
        CardActionProcessor.GetAction(card.CardActionType)
            .DoAction(new CardActionParameters(card.MinDamage, target, hero, new CardData(card, null, 1, hero.ID), null), ended);

    /// <summary>
    /// Lets the enemies kill the whole party, so that the last of them is taken away in the middle of its strike.
    /// </summary>
    protected void LoseFight()
    {
        Game.RunToFight();
        Toughen();
        foreach (var hero in Road.CurrentAlliesList.Values)
            hero.PlayerStats.SetHealth(1);
        Game.RunUntil(() => Road._loseGame, 120);
    }

    protected void QuitToLobby()
    {
        Road.StartGame(GAME_STATS.STOP);
        Game.Run(3);
    }
}
