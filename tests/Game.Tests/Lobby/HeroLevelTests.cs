/*
 * Compares the level text that several screens show for one hero with the level expected from its
 * experience. One test follows a hero from the camp and its popup through a run to the books; the
 * others cover the books' progress bar and a hero without a record. LevelsIn collects level texts
 * from the labels below a node, so the checks rest on what is displayed and not on a value in the
 * account.
 */
using System.Text.RegularExpressions;

using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

/// <summary>A hero reads one level wherever it is shown.</summary>
public sealed partial class HeroLevelTests
{
    private const int Wren = 11000;
    private const int Recruit = 11011;

    private static UIManager Ui => UIManager.Instance;

    [Theory]
    [InlineData(10, 1)]
    [InlineData(905, 10)]
    [InlineData(7_900, 30)]
    public void A_hero_reads_the_same_level_in_the_camp_the_books_and_on_the_road(int exp, int level)
    {
        // With a party of one, the run panel has a single level to show, which the exact list
        // comparison during the run relies on.
        using var game = GameHarness.BootToLobby(account => account.GiveHero(Wren, exp), new BootOptions { PartySize = 1 });
        var shown = $"Lv.{level}";

        game.Tap(Ui.popup_Lobby._playerButton);
        game.Tap(Ui.popup_Lobby._playerUI.Cards.First());
        Assert.Equal([shown, shown], LevelsIn(Ui.popup_Enhance.Node));
        game.Tap(Ui.popup_Enhance.CloseButton);

        game.StartRun();
        game.RunUntil(() => CombatManager.Instance.CurrentCombatStateType == CombatStateType.AllyTurn);
        Assert.Equal([shown], LevelsIn(Ui.mainUI.RunPanel));

        game.Tap(Ui.mainUI.PauseButton);
        game.Tap(Ui.popup_InGame_Pause.reBtn);
        Ui.popup_MainBooks.ShowPopup((int)Popup_MainBooks.BookType.Hero);
        Ui.popup_MainBooks.heroPopup.ShowPopup(TableManager.CardPlayer.GetPlayerData(Wren)!);
        // Contains, not Equal, so further level texts in this popup do not matter.
        Assert.Contains(shown, LevelsIn(Ui.popup_MainBooks.heroPopup.Node));
    }

    [Fact]
    public void The_books_level_bar_reads_its_progress_without_a_floats_noise()
    {
        // 59 of the first level's 100 points: 59f / 100 * 100 is 58.999996 in a float.
        using var game = GameHarness.BootToLobby(account => account.GiveHero(Wren, 59), new BootOptions { PartySize = 1 });
        Ui.popup_MainBooks.ShowPopup((int)Popup_MainBooks.BookType.Hero);
        Ui.popup_MainBooks.heroPopup.ShowPopup(TableManager.CardPlayer.GetPlayerData(Wren)!);
        game.Step();
        // Cutting 58.999996 down to a whole number would show 58% here.
        Assert.Contains("59%", Ui.popup_MainBooks.heroPopup.Node.GetAllBelow<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void A_recruit_of_the_road_without_a_record_reads_the_first_level_and_not_0()
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { PartySize = 1 });
        game.StartRun();
        game.RunUntil(() => CombatManager.Instance.CurrentCombatStateType == CombatStateType.AllyTurn);
        // Guards the premise: with a stored record, the recruit's level would not come from the
        // missing-record case.
        Assert.False(UserData.Instance.IsFindCardPlayer(Recruit));

        UserData.Instance.AddPlayerStats(Recruit);
        Ui.mainUI.UpdatePlayerInfo(Recruit);

        Assert.Equal(["Lv.1"], LevelsIn(Ui.mainUI.RunPanel));
    }

    /// <summary>Every level that a text begins with, or that an experience line ends with.</summary>
    private static List<string> LevelsIn(Node root) =>
        [.. root.GetAllBelow<Label>().Select(label => LevelText().Match(label.PlainText)).Where(match => match.Success)
            .Select(match => match.Groups["level"].Value)];

    /// <summary>
    /// Both alternatives share one group name, so the caller reads the same group whichever
    /// matched. "Lv.10 Wren" and "5/20 Lv.10" both give "Lv.10", while a level in the middle of a
    /// text gives no match.
    /// </summary>
    [GeneratedRegex(@"^(?<level>Lv\.\d+)|(?<level>Lv\.\d+)$")]
    private static partial Regex LevelText();
}
