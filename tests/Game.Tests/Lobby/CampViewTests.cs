using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

/// <summary>The camp behind the lobby with everybody in it: the full party, the companions on foot and on the carriage.</summary>
public sealed class CampViewTests
{
    [Fact]
    public void A_late_party_and_its_companions_stand_whole_in_view_above_the_panel_with_their_faces_clear()
    {
        using var game = GameHarness.BootToLobby(PreparedPlayer.GiveALateGame, new BootOptions { PartySize = GameConfig.MaxEquipCount });
        game.Run(1);
        var road = CombatManager.Instance;
        var figures = CampAudit.FiguresOf(road, Camera.Main!);
        Assert.Equal(GameConfig.MaxEquipCount, road.CurrentAlliesList.Count);
        Assert.Equal(road.npcPosList.Count, road.CurrentNpcList.Keys.Count(key => key < road.npcPosList.Count));
        Assert.True(figures.Count > GameConfig.MaxEquipCount + road.npcPosList.Count);
        Assert.Empty(CampAudit.Of(game.Runtime.Root));

        // A companion at the view's edge, one before another's face, and a hero on the panel.
        NpcBase OnSlot(int slot) => road.CurrentNpcList[slot];
        var (atEdge, behind, before) = (OnSlot(6), OnSlot(2), OnSlot(3));
        atEdge.Node.Position += new Vector2(-0.6f, 0);
        before.Node.Position = behind.Node.Position + new Vector2(0.05f, -0.12f);
        before.UpdateSortingOrder();
        var hero = road.CurrentAlliesList.Values.First();
        hero.Node.Position += new Vector2(0, -0.7f);
        game.Step();

        var flaws = CampAudit.Of(game.Runtime.Root);
        Assert.Contains(flaws, flaw => flaw.StartsWith($"camp figure {atEdge.Node.Name} is cut") && flaw.Contains("view's edge"));
        Assert.Contains(flaws, flaw => flaw.StartsWith($"the face of camp figure {behind.Node.Name}") && flaw.Contains($"covered by {before.Node.Name}"));
        Assert.Contains(flaws, flaw => flaw.StartsWith($"camp figure {hero.Node.Name} is cut") && flaw.Contains("stage panel"));
    }
}
