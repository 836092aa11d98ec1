/*
 * Starts a game in Chinese, opens a book over a running stage, switches to English and compares
 * the texts on screen before and after. The stage's name is looked up in both languages from the
 * same key, so the check does not depend on its wording.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Ui;

public sealed class LanguageChangeTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.BootToLobby(
        PreparedPlayer.GiveSomeOfEverything, new BootOptions { SystemLanguage = "zh-CN", ChosenLanguage = Language.zh_CN });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_road_panel_and_the_books_show_a_newly_chosen_language_without_being_opened_again()
    {
        _game.SeatAllHeroes();
        _game.StartRun(0, 4);
        _game.Run(3);
        var stage = CombatManager.Instance.StageSubData();
        UIManager.Instance.popup_MainBooks.ShowPopup((int)Popup_MainBooks.BookType.Hero);
        _game.Step();
        Assert.Contains(Seen(), text => text.Contains(GameUtil.GetDes(stage.Name, Language.zh_CN)));

        UserData.Instance.UserSettingData.SetLanguage(Language.En);

        // No frame is stepped after the switch, so the labels must change within SetLanguage
        // itself.
        Assert.Contains(Seen(), text => text.Contains(GameUtil.GetDes(stage.Name, Language.En)));
        // The range covers the common Chinese characters, so any label left untranslated fails,
        // not just the stage name.
        Assert.DoesNotContain(Seen(), text => text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF'));
    }

    private List<string> Seen() => [.. ScreenAudit.SeenTexts(_game.Runtime.Root).Select(label => label.Text)];
}
