/*
 * Boots the lobby once per language, fills the enhance, detail and gear popups with each hero,
 * companion and top-grade piece in turn, and collects what ScreenAudit reports about them. Flaws
 * gather in one set, so a run goes through all the rows before it fails and then lists each
 * distinct flaw once. A second test ties two tutorial lines to the labels of the buttons they
 * speak of.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class RosterWordingTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>().Where(language => language != Language.None)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_hero_companion_and_piece_fits_its_screens(Language language)
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { ChosenLanguage = language });
        var ui = UIManager.Instance;
        var flaws = new HashSet<string>();

        foreach (var hero in TableManager.CardPlayer.GetAllCardPlayer())
        {
            ui.popup_Enhance.OpenUI(hero, null, null);
            ui.popup_Lobby_PlayerInfo.SetUI(hero, null);
            Audit(ui.popup_Enhance, ui.popup_Lobby_PlayerInfo);
        }

        foreach (var npc in TableManager.Npc.GetAllCardNpc())
        {
            ui.popup_Enhance.OpenUI(npc, null, null);
            ui.popup_Lobby_PlayerInfo.SetUI(npc, null);
            Audit(ui.popup_Enhance, ui.popup_Lobby_PlayerInfo);
        }

        foreach (var piece in TableManager.Equipments.Rows.Where(GearForge.IsTopGrade))
        {
            ui.popup_Inven_Enhance.OpenUI(piece.Index, 1, ConfigData.StartPlayerID, null);
            Audit(ui.popup_Inven_Enhance);
        }

        Assert.True(flaws.Count == 0, string.Join('\n', flaws));

        void Audit(params UIBase[] screens)
        {
            // The step gives the popups just filled a frame before their nodes are read.
            game.Step();
            flaws.UnionWith(screens.SelectMany(screen => ScreenAudit.Of(screen.Node)));
        }
    }

    [Theory]
    [InlineData(Texts.Equip, 210027)]
    [InlineData(Texts.LevelUp, 210029)]
    public void The_tutorial_calls_a_button_by_its_label_in_every_language(int label, int line)
    {
        using var game = GameHarness.BootToLobby();

        // The comparison is ordinal, so the label must stand in the line letter for letter;
        // another case or an inflected form fails.
        Assert.All(Enum.GetValues<Language>().Where(language => language != Language.None), language =>
            Assert.Contains(GameUtil.GetDes(label, language), GameUtil.GetDes(line, language), StringComparison.Ordinal));
    }
}
