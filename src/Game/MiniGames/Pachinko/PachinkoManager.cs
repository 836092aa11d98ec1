namespace LanternRoad.MiniGames.Pachinko;

/// <summary>Runs a game of pachinko: balls are fired into the board, and each one that the cup catches pays a soul.</summary>
public sealed partial class PachinkoManager : MonoSingleton<PachinkoManager>
{
    // The board is drawn for 9:16. A narrower screen sees more of its height, so that its width always fits.
    private const float BoardCameraSize = 3.1f;
    private const float BoardAspect = 0.5625f;
    private const float MaxCameraGrowth = 1.8f;

    public Node mainObject = null!;
    public Node spawnPoint = null!;
    public Node cupObject = null!;
    public Camera? pachinkoCamera;
    public TextRenderer cupCountText = null!;
    public PachinkoPointChecker pointChecker = null!;
    public BoneAnimationManager spineManager = null!;

    /// <summary>Shared by the wait timers and the choice of a layout, so that neither makes a list.</summary>
    private readonly List<int> _listCache = new(32);

    private bool isOpenGame;
    private Action? _onEndGame;
    private readonly Dictionary<E_SoulPoint, int> _scoredCounts = [];
    private int _ballCount;
    private long _openedInFrame;

    public bool IsOpenGame => isOpenGame;

    /// <summary>The end callback of the open or last game; the result panel runs it on confirm.</summary>
    public Action? OnEndGame => _onEndGame;

    public string? BallPath => null;

    /// <summary>Balls left to fire.</summary>
    public int Stock => _ballCount;

    private static Popup_InGame_Joystick GameHud => UIManager.Instance.popup_InGame_Joystick;

    public void StartTheGame(Table_Stage_Data? sdata, Action? endcb)
    {
        var fittedSize = BoardCameraSize * BoardAspect / Screen.Aspect;
        pachinkoCamera?.Size = Math.Clamp(fittedSize, BoardCameraSize, BoardCameraSize * MaxCameraGrowth);
        mainObject.SetActive(true);
        _onEndGame = endcb;
        isOpenGame = true;
        _openedInFrame = Clock.Frame;
        isDragging = false;

        // The stock comes first: with none, taking back the balls of an unfinished game would end this one.
        SetStock(ConfigData.StartPachinkoCoin);
        _scoredCounts.Clear();
        _scoredCounts[E_SoulPoint.Red] = 0;
        _scoredCounts[E_SoulPoint.Blue] = 0;
        _scoredCounts[E_SoulPoint.Green] = 0;

        if (BallPool.Instance is { } pool)
        {
            pool.onActiveCountChanged -= OnActiveBallCountChanged;
            pool.onActiveCountChanged += OnActiveBallCountChanged;
            pool.ReturnAllBalls();
        }

        pointChecker.onPointChanged = OnPointChanged;
        spineManager.openFace.SetActive(false);
        ResetAim();
        ResetArrow();
        SetObstacleLevel(0, refreshNow: true);
    }

    public void EndGame()
    {
        if (!IsOpenGame)
            return;

        isOpenGame = false;
        BallPool.Instance?.onActiveCountChanged -= OnActiveBallCountChanged;
        GameHud.GameoverUI(true, E_Buff_Type.Pachinko, _scoredCounts, null);
    }

    public int GetScore(E_SoulPoint type) => _scoredCounts.GetValueOrDefault(type);

    public int GetTotalScore() => _scoredCounts.Values.Sum();

    protected override void OnUpdate()
    {
        UpdateWaitTimers();
        if (!IsOpenGame)
            return;

        HandleTouch();
        if (showDebugCharge)
            cupCountText.Text = $"{StockOnBoard}  P:{_ballPower:0.00}";
    }

    protected override void OnFixedStep()
    {
        if (IsOpenGame && !isSpawning)
            UpdateAim(Clock.FixedStep);
    }

    private string StockOnBoard => _ballCount > 0 ? $"X{_ballCount}" : "-";

    private void SetStock(int count)
    {
        _ballCount = count;
        cupCountText.Text = StockOnBoard;
        GameHud.SetPachinkoText($"X{count}");
    }

    private void OnPointChanged(int currentPoint, E_SoulPoint type)
    {
        if (!IsOpenGame)
            return;

        UserData.Instance.UpdateSoulGoods(type, 1);
        _scoredCounts[type] = GetScore(type) + 1;
    }

    private void TryEndIfNoBallsAndNoActive()
    {
        if (BallPool.Instance is { } pool)
            OnActiveBallCountChanged(pool.GetActiveBallCount());
    }

    private void OnActiveBallCountChanged(int activeCount)
    {
        if (!IsOpenGame || activeCount > 0 || _ballCount > 0)
            return;

        StopSpawning();
        EndGame();
    }
}
