/*
 * Moves a fight from state to state and runs what each one needs on entry. A request fills a
 * single slot and, if no loop is running, starts the one that empties it; the loop records the new
 * state and then executes it. Turn code run from there may request again, which only refills the
 * slot, so turns follow by iteration, not nested calls. Cancelling drops the loop and the slot but
 * leaves the current state as it stands.
 */
namespace OrvGames.OrvDeck.Scripts.Managers;

// The combat state machine: one request is pending at a time, and one loop applies it.
public sealed partial class CombatManager
{
    private bool _isChangingState;
    private bool _hasPending;
    private CombatStateType _pendingState;
    private float _pendingDelay;
    private CancellationTokenSource? _stateCts;
    private Routine? _stateLoop;

    public CombatStateType _currentCombatStateType = CombatStateType.PrepareCombat;

    public CombatStateType CurrentCombatStateType => _currentCombatStateType;

    /// <summary>A run's fight is in its turns.</summary>
    public bool IsFighting => _isStartGame && CurrentCombatStateType is CombatStateType.AllyTurn or CombatStateType.EnemyTurn;

    /// <summary>Replaces any request not yet taken. Only a change to the enemy turn waits for its delay, in real time.</summary>
    public void RequestChangeCombatState(CombatStateType targetStateType, float delayInSeconds)
    {
        _pendingState = targetStateType;
        _pendingDelay = delayInSeconds;
        _hasPending = true;
        if (!_isChangingState)
            _stateLoop = StartRoutine(ProcessStateRequestsAsync());
    }

    /// <summary>
    /// Each hero's turn is a new request for the same state: with two heroes able to act, the
    /// second turn goes from AllyTurn to AllyTurn and must still run. A repeat of another state is
    /// dropped.
    /// </summary>
    private static bool MustExecuteEvenIfSame(CombatStateType state) =>
        state is CombatStateType.AllyTurn or CombatStateType.EnemyTurn;

    private Steps ProcessStateRequestsAsync()
    {
        _isChangingState = true;
        try
        {
            while (_hasPending)
            {
                // Copied before the slot is freed: a request arriving during the wait below does
                // not replace this target but is applied after it.
                var target = _pendingState;
                _hasPending = false;
                if (target != CurrentCombatStateType)
                {
                    _stateCts?.Cancel();
                    var cts = _stateCts = new CancellationTokenSource();
                    if (target == CombatStateType.EnemyTurn && _pendingDelay > 0f)
                    {
                        yield return Wait.For(RealSecondsOutsidePause(_pendingDelay, cts.Token));
                        if (cts.IsCancellationRequested)
                            yield break;
                    }

                    // Reached only when the state really changes, so recovery comes once per enemy
                    // phase and not between two heroes' turns.
                    if (CurrentCombatStateType == CombatStateType.EnemyTurn)
                        RecoverAfterEnemyTurn();
                }
                else if (!MustExecuteEvenIfSame(target))
                {
                    continue;
                }

                // Recorded before it is executed, because BeginHeroTurn may call EndTurn, which
                // does nothing unless the state is already AllyTurn.
                _currentCombatStateType = target;
                ExecuteCombatState(target);
            }
        }
        finally
        {
            // Also reached when a state throws; a flag left set would keep later requests from
            // starting a loop.
            _isChangingState = false;
        }
    }

    /// <summary>
    /// Counts down only in frames where the fight is not held, and cannot run out during a hold:
    /// 0.5 seconds with a 3 second hold in the middle takes about 3.5. Cancelling ends it even
    /// while held.
    /// </summary>
    private Steps RealSecondsOutsidePause(float seconds, CancellationToken token)
    {
        for (float left = seconds; !token.IsCancellationRequested && (left > 0f || IsFightHeld);)
        {
            yield return Wait.NextFrame;
            if (!IsFightHeld)
                left -= Clock.RealDelta;
        }
    }

    private void CancelStateChange()
    {
        _stateCts?.Cancel();
        Stop(ref _stateLoop);
        // The stopped loop can no longer be relied on to clear its flag, so it is reset here
        // together with the unserved request.
        _isChangingState = _hasPending = false;
    }

    private void RecoverAfterEnemyTurn()
    {
        User.MinusSkillCoolTime();
        foreach (var hero in CurrentAlliesList.Values)
        {
            int gearMana = (int)StatsValueManager.Instance.GetTotalEquipmentsValue(E_Buff_Type.Mana, hero.ID, false);
            hero.PlayerStats.CalcStats(AttrType.Mana, gearMana + ConfigData.AddMana);
        }
    }

    private void ExecuteCombatState(CombatStateType targetStateType)
    {
        // EnemyTurnRoutine requests the hero turn as its last step, so stopping it then cuts
        // nothing short. A repeated EnemyTurn keeps the routine already running.
        if (targetStateType is not (CombatStateType.EnemyTurn or CombatStateType.Arrive))
            StopEnemyTurnRoutine();

        switch (targetStateType)
        {
            case CombatStateType.PrepareCombat:
                LeaveFightView();
                break;
            case CombatStateType.AllyTurn:
                KeepBattleMusic();
                BeginHeroTurn();
                break;
            case CombatStateType.EnemyTurn:
                KeepBattleMusic();
                BeginEnemyTurn();
                break;
            case CombatStateType.EndCombat:
                ClearTargetMarks();
                LeaveFightView();
                Hud.UpdatePlayerSkill(-1, false);
                ResetAllyPosition();
                ShowNpc(false);
                break;
            case CombatStateType.MoveOn:
                Hud.ShowBottomUI(true);
                Hud.SetTravelUI();
                break;
            case CombatStateType.Arrive:
                Hud.ShowGoods(true);
                Hud.OnUpdatePlayerIndicator(-1);
                _loseGame = false;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(targetStateType));
        }
    }

    private static void LeaveFightView()
    {
        Hud.ShowGoods(false);
        Hud.ShowBottomUI(false);
        AudioManager.Instance.PlayBGM(Sounds.TravelMusic);
    }

    private static void KeepBattleMusic()
    {
        if (!AudioManager.Instance.CheckClipName(Sounds.BattleMusic))
            AudioManager.Instance.PlayBGM(Sounds.BattleMusic);
    }

    /// <summary>
    /// Takes the field by reference to empty it as well; null is accepted, so callers need not
    /// check first.
    /// </summary>
    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
