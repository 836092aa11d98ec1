namespace LanternRoad.MiniGames.Runner;

// From whatever the last flight left behind, through the countdown, to the launch.
public sealed partial class MainGameManager
{
    private const float IntroSeconds = 1.5f;

    /// <summary>The intro looks behind the hero, where the chaser waits.</summary>
    private const float IntroOffsetX = -5;

    private const int SettlingFrames = 4;

    private Vector2 _heroStartPos;
    private float _heroStartRot;
    private Action? _endGameCB;

    /// <summary>A start or restart is under way.</summary>
    private bool _isStarting;

    private Routine? _startRoutine;

    /// <summary>While a start is under way this changes nothing, and the earlier callback stays.</summary>
    public void StartGame(Action? cb)
    {
        mainObject.SetActive(true);
        if (_isStarting)
            return;

        BeginStart(Start(cb, withIntro: true, withCountdown: true));
    }

    /// <summary>Starts again with the same end callback.</summary>
    public void RestartGame(bool withCountdown)
    {
        if (_isStarting)
            return;

        BeginStart(Start(_endGameCB, withIntro: false, withCountdown));
    }

    public void LaunchGame()
    {
        countdown?.OnCountdownOver -= LaunchGame;
        startingDistance = hero.Node.Position.X;
        nextDistanceStep = 0;
        hero.StartGame(listenToInput: true);
        hero.SpeedCoefficient = currentDifficultyConfig?.speedCoefficient ?? 1;
        trail?.Node.SetActive(true);
        if (currentDifficultyConfig is not null)
            obstacleGenerator.Init(currentDifficultyConfig.obstacles);

        timeLeft = maxTime;
        isAlive = true;
        Clock.Scale = 1;
    }

    /// <summary>Puts everything back to the start, with the item generator stopped.</summary>
    public void ResetForNextRunImmediate()
    {
        camera2D?.ResetIntroState();
        PreGameOver();
        Clock.Scale = 1;
        soulValues.Clear();
        CurrentDistance = 0;
        timeLeft = maxTime;

        // The hero first: where it stands decides its target height and the place of the first item.
        hero.Node.Position = _heroStartPos;
        hero.Node.Rotation = _heroStartRot;
        hero.PrepareToContinue();
        obstacleGenerator.Init([]);
        itemGenerator.Stop();
        itemGenerator.ResetAll();
        foreach (var chaser in mainObject.GetAllBelow<EnemyKillTrigger>(includeHidden: true))
            chaser.ResetForRestart();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_heroStartPos, _heroStartRot) = (hero.Node.Position, hero.Node.Rotation);
        obstacleGenerator.itemGenerator = itemGenerator;
        itemGenerator.obstacleGenerator = obstacleGenerator;
        trail?.Node.SetActive(false);
        mainObject.SetActive(false);
    }

    // Hiding the manager ends its routines; a start cut short that way must not bar every later one.
    protected override void OnDisable()
    {
        base.OnDisable();
        (_isStarting, _startRoutine) = (false, null);
    }

    private void BeginStart(Steps start)
    {
        _isStarting = true;
        _startRoutine?.Stop();
        _startRoutine = StartRoutine(start);
    }

    private Steps Start(Action? cb, bool withIntro, bool withCountdown)
    {
        _endGameCB = cb;
        mainObject.SetActive(true);
        ResetForNextRunImmediate();
        itemGenerator.Begin();

        // A stage shown for the first time has start hooks still to run.
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.NextFrame;

        if (withIntro)
        {
            camera2D?.ResetIntroState();
            camera2D?.SetTargets(hero.Node);
        }

        nextDistanceStep = 0;
        currentDifficultyConfig = difficultyManager.GetDifficultyConfigAssetFor(0);
        if (withIntro)
            camera2D?.ShowStartPosForSeconds(IntroSeconds, _heroStartPos, IntroOffsetX);

        if (withCountdown && countdown is not null)
        {
            countdown.OnCountdownOver -= LaunchGame;
            countdown.OnCountdownOver += LaunchGame;
            countdown.Launch();
        }
        else
        {
            LaunchGame();
        }

        _startRoutine = null;
        _isStarting = false;
    }
}
