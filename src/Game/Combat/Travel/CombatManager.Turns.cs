namespace OrvGames.OrvDeck.Scripts.Managers;

// The order of a fight: each living hero acts once, in random order, and then every enemy does.
public sealed partial class CombatManager
{
    private const float OpeningDelay = 0.5f;
    private const float PauseBetweenEnemies = 0.2f;
    private const string NoTargetError = "ExecuteCombatState 특이한 상황 발생!!";

    /// <summary>The acting hero; kept from turn to turn so that nobody acts twice running.</summary>
    private int targetCardId;
    private int _remainTurnCount;
    private Routine? _enemyTurnCo;

    /// <summary>Never raised: heroes have no statuses that tick, and enemies draw their ability when they strike.</summary>
    public Action? OnAllyTurnStarted { get; set; }

    public Action? OnEnemyTurnStarted { get; set; }

    /// <summary>The heroes who have acted in this hero phase, each under its own id.</summary>
    private readonly Dictionary<int, int> _useCard = [];

    public Dictionary<int, int> UseCard => _useCard;

    public int GetRemainTurnCount => _remainTurnCount;

    /// <summary>Opens the fight against the wave that the party has stopped at. A boss speaks first.</summary>
    public void StartCombat()
    {
        _useCard.Clear();
        colliderCheck.Collider2D.Enabled = false;
        MoveAllyAnimation(MOVE_TYPE.IDLE);
        Hud.ShowBottomUI(true);
        if (!IsLastStage || CurrentEnemiesList is not [var boss, ..])
        {
            RequestFirstTurn();
            return;
        }

        boss.PlayAnimation("Land");
        Ui.chatUI.StartDialogue(boss.EnemyData.Name, FirstHeroRow(), boss.EnemyData, false, _ => RequestFirstTurn());
    }

    /// <summary>Ends the acting hero's turn.</summary>
    public void EndTurn()
    {
        // A skill's time-out may come long after its fight is over.
        if (!_isStartGame || CurrentCombatStateType != CombatStateType.AllyTurn)
            return;

        if (CurrentEnemiesList.Count == 0)
        {
            // An enemy that is still falling wins the fight itself, once it has given its experience and its drop.
            if (_dyingEnemies.Count == 0)
                WinCombat();

            return;
        }

        if (--_remainTurnCount <= 0)
        {
            RequestChangeCombatState(CombatStateType.EnemyTurn, 0f);
            return;
        }

        SetActiveCanvas(null, true);
        SetRandTarget();
        RequestChangeCombatState(CombatStateType.AllyTurn, 0f);
    }

    /// <summary>Shows or hides the health bar of every enemy, whichever one is named.</summary>
    public void SetActiveCanvas(EnemyBase? target, bool active)
    {
        foreach (var enemy in CurrentEnemiesList)
            enemy.EnemyCanvas.Node.SetActive(active);
    }

    private Table_CardPlayer_Data? FirstHeroRow() => CurrentAlliesList.Values.FirstOrDefault()?.PlayerCardData;

    private void RequestFirstTurn()
    {
        if (!_isStartGame)
            return;

        bool enemiesOpen = Dice.Range(0, ConfigData.AllyTurnRatio) == 0;
        RequestChangeCombatState(enemiesOpen ? CombatStateType.EnemyTurn : CombatStateType.AllyTurn, OpeningDelay);
    }

    private void BeginHeroTurn()
    {
        if (CurrentEnemiesList.Count == 0)
        {
            WinWithoutEnemies();
            return;
        }

        Hud.ShowBottomUI(true);
        Hud.SetBattleUI();
        _loseGame = false;
        if (CurrentAlliesList.Count == 0)
            return;

        if (CurrentAlliesList.Values.All(hero => hero.CharacterStats.IsDeath || hero.CharacterStats.IsStunned))
        {
            EndTurn();
            return;
        }

        SetActiveCanvas(null, true);
        _remainTurnCount = CurrentAlliesList.Count;
        if (!DrawActingHero())
        {
            _remainTurnCount = 0;
            EndTurn();
            return;
        }

        if (SetRandTarget() is not { } hero)
        {
            Log.Error(NoTargetError);
            RemoveAllEnemy(false);
            WinCombat();
            return;
        }

        hero.PlayVoiceSfx(SfxPlayerVoice.SELECT);
        _useCard[targetCardId] = targetCardId;
        Hud.ActiveNextPrevButton(true);
        Hud.UpdatePlayerSkill(targetCardId, true);
    }

    private void WinWithoutEnemies()
    {
        if (_dyingEnemies.Count > 0)
            return;

        Log.Error(NoTargetError);
        CheckEndGame();
    }

    /// <summary>Picks who acts next; false when the hero phase is over.</summary>
    private bool DrawActingHero()
    {
        var candidates =
            User.GetNonFilterPlayerCardEquips().Where(id => id > 1 && !IsDeath(id) && !_useCard.ContainsKey(id)).ToList();
        if (candidates.Count == 0)
            return false;

        if (candidates.Count > 1)
            candidates.Remove(targetCardId);

        targetCardId = candidates.RandomItem();
        return true;
    }

    private void BeginEnemyTurn()
    {
        ClearTargetMarks();
        Hud.SetBattleUI();
        Hud.ShowBottomUI(true);
        Hud.ActiveNextPrevButton(false);
        OnEnemyTurnStarted?.Invoke();
        SetActiveCanvas(null, false);
        Hud.UpdatePlayerSkill(-1, false);
        StartEnemyTurnRoutineOnce();
    }

    private void StartEnemyTurnRoutineOnce()
    {
        if (_enemyTurnCo is not { IsRunning: true })
            _enemyTurnCo = StartRoutine(EnemyTurnRoutine());
    }

    private void StopEnemyTurnRoutine() => Stop(ref _enemyTurnCo);

    private Steps EnemyTurnRoutine()
    {
        foreach (var enemy in CurrentEnemiesList.ToArray())
        {
            if (!enemy.CanAct)
                continue;

            var action = enemy.StartRoutine(enemy.ActionRoutine());
            while (action.IsRunning && enemy.CanAct)
                yield return Wait.NextFrame;

            // Killed by a late shot on its way: nothing will bring it home.
            if (!enemy.CanAct)
                AbortAttackRun();

            yield return Wait.Seconds(PauseBetweenEnemies);
        }

        _useCard.Clear();
        RequestChangeCombatState(CombatStateType.AllyTurn, 0f);
    }
}
