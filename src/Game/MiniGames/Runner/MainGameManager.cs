namespace LanternRoad.MiniGames.Runner;

/// <summary>Runs a flight: the hero must cover the distance before an obstacle, the chaser or the clock ends it.</summary>
public sealed partial class MainGameManager : MonoSingleton<MainGameManager>
{
    private const float NoMoreSteps = -1;

    public Node mainObject = null!;
    public Hero hero = null!;
    public HeroFollower? trail;
    public ObstacleGenerator obstacleGenerator = null!;
    public ItemGenerator itemGenerator = null!;
    public DifficultyManager difficultyManager = null!;
    public Countdown? countdown;
    public Camera2D? camera2D;
    public float maxTime = 60;

    /// <summary>At 0 or less there is no time limit.</summary>
    public float timeDrainPerSecond = 1;

    private readonly Dictionary<E_SoulPoint, int> soulValues = [];
    private float timeLeft;
    private bool isAlive;
    private float startingDistance;
    private float nextDistanceStep;
    private DifficultyConfigAsset? currentDifficultyConfig;

    /// <summary>Raised with a colour's new total in this flight.</summary>
    public event Action<E_SoulPoint, int>? OnSoulChanged;

    /// <summary>Metres flown; a world unit is a metre.</summary>
    public float CurrentDistance { get; private set; }

    /// <summary>The result panel runs it on confirm.</summary>
    public Action? EndGameCb => _endGameCB;

    internal static Popup_InGame_Joystick? inGameUI => UIManager.Instance?.popup_InGame_Joystick;

    public void AddSoul(E_SoulPoint type, int delta)
    {
        soulValues[type] = Math.Max(0, GetSoul(type) + delta);
        OnSoulChanged?.Invoke(type, soulValues[type]);
    }

    public int GetSoul(E_SoulPoint type) => soulValues.GetValueOrDefault(type);

    public void AddTime(float seconds)
    {
        if (seconds > 0)
            timeLeft = Math.Clamp(timeLeft + seconds, 0, maxTime);
    }

    /// <summary>Marks the flight as over at once; the report may follow later.</summary>
    public void PreGameOver()
    {
        isAlive = false;
        trail?.Node.SetActive(false);
    }

    public void GameOver()
    {
        isAlive = false;
        nextDistanceStep = 0;
        inGameUI?.GameoverUI(false, E_Buff_Type.DashGame, soulValues, ResetForNextRunImmediate);
    }

    public void PauseGame()
    {
        if (isAlive)
            SetPaused(true);
    }

    public void ResumeGame() => SetPaused(false);

    /// <summary>Clears the track for another try after a death; <see cref="GoContinue"/> then lets the hero fly on.</summary>
    public void Continue()
    {
        isAlive = true;
        hero.PrepareToContinue();
        obstacleGenerator.Continue();
    }

    public void GoContinue()
    {
        countdown?.OnCountdownOver -= GoContinue;
        hero.Continue();
        trail?.Node.SetActive(true);
    }

    public void PrepareScene() => CurrentDistance = 0;

    protected override void OnUpdate()
    {
        if (!isAlive || !mainObject.ActiveSelf)
            return;

        CurrentDistance = hero.Node.Position.X - startingDistance;
        if (nextDistanceStep != NoMoreSteps && CurrentDistance >= nextDistanceStep)
            ApplyDueStep();

        if (CurrentDistance > 0)
            inGameUI?.UpdateAscentUI(CurrentDistance, ConfigData.EndDashGame);

        if (CurrentDistance >= ConfigData.EndDashGame)
            ReachGoal();
        else if (timeDrainPerSecond > 0)
            DrainTime();
    }

    private void SetPaused(bool paused)
    {
        hero.Pause(paused);
        isAlive = !paused;
        Clock.Scale = paused ? 0 : 1;
    }

    private void ApplyDueStep()
    {
        currentDifficultyConfig = difficultyManager.GetDifficultyConfigAssetFor(nextDistanceStep);
        nextDistanceStep = difficultyManager.GetNextDifficultyStep();
        hero.SpeedCoefficient = currentDifficultyConfig.speedCoefficient;
        obstacleGenerator.Obstacles = currentDifficultyConfig.obstacles;
    }

    private void ReachGoal()
    {
        PreGameOver();
        hero.StopAtGoal();
        inGameUI?.GameoverUI(true, E_Buff_Type.DashGame, soulValues, null);
    }

    private void DrainTime()
    {
        timeLeft = MathF.Max(0, timeLeft - timeDrainPerSecond * Clock.Delta);
        if (timeLeft > 0)
            return;

        PreGameOver();
        hero.StopAtGoal();
        GameOver();
    }
}
