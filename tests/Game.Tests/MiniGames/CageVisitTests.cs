/*
 * Takes one run through three cage visits for each mini game, and compares the souls tallied in
 * the game with what the player gained. On each visit GoToCage fights and talks its way to the
 * selection, Choose opens the game, and Play hands it to a harness player and reports the win and
 * the tally. Souls are read before the game opens and again after the result and upgrade popups
 * are left. The visits share one run, so a reward paid twice or a camera left behind shows up.
 */
using LanternRoad.Harness;
using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Game.Tests.MiniGames;

/// <summary>The whole way by taps and keys: from a cage through a game, its result and the upgrades, back to the road.</summary>
public sealed class CageVisitTests
{
    /// <summary>
    /// The order matters: the tally, the amounts before and the gains are matched by position in
    /// this array.
    /// </summary>
    private static readonly E_SoulPoint[] Prizes = [E_SoulPoint.Green, E_SoulPoint.Red];

    private static UIManager Ui => UIManager.Instance;

    [Theory]
    [InlineData(E_MiniGameType.Pachinko, E_Buff_Type.Pachinko)]
    [InlineData(E_MiniGameType.DashGame, E_Buff_Type.DashGame)]
    [InlineData(E_MiniGameType.JumpGame, E_Buff_Type.JumpGame)]
    public void Each_of_three_visits_in_a_run_pays_its_souls_and_bonus_once(E_MiniGameType kind, E_Buff_Type bonus)
    {
        using var game = GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything);
        game.SeatAllHeroes();
        game.StartRun(subStage: 4);
        for (var visit = 0; visit < 3; visit++)
        {
            GoToCage(game);
            var before = Array.ConvertAll(Prizes, UserData.Instance.GetSoulGoods);
            Choose(game, kind);
            var won = Play(game, kind, out var tally);
            var companionBonus = NpcManager.Instance!.GetAllBuff(bonus);

            game.RunUntil(() => game.CanTap(Ui.popup_InGame_Joystick.confirm_Btn));
            game.Tap(Ui.popup_InGame_Joystick.confirm_Btn);
            game.Run(0.5f);
            game.Tap(Ui.popup_InGame_SkillUpgrade.cancleBtn);
            game.Run(0.5f);

            // The companion bonus is a percentage cut to a whole number for each colour, and a win
            // adds half, rounded down. For example, 7 souls with a bonus of 20 and a win give 7 +
            // 1 + 3 = 11.
            var earned = tally.Select(souls => souls + (int)(companionBonus * souls / 100) + (won ? souls / 2 : 0));
            // With an empty tally the next check would pass as 0 = 0 and prove nothing.
            Assert.True(tally.Sum() > 0);
            Assert.Equal(earned, Prizes.Select((color, i) => UserData.Instance.GetSoulGoods(color) - before[i]));
            // The mini game's camera must no longer lie on top once the road is back.
            Assert.Same(Camera.Main, Camera.Top);
        }
    }

    private static void GoToCage(GameHarness game)
    {
        // Gives the gray coins for a pachinko game on each visit. Gray is not among the prizes, so
        // this does not disturb the comparison.
        UserData.Instance.UpdateSoulGoods(E_SoulPoint.Gray, ConfigData.PachinkoGameCoin);
        while (!Ui.popup_InGame_SelectGame.Node.ActiveSelf)
        {
            // Fights and dialogues may come in any number and order before the cage, so each pass
            // waits for whichever state comes first and deals with that one.
            game.RunUntil(() => game.IsFighting || game.IsInDialogue || Ui.popup_InGame_SelectGame.Node.ActiveSelf);
            if (game.IsFighting)
                game.WinFight();
            else if (game.IsInDialogue)
                game.TapThroughDialogue();
        }

        game.Run(0.5f);
    }

    // The first tap selects a game, unless it is the rescued companion's own.
    private static void Choose(GameHarness game, E_MiniGameType kind)
    {
        var card = Ui.popup_InGame_SelectGame.upgradeSkillLayouts.Single(card => card.GameType == kind);
        game.Tap(card);
        if (game.CanTap(card))
            game.Tap(card);
    }

    /// <summary>
    /// Winning differs by game: pachinko counts as won whenever it is played out, the tower only at
    /// the summit, and the runner only from EndDashGame distance on.
    /// </summary>
    private static bool Play(GameHarness game, E_MiniGameType kind, out int[] tally)
    {
        if (kind == E_MiniGameType.Pachinko)
        {
            game.Run(1);
            // A later visit must start with the full stock again, not with what the last game
            // left.
            Assert.Equal(ConfigData.StartPachinkoCoin, PachinkoManager.Instance!.Stock);
            new PachinkoPlayer(game, -30, 30).Play();
            tally = Array.ConvertAll(Prizes, PachinkoManager.Instance.GetScore);
            return true;
        }

        if (kind == E_MiniGameType.JumpGame)
        {
            new TowerPlayer(game).Play();
            tally = Array.ConvertAll(Prizes, DashGame.Managers.GameManager.Instance!.GetSoul);
            return TowerPlayer.IsAtSummit;
        }

        new RunnerPlayer(game).Play();
        tally = Array.ConvertAll(Prizes, MainGameManager.Instance!.GetSoul);
        return MainGameManager.Instance.CurrentDistance >= ConfigData.EndDashGame;
    }
}
