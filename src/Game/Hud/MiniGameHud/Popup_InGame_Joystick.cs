using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;
using Tower = DashGame.Managers.GameManager;

namespace LanternRoad.Hud;

/// <summary>
/// The HUD of all three mini-games: the pad, the gauges and the result.
/// <see cref="E_MiniGameType.DashGame"/> is the runner and <see cref="E_MiniGameType.JumpGame"/> is the tower.
/// </summary>
public sealed partial class Popup_InGame_Joystick : UIBase
{
    private const string BoardAndTowerMusic = "BGM_Battle_0";
    private const string RunnerMusic = "BGM_Battle_1";

    private Hero? hero;
    private E_MiniGameType _gType;

    public void SetPachinko() => Open(E_MiniGameType.Pachinko);

    public void SetDashGame() => Open(E_MiniGameType.DashGame);

    public void SetJumpGame() => Open(E_MiniGameType.JumpGame);

    /// <summary>Finds the runner's hero if it is not known yet.</summary>
    public bool EnsureHeroBound()
    {
        if (!hero.Exists())
            hero = SceneDirector.Find<Hero>(includeHidden: true);
        return hero is not null;
    }

    public override void ClosePopup()
    {
        ForceReleaseAllHeldInputs();
        base.ClosePopup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnsureHeroBound();
    }

    protected override void OnEnable()
    {
        ForceReleaseAllHeldInputs();
        EnsureHeroBound();
        Tower.PlayerHpChanged += SetHealth;
        Tower.StaminaChanged += SetStamina;
        if (Tower.Instance is { } tower)
            SetHealth(tower.PlayerHP);
    }

    protected override void OnDisable()
    {
        SafeClearAll();
        Tower.PlayerHpChanged -= SetHealth;
        Tower.StaminaChanged -= SetStamina;
    }

    private void Open(E_MiniGameType game)
    {
        ShowPopup();
        ForceReleaseAllHeldInputs();
        SafeClearAll();
        _gType = game;
        AudioManager.Instance.PlayBGM(game == E_MiniGameType.DashGame ? RunnerMusic : BoardAndTowerMusic);
        ShowControlsOf(game);

        // Without the runner's hero the scene is broken: the pad stays dead and nothing of this mode is bound.
        if (!EnsureHeroBound())
        {
            foreach (var button in PadButtons)
                RemoveAllTriggers(button);
            return;
        }

        if (game == E_MiniGameType.JumpGame)
            BindTowerPad();
        else
            BindRunnerPad(hero!, canSteer: game == E_MiniGameType.DashGame);

        confirm_Btn.SetListener(Confirm);
        retry_Btn.SetListener(() => ADManager.Instance.ShowRewardedAd(Retry));
        retry_Btn.SetUsable(false);
    }

    /// <summary>Hands the screen back to the run, through the callback that the game was started with.</summary>
    private void Confirm()
    {
        ForceReleaseAllHeldInputs();
        switch (_gType)
        {
            case E_MiniGameType.Pachinko:
                ClosePopup();
                PachinkoManager.Instance?.OnEndGame?.Invoke();
                break;
            case E_MiniGameType.DashGame:
                _endGame?.Invoke();
                ClosePopup();
                MainGameManager.Instance?.EndGameCb?.Invoke();
                break;
            case E_MiniGameType.JumpGame:
                Tower.Instance?.EndGameCb?.Invoke();
                ClosePopup();
                break;
        }
    }

    private void Retry()
    {
        ForceReleaseAllHeldInputs();
        ShowControlsOf(_gType);
        switch (_gType)
        {
            case E_MiniGameType.Pachinko:
                PachinkoManager.Instance?.StartTheGame(null, PachinkoManager.Instance.OnEndGame);
                break;
            case E_MiniGameType.DashGame:
                MainGameManager.Instance?.RestartGame(withCountdown: true);
                break;
            case E_MiniGameType.JumpGame:
                Tower.Instance?.HardRestartGame(() => { });
                break;
        }
    }
}
