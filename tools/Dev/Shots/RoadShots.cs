/*
 * Pictures the travel scene at chosen moments: on the move, in a fight, after a win, at the cage
 * and before each boss. Most shots start with SetOff, which seats the heroes and starts a run,
 * then skip or run ahead to the moment wanted. They read the state of the shared CombatManager to
 * know when it has come, and FullWave and Boss freeze the fight through Hold.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The travel scene: the party on its way, its fights, its drops and the cage.</summary>
internal sealed class RoadShots : IShotList
{
    private const int SubStage = 4;

    private static CombatManager Road => CombatManager.Instance;

    /// <summary>
    /// The range needs the + 1 because stages count from 0 up to and including MaxStage: a MaxStage
    /// of 3 gives road-boss-0 to road-boss-3.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("road-camp", game => game.Run(6)),
        new("road-travel", Travel),
        new("road-riders", Riders),
        new("road-first-wave", FirstWave),
        new("road-full-wave", FullWave),
        new("road-hero-strikes", game => Strike(game, () => Road.CurrentEnemiesList)),
        new("road-enemy-strikes", game => Strike(game, () => Road.CurrentAlliesList.Values)),
        new("road-drops", Drops),
        new("road-cage", Cage),
        new("road-cage-plea", CagePlea),
        .. Enumerable.Range(0, ConfigData.MaxStage + 1).Select(stage => new Shot($"road-boss-{stage}", game => Boss(game, stage))),
    ];

    /// <summary>
    /// The heroes are seated before the run starts, so that the party sets off full.
    /// </summary>
    private static void SetOff(GameHarness game, int stage = 0)
    {
        game.SeatAllHeroes();
        game.StartRun(stage, SubStage);
    }

    private static void Travel(GameHarness game)
    {
        SetOff(game);
        game.Run(3);
    }

    private static void Riders(GameHarness game)
    {
        FindRiders(game);
        Travel(game);
    }

    /// <summary>
    /// Saves one of each rider and waits until the user data reports it as found before going on to
    /// the next. It runs before SetOff, so the riders are known when the run begins.
    /// </summary>
    private static void FindRiders(GameHarness game)
    {
        foreach (var rider in CarriageExample.RiderIds)
        {
            UserData.Instance.SaveNpcCountData(rider, 1, null);
            game.RunUntil(() => UserData.Instance.IsFindNpc(rider));
        }
    }

    /// <summary>
    /// Starts the run without seating all the heroes, so the party is the one that the shot begins
    /// with.
    /// </summary>
    private static void FirstWave(GameHarness game)
    {
        game.StartRun();
        game.RunUntil(() => Road.CurrentCombatStateType == CombatStateType.AllyTurn);
        game.Run(0.35f);
    }

    /// <summary>Everybody at once: the whole party, the carriage with its riders and a wave in every slot.</summary>
    private static void FullWave(GameHarness game)
    {
        FindRiders(game);
        SetOff(game);
        game.SkipToWave(TableManager.StageSub.GetStageDistance(0, SubStage) - 1);
        // Waits for both conditions: enemies present and the road no longer moving. Either alone
        // could stop the game while the wave is still on its way.
        game.RunUntil(() => Road is { _isMove: false, CurrentEnemiesList.Count: > 0 });
        Hold(game);
    }

    private static void Boss(GameHarness game, int stage)
    {
        SetOff(game, stage);
        Road.StartBossBattle(1);
        game.RunUntil(() => Road.IsBossStage);
        // Takes the chat off the screen so that it does not cover part of the boss picture.
        UIManager.Instance.chatUI.Node.SetActive(false);
        Hold(game);
    }

    /// <summary>Keeps both sides from acting while the camera settles.</summary>
    private static void Hold(GameHarness game)
    {
        Road.StopAllRoutines();
        UIManager.Instance.mainUI.StopAutoPlay();
        // Stopped routines will not finish what they were changing, so the characters' alpha,
        // their UI and the canvases are set by hand, after the stop.
        Road.SetCharacterAlpha(1);
        Road.SetDeActiveCharacterUI(CharacterUIType.None);
        Road.SetActiveCanvas(null, true);
        game.Run(1.5f);
    }

    /// <summary>
    /// Catches the moment just after a blow lands. The victims come as a function because the lists
    /// are read only once the fight has begun; read earlier, they would not hold this wave.
    /// </summary>
    private static void Strike(GameHarness game, Func<IEnumerable<CharacterBase>> victims)
    {
        SetOff(game, stage: 1);
        game.SkipToWave(4);
        game.RunToFight();
        var isHit = false;
        foreach (var victim in victims())
            victim.CharacterStats.OnTakeDamage += () => isHit = true;
        // Any one victim taking damage ends the wait, and the short run after it lets the hit
        // show. The 60 bounds the wait.
        game.RunUntil(() => isHit, 60);
        game.Run(0.2f);
    }

    private static void Drops(GameHarness game)
    {
        SetOff(game);
        game.SkipToWave(4);
        game.RunToFight();
        game.WinFight();
        game.Run(0.5f);
    }

    /// <summary>The prisoner's plea, which plays only with companion dialogue turned on.</summary>
    private static void CagePlea(GameHarness game)
    {
        // Turned on before the cage is reached, since the plea depends on it.
        UserData.Instance.UserSettingData.SetChat(true);
        Cage(game);
        game.RunUntil(() => game.IsInDialogue);
        game.Run(2);
    }

    private static void Cage(GameHarness game)
    {
        SetOff(game);
        // The souls are credited before the fight is won, so the amount set by JumpGameCoin is
        // already there when the party arrives.
        UserData.Instance.UpdateSoulGoods(E_SoulPoint.Gray, ConfigData.JumpGameCoin);
        game.RunToFight();
        game.WinFight();
        game.RunUntil(() => Road.CurrentCombatStateType == CombatStateType.Arrive);
        // Only a few steps past the arrival, so the picture shows its beginning; CagePlea goes on
        // from this point until the dialogue starts.
        game.Step(4);
    }
}
