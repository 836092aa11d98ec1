namespace OrvGames.OrvDeck.Scripts.Managers;

// Starting and stopping. The party never moves: while it travels, the world slides left.
public sealed partial class CombatManager
{
    private const float RestCameraTime = 1f;
    private const int FightStation = 3;

    /// <summary>Where the camera stands to show a fight, if the road has such a station.</summary>
    public Node? FightStationAnchor => backgroundPosList.ElementAtOrDefault(FightStation);

    private Routine? _travelRoutine;
    private Routine? _runDelayRoutine;

    /// <summary>The travel time that brings the next wave, and how much of it has passed.</summary>
    private float _delayTime, _elapesTime;
    private float _restTimer;

    public delegate void DistanceDelegate(float curDistance, float tarDistance, float delayTime, float elapsedTime,
        bool isRoadClear);

    /// <summary>Raised at every fixed step while the party travels.</summary>
    public event DistanceDelegate? distanceDelegate;

    /// <summary>The party travels.</summary>
    public bool _isMove { get; private set; } = true;

    public bool IsRest { get; private set; }

    /// <summary>
    /// Stops at once, at a wave (<paramref name="statsChange"/>) or at a rest; or travels on, after a fight
    /// (<paramref name="statsChange"/>, and only then after <paramref name="waittime"/>) or after a rest.
    /// </summary>
    public void SetMove(bool isMove, bool statsChange, float waittime)
    {
        Say("SetMove: {0} {1}", isMove, statsChange);
        ShowNpc(!isMove);
        Stop(ref _travelRoutine);
        _travelRoutine = StartRoutine(coSetMove(isMove, statsChange, waittime));
        if (!isMove)
            SetAnimationSpeed(ConfigData.defaultAnimationSpeed, true);

        PutOutCampFires();
        if (!isMove && !statsChange && campFire.Count > 0)
            campFire.RandomItem().SetActive(true);
    }

    /// <summary>Travels for the run delay, builds the next wave, and opens the fight when the party has stopped at it.</summary>
    public Steps RestartCombatAfterDelay()
    {
        while (IsBossStage)
            yield return Wait.NextFrame;

        _delayTime = GetRunDelayTime();
        _elapesTime = 0f;
        while (_delayTime > _elapesTime && !IsLastStage)
        {
            if (_isMove)
            {
                _elapsSpeed = Math.Clamp(_elapsSpeed, 1f, GameConfig.MaxMoveElapseTime);
                _elapesTime += Clock.Delta * _elapsSpeed;
            }

            yield return Wait.NextFrame;
        }

        if (!_waitBuildEnemy)
        {
            RemoveAllEnemy(false);
            BuildEnemies();
        }

        // Standing still is not enough: the party may be resting, or not have set off towards the boss yet.
        _hasMetWave = false;
        while (!_hasMetWave)
            yield return Wait.NextFrame;

        _waitBuildEnemy = false;
        Hud.UpdatePlayerSkill(-1, false);
        IsBossStage = IsLastStage;
        StartCombat();
    }

    /// <summary>Called by the trigger ahead of the party when an enemy touches it.</summary>
    public void MeetWave()
    {
        if (!_waitBuildEnemy)
            return;

        _hasMetWave = true;
        SetMove(false, true, 0f);
    }

    public float GetRunDelayTime()
    {
        float distance = StageSubData().Distance;
        return (distance >= 2f ? distance : GameBalanceManager.Instance.MoveDelayTime) / (MoveSpeed + 1f);
    }

    /// <summary>Travels on after a visit to the cage; the way to the next wave starts over.</summary>
    public void ResetStageState(float delay)
    {
        SetGameSpeed(_currentSpeed, false);
        SetMove(true, true, delay);
        _elapesTime = 0f;

        // A recruit may have become the main hero since the greeting.
        foreach (var hero in CurrentAlliesList.Values)
            hero.SetActiveChatUI(false);
    }

    protected override void OnFixedStep()
    {
        if (!_isStartGame)
        {
            ScrollBackgrounds(0f);
        }
        else if (_isMove)
        {
            convertSpeed = Math.Clamp(_currentSpeed, 0f, MaxTravelSpeed);
            ScrollBackgrounds(convertSpeed);
            NpcCage.cageTrans.Position += SlideRoad(Clock.Delta * convertSpeed);
            distanceDelegate?.Invoke(_curDistance, _tarDistance, _delayTime, _elapesTime, CurrentEnemiesList.Count == 0);
            WeatherManager.Instance.UpdateTimer();
        }
        else
        {
            Ui.mapUI.ActiveNextStageButton(false);
            ScrollBackgrounds(0f);
            if (IsRest)
                PassRestTime();
        }
    }

    private void StartRunDelay()
    {
        Stop(ref _runDelayRoutine);
        _runDelayRoutine = StartRoutine(RestartCombatAfterDelay());
    }

    private Steps coSetMove(bool ismove, bool statschange, float waittime)
    {
        Say("coSetMove ismove:{0} statschange:{1}", ismove, statschange);
        if (!ismove)
        {
            Halt(atWave: statschange);
            yield break;
        }

        if (statschange)
        {
            while (isCombatMove)
                yield return Wait.NextFrame;

            yield return Wait.Seconds(waittime);
        }

        LiftDim();
        Hud.SetEquipedCardDeck(false, false);
        yield return Wait.Seconds(ConfigData.moveWaitTime);

        // Waiting here, not on the camera's callback, keeps the resume when the move is replaced and drops it with this routine.
        // A road without stations has no camera move to end, and the figures keep the clip they have.
        if (PanToStation(ConfigData.runCameraTarget, ConfigData.cameraWaitTime))
        {
            yield return Wait.Seconds(ConfigData.cameraWaitTime);
            MoveAllyAnimation(_moveType);
        }

        IsRest = false;
        _isMove = true;
    }

    private void Halt(bool atWave)
    {
        _isMove = false;
        IsRest = !atWave;
        MoveAllyAnimation(atWave ? MOVE_TYPE.IDLE : MOVE_TYPE.REST);
        if (atWave)
        {
            RequestChangeCombatState(CombatStateType.Arrive, 0f);
            if (!PanToStation(FightStation, StationCameraTime, () => Hud.SetEquipedCardDeck(true, false)))
                Hud.SetEquipedCardDeck(true, false);
        }
        // In the camp the lobby's screens hold the camera: a rest there only sits the party down.
        else if (restPos is not null && _isStartGame)
        {
            PanTo(restPos, RestCameraTime, () => Hud.SetEquipedCardDeck(true, true));
        }
        else
        {
            Hud.SetEquipedCardDeck(true, true);
        }
    }

    private void PassRestTime()
    {
        _restTimer += Clock.Delta;
        if (_restTimer >= ConfigData.restTimer)
            _restTimer = 0f;

        WeatherManager.Instance.UpdateTimer();
    }

    private void PutOutCampFires()
    {
        foreach (var fire in campFire)
            fire.SetActive(false);
    }
}
