namespace LanternRoad.Harness;

// Short cuts into and through a run.
public sealed partial class GameHarness
{
    private static CombatManager Road => CombatManager.Instance;

    public bool IsFighting => Road.IsFighting;

    /// <summary>Fills the party with the heroes that the account owns.</summary>
    public void SeatAllHeroes()
    {
        foreach (var hero in UserData.Instance.GetPlayerCards())
            UserData.Instance.AddPlayerCardEquipList(hero);
    }

    /// <summary>Starts a run from the lobby, without the party screen and its energy.</summary>
    public void StartRun(int stage = 0, int subStage = 0)
    {
        (UserData.Instance.CurrentStageIndex, UserData.Instance.CurrentSubStageIndex) = (stage, subStage);
        UIManager.Instance.PlayGameUI(true, true);
        Road.StartGame(GAME_STATS.START);
        Step();
    }

    /// <summary>Plays until the next fight's first turn has begun.</summary>
    public void RunToFight() => RunUntil(() => IsFighting);

    /// <summary>Strikes the whole wave down and plays until the fight is won.</summary>
    public void WinFight()
    {
        foreach (var enemy in Road.CurrentEnemiesList.ToArray())
            enemy.CharacterStats.Damage(int.MaxValue);
        RunUntil(() => Road.CurrentCombatStateType == CombatStateType.EndCombat);
    }

    /// <summary>Wins waves at a stroke until the next one is the given one, counted from 0. No cage comes between.</summary>
    public void SkipToWave(int wave)
    {
        while (UserData.Instance.stageDiscance < wave)
        {
            UserData.Instance.ResetSoulGoods(E_SoulPoint.Gray);
            RunToFight();
            WinFight();
            Road.RemoveChest(false);
        }
    }

    /// <summary>Sends the party against a boss wave from wherever it is, and plays through the boss's speech.</summary>
    public void RunToBoss(int tier = 1)
    {
        Road.StartBossBattle(tier);
        MeetBoss();
    }

    /// <summary>Plays the way to a boss who has been called, and its speech, up to the first turn.</summary>
    public void MeetBoss()
    {
        RunUntil(() => Road.IsBossStage);
        var chat = UIManager.Instance.chatUI;
        RunUntil(() =>
        {
            if (CanTap(chat.skipChatButton))
                Tap(chat.skipChatButton);
            return IsFighting;
        });
    }
}
