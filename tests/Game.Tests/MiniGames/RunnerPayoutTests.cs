using LanternRoad.Harness;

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

        if (ending == Ending.Goal)
            runner.hero.Node.Position = new(ConfigData.EndDashGame, 0);
        else if (ending == Ending.TimeOut)
            runner.timeDrainPerSecond = 10 * runner.maxTime;
        else
            RunnerTests.AddSolid(runner.hero, ahead: 2);

        game.RunUntil(() => game.CanTap(hud.confirm_Btn), withinSeconds: 3);
        Assert.False(runner.hero.IsAlive);
        Assert.Equal(ending == Ending.Goal ? ConfigData.WinBuff : 0, UserData.Instance.GetSoulGoods(E_SoulPoint.Red));

        // A second report would bring the closed panel back.
        hud.SetDashGame();
        RunnerTests.AddSolid(runner.hero, ahead: 0);
        runner.hero.GameOverByEnemy(Vector2.Zero, Vector2.UnitX);
        game.Run(2);
        Assert.False(game.CanTap(hud.confirm_Btn));
    }
}
