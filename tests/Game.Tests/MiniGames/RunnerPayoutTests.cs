/*
 * Flies the runner to its end and checks what the result pays into the account. One theory forces
 * an ending and then strikes the hero again; the other follows a companion from the choice panel
 * to the bonus in the result. Both launch through RunnerTests.LaunchOnEmptyTrack, then stop and
 * reset the item generator before adding 100 souls, so that the expected sums start from a known
 * count. Popups and account are reached through static instances, so the game must be booted
 * first.
 */
using LanternRoad.Harness;
using LanternRoad.Harness.Players;
using LanternRoad.Lobby;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Game.Tests.MiniGames;

/// <summary>However a flight ends, nothing that happens to the hero afterwards may report and pay it a second time.</summary>
public sealed class RunnerPayoutTests
{
    public enum Ending { Goal, TimeOut, Crash }

    [Theory]
    [InlineData(Ending.Goal)]
    [InlineData(Ending.TimeOut)]
    [InlineData(Ending.Crash)]
    public void A_flight_is_reported_once(Ending ending)
    {
        using var game = GameHarness.BootToLobby();
        var runner = RunnerTests.LaunchOnEmptyTrack(game);
        var hud = UIManager.Instance.popup_InGame_Joystick;
        runner.itemGenerator.Stop();
        runner.itemGenerator.ResetAll();
        runner.AddSoul(E_SoulPoint.Red, 100);

        // The goal is reached by moving the hero to it. The time-out drains ten full timers a
        // second, so a full one is empty after about 0.1 s. The crash comes from a solid 2 ahead.
        if (ending == Ending.Goal)
            runner.hero.Node.Position = new(ConfigData.EndDashGame, 0);
        else if (ending == Ending.TimeOut)
            runner.timeDrainPerSecond = 10 * runner.maxTime;
        else
            RunnerTests.AddSolid(runner.hero, ahead: 2);

        game.RunUntil(() => game.CanTap(hud.confirm_Btn), withinSeconds: 3);
        Assert.False(runner.hero.IsAlive);
        // AddSoul raises the flight's count and leaves the account alone, so the account shows
        // just the bonus: WinBuff percent of 100 souls is WinBuff itself, and a lost flight adds
        // 0.
        Assert.Equal(ending == Ending.Goal ? ConfigData.WinBuff : 0, UserData.Instance.GetSoulGoods(E_SoulPoint.Red));

        // A second report would bring the closed panel back.
        hud.SetDashGame();
        // The dead hero is struck in two ways, by a solid at his own position and by a direct
        // call; two seconds leave time for a panel to open.
        RunnerTests.AddSolid(runner.hero, ahead: 0);
        runner.hero.GameOverByEnemy(Vector2.Zero, Vector2.UnitX);
        game.Run(2);
        Assert.False(game.CanTap(hud.confirm_Btn));
    }

    /// <summary>
    /// The cage rescues companions that the player lacks, and only owned ones add to a game's bonus. The choice draws a
    /// line white only below the companion's level, so one at level 0, owned or not, shows it red.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 25)]
    [InlineData(true, 1, 26)]
    public void A_rescued_companion_adds_its_bonus_only_when_owned_and_the_choice_shows_which(bool owned, int level, int bonus)
    {
        const int fairy = 121;
        using var game = GameHarness.BootToLobby(account =>
        {
            if (owned)
                account.GiveNpc(fairy, level: level);
        });
        var ui = UIManager.Instance;
        var companion = TableManager.Npc.Find(fairy)!;
        var runnerLine = RosterTexts.SlotValue(E_Buff_Type.DashGame, companion.Value1, companion);
        game.StartRun();
        UserData.Instance.UpdateSoulGoods(E_SoulPoint.Gray, GameUtil.GetMiniGamePrice(E_MiniGameType.DashGame));
        MainGameManager? runner = null;
        // The launch waits in this callback, so runner stays null until the tap on the choice
        // below.
        ui.popup_InGame_SelectGame.SetSelectGame(companion, (_, _) => runner = RunnerTests.LaunchOnEmptyTrack(game));
        game.Run(0.3f);
        var shown = ui.popup_InGame_SelectGame.Node.GetAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains(RosterTexts.Tinted(level > 0 ? "#FFFFFF" : "#FF3B30", runnerLine), string.Concat(shown));

        game.Tap(ui.popup_InGame_SelectGame.upgradeSkillLayouts[1]);
        runner!.itemGenerator.Stop();
        runner.itemGenerator.ResetAll();
        runner.AddSoul(E_SoulPoint.Green, 100);
        runner.hero.Node.Position = new(ConfigData.EndDashGame, 0);
        var hud = ui.popup_InGame_Joystick;
        game.RunUntil(() => game.CanTap(hud.confirm_Btn), withinSeconds: 3);

        var panel = string.Concat(hud.Node.GetAllBelow<Label>().Select(label => label.PlainText));
        Assert.Contains(GameUtil.SafeFormat(GameUtil.GetDes(Texts.CompanionBonusPercent), bonus), panel);
        Assert.Contains($"+100(+{ConfigData.WinBuff + bonus})", panel);
        // The percentages are added up, and on 100 souls they equal the amount paid, so rounding
        // plays no part.
        Assert.Equal(ConfigData.WinBuff + bonus, UserData.Instance.GetSoulGoods(E_SoulPoint.Green));
    }
}
