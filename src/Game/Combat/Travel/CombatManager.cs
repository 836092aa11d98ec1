namespace OrvGames.OrvDeck.Scripts.Managers;

/// <summary>
/// The controller of the travel scene. It is either in the lobby state, where the party rests by a camp fire, or in a run.
/// This file holds the switch between the two; travel, turns, waves, party, targets and the cage each have a file of their own.
/// </summary>
public sealed partial class CombatManager : PlacedService<CombatManager>
{
    private GAME_STATS _gameStats;
    private bool _init;
    private bool _isStartGame;

    /// <summary>The stage's first boss row.</summary>
    private Table_Stage_Data? _stageData;
    private Table_StageSub_Data? _stageSubData;

    /// <summary>In waves: those won so far, and the number that ends the stage.</summary>
    private float _curDistance, _tarDistance;

    public event Action<bool>? OnIsRunChanged;
    public event Action<bool>? OnIsLevelBuffChanged;

    /// <summary>The run switch: the party runs while it is on and walks while it is off.</summary>
    public bool isRun
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnIsRunChanged?.Invoke(value);
        }
    }

    /// <summary>The level-up switch: multiplies the experience of every kill.</summary>
    public bool isLevelBuff
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnIsLevelBuffChanged?.Invoke(value);
        }
    }

    /// <summary>A run is under way.</summary>
    public bool IsStartGame => _isStartGame;

    // The services that other parts of the scene reach through the controller.
    public UIManager UIManager => UIManager.Instance;
    public CameraManager CameraManager => CameraManager.Instance;
    public UserData UserData => UserData.Instance;
    public AudioManager AudioManager => AudioManager.Instance;
    public GameManager? GameManager => GameManager.Instance;
    public WeatherManager WeatherManager => WeatherManager.Instance;
    public NpcManager NpcManager => NpcManager.Instance;
    public TutorialManager TutorialManager => UIManager.Instance.tutorialManager;

    private static UIManager Ui => UIManager.Instance;
    private static MainUI Hud => UIManager.Instance.mainUI;
    private static UserData User => UserData.Instance;
    private static bool IsTutorial => User.GetTutorial < (int)TutorialStep.End;

    /// <summary>Begins a run on the chosen stage, or ends it and opens the lobby.</summary>
    public void StartGame(GAME_STATS stats)
    {
        _gameStats = stats;
        Hud.IntroUI(true);
        User.stageDiscance = 0;
        User.ResetPlayerCardEquips(false);
        RemoveAllEnemy(true);
        RemoveChest(true);
        BuildAlliesAll();
        BuildNpc(null);
        RefreshPlayerStats();
        WireOnce();

        if (_gameStats == GAME_STATS.STOP)
            EnterLobby();
        else if (_gameStats == GAME_STATS.START)
            EnterRun();

        NpcCage.ActiveObject(false);
        _isRewardPopup = IsRest = _waitBuildEnemy = false;
        CalcSpeed();

        // Last, so that the delay reads this run's flags and speed and none of the previous one's.
        if (_isStartGame)
            StartRunDelay();
    }

    public Table_StageSub_Data StageSubData()
    {
        if (_stageSubData?.StageIndex != User.CurrentStageIndex)
            _stageSubData = TableManager.StageSub.GetStageSubData(User.CurrentStageIndex);

        return _stageSubData!;
    }

    private void WireOnce()
    {
        if (_init)
            return;

        _init = true;
        distanceDelegate += Ui.mapUI.UpdateRemainDistanceUI;
        User.OnCardPlayerEquipListChanged += (_, filter) =>
        {
            User.SetPlayerStats(filter);
            UpdateBuildAllies(filter);
        };
        User.OnNpcEquipListChanged += _ => BuildNpc(null);
        OnIsRunChanged += value => StartRoutine(WaitUntilMoveOnThenApply(value));
        OnIsRunChanged.Invoke(true);
        OnIsLevelBuffChanged += _ => Hud.UpdateBuffUI(E_BuffType.LevelUp);
        bgMovers = [.. bgParents.GetAllBelow<MoveBackground>(includeHidden: true)];
    }

    private void EnterRun()
    {
        Hud.ShowBottomSelectCardUI(false);
        Hud.StartAutoPlay();

        // The maps page closes the travel panel and, opened from the lobby, leaves it closed; a run needs it back.
        Ui.mapUI.ShowPopup();
        HideMiniGames();
        ShowNpc(false);
        PutOutCampFires();
        _curDistance = User.stageDiscance;

        var bosses = TableManager.Stage.GetStageDatas(User.CurrentStageIndex, EnemyType.Boss);
        if (bosses.Count > 0)
        {
            _stageData = bosses.Values.First()[0];
            _tarDistance = TableManager.StageSub.GetStageDistance(User.CurrentStageIndex, User.CurrentSubStageIndex);
        }

        _moveType = MOVE_TYPE.RUN;
        ChangeMap(false, null);
        IsLastStage = IsBossStage = _loseGame = false;
        _isStartGame = _isMove = true;
        _bossId = 0;
        SetGameSpeed(1f, true);
        SetMove(true, true, 0f);
        MoveAllyAnimation(MOVE_TYPE.RUN);
        User.ResetCardSkillLevel();

        // A run left through the pause popup never reaches the result that takes these, so they would count again.
        User.ClearExpPoint();
    }

    private void EnterLobby()
    {
        SetMove(false, false, 0f);
        ChangeMap(false, null);
        StopAllRoutines();

        // Stopping the routines alone would leave an attack half done: the scene dimmed and the attack flag up, on
        // which the next run's travel would wait for ever.
        AbandonFight();
        if (IsFightHeld)
            HoldFight(false);

        // The cut-in's routine runs in game time: left open, it would play its skill in the lobby once time runs again.
        Ui.popup_InGame_CutScene.ClosePopup();

        Hud.StopAutoPlay();
        _isStartGame = _isMove = false;
        _bossId = 0;
        foreach (var hero in CurrentAlliesList.Values)
            hero.ActiveTargetUI(CharacterUIType.None);

        BuildAllies(false, false);
        ForgetProgress();
        Ui.popup_Lobby.ShowPopup(UI_STATS.LOBBY, E_Shop_Type.Package, true);
        Ui.FadeInOut(_ => { });
        RequestChangeCombatState(CombatStateType.EndCombat, 0f);
        NpcCage.ActiveObject(false);
        RemoveAllEnemy(false);
        RemoveAllEnemy(true);
        RemoveChest(false);
        BuildAlliesAll();

        // The party sits down by a lit fire again: the rebuild above has put it back into the run's stride.
        SetMove(false, false, 0f);
        AnalyticsManager.Log_Analytics("stagecheck", new Dictionary<string, string>
        {
            ["price"] = User.GetGoods(E_Goods_Type.Coin).ToString(),
            ["currency"] = User.GetGoods(E_Goods_Type.Gem).ToString(),
            ["stagesub"] = User.CurrentSubStageIndex.ToString(),
        }, false);
    }

    /// <summary>Back to the start of the road, with no cool-downs and every hero refilled.</summary>
    private void ForgetProgress()
    {
        SaveDistance(0);
        User.ResetCoolTimeAll();
        RefreshPlayerStats();
    }

    private void SaveDistance(int distance)
    {
        _curDistance = User.stageDiscance = distance;
        User.SaveStageDistance();
    }
}
