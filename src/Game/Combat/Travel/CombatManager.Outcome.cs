namespace OrvGames.OrvDeck.Scripts.Managers;

// Deaths, experience, victory and defeat.
public sealed partial class CombatManager
{
    private const float PauseAfterWave = 2f;
    private const float PauseAfterLastKill = 1.5f;
    private const double ExpCutPerHero = 0.18;
    private const double MaxExpCut = 0.73;
    private const float MaxCompanionExpBonus = 400f;

    /// <summary>Enemies that have left the wave but have not yet given their experience and their drop.</summary>
    private readonly List<EnemyBase> _dyingEnemies = [];

    /// <summary>The run is lost.</summary>
    public bool _loseGame { get; private set; }

    /// <summary>What each hero gains for a kill: the larger the party, the less. The companions' bonus is in percent.</summary>
    public static int ExperienceFor(int baseExp, int partySize, float companionBonus)
    {
        int shared = (int)((1.0 - Math.Min(partySize * ExpCutPerHero, MaxExpCut)) * baseExp);
        return (int)((Math.Clamp(companionBonus, 0f, MaxCompanionExpBonus) / 100f + 1f) * shared);
    }

    /// <summary>Wins the fight when no enemy is left.</summary>
    public void CheckEndGame()
    {
        if (!_isStartGame || _loseGame || RemainEnemy() || CurrentCombatStateType == CombatStateType.EndCombat)
            return;

        WinCombat();
        SetMove(true, true, PauseAfterLastKill);
    }

    public void OnRemoveEnemy(EnemyBase targetEnemy)
    {
        if (CurrentEnemiesList.Remove(targetEnemy))
            _dyingEnemies.Add(targetEnemy);
    }

    /// <summary>Hands out a fallen enemy's experience and tells it whether others still stand.</summary>
    public void OnEnemyDeath(EnemyBase targetEnemy, Action<bool> endcb)
    {
        _dyingEnemies.Remove(targetEnemy);
        int baseExp = (int)(StageSubData().ExpLerpValue * targetEnemy.EnemyData.Exp);
        int exp = ExperienceFor(baseExp, CurrentAlliesList.Count, NpcManager.Instance.GetAllBuff(E_Buff_Type.Exp));
        if (isLevelBuff)
            exp *= ConfigData.PlayerLevelBuff;

        foreach (var hero in CurrentAlliesList.Values)
            hero.ShowExp(exp, User.IsCardLevelUp(hero.ID, exp));

        User.AddExpPoint(exp);
        endcb(CurrentEnemiesList.Count > 0);
    }

    public void OnAllyDeath(AllyBase targetAlly)
    {
        CurrentAlliesList.Remove(targetAlly.ID);
        if (CurrentAlliesList.Count == 0 && CurrentCombatStateType != CombatStateType.EndCombat)
            StartRoutine(LoseCombat());
    }

    private bool RemainEnemy()
    {
        CurrentEnemiesList.RemoveAll(enemy => !enemy.Exists() || !enemy.Node.ActiveInTree);
        return CurrentEnemiesList.Count + _dyingEnemies.Count > 0;
    }

    private void WinCombat()
    {
        if (_loseGame)
        {
            Log.Error("WinCombat But LoseGame");
            return;
        }

        if (CurrentCombatStateType == CombatStateType.EndCombat)
            return;

        RequestChangeCombatState(CombatStateType.EndCombat, 0f);
        foreach (var hero in CurrentAlliesList.Values)
        {
            GameManager.Instance?.PersistentGameplayData.SetAllyHealthData(
                hero.AllyCharacterData.CharacterID, hero.CharacterStats.CurrentHealth, hero.CharacterStats.MaxHealth);
        }

        if (_tarDistance > User.stageDiscance + 1 && !IsLastStage)
            TravelOn();
        else
            OpenStageResult();
    }

    private void TravelOn()
    {
        foreach (var hero in CurrentAlliesList.Values)
            hero.CharacterStats.ClearAllStatus();

        StartRunDelay();
        foreach (var drop in CacheProduct)
            drop.enableCollider(true);

        SaveDistance(User.stageDiscance + 1);
        Hud.UpdatePlayerSkill(-1, false);
        SetMove(true, true, PauseAfterWave);
    }

    private void OpenStageResult()
    {
        _moveType = MOVE_TYPE.REST;
        Stop(ref _runDelayRoutine);
        SetGameSpeed(0f, false);
        SetMove(false, false, PauseAfterWave);
        RemoveAllEnemy(false);
        RemoveChest(false);
        Ui.popup_InGame_Result.SetUI(_bossId, boss =>
        {
            // The result has paid what the counters hold; the boss battle counts afresh, or its result would pay it again.
            User.ClearExpPoint();
            Ui.PlayGameUI(true, true);
            StartBossBattle(boss);
        });
    }

    /// <summary>
    /// The popup's tab buttons enter the lobby, which stops this routine; it ends only if the popup closes otherwise.
    /// </summary>
    private Steps LoseCombat()
    {
        AbandonFight();
        RequestChangeCombatState(CombatStateType.EndCombat, 0f);
        _loseGame = true;
        ForgetProgress();
        RemoveAllEnemy(false);
        RemoveChest(false);

        bool isClosed = false;
        Ui.popup_InGame_Pause.SetUI(false, (tab, play) =>
        {
            Ui.popup_Lobby.ShowPopup(tab, E_Shop_Type.Package, true);
            SetGameSpeed(0f, play);
            isClosed = true;
        });
        while (!isClosed)
            yield return Wait.NextFrame;

        NpcCage.ActiveObject(false);
        BuildAlliesAll();
        yield return Wait.NextFrame;

        SetMove(false, false, 0f);
        yield return Wait.For(Ui.StartFadeInOut(_ => { }));

        SetMove(false, false, 0f);
    }

    /// <summary>Drops whatever a fight has in hand, so that none of it reaches into the lobby or the next run.</summary>
    private void AbandonFight()
    {
        CancelStateChange();
        StopEnemyTurnRoutine();
        Stop(ref _runDelayRoutine);
        AbortAttackRun();
        TargetCharacter = null;
    }
}
