/*
 * Taps through the book during a run and checks its pages, the party, skill points and gear. Tests
 * open a tab with Open, tap the widgets a player would, and compare the page with what UserData
 * holds. The fixture's Tap lets the game run afterwards, while Game.Tap does not, which matters
 * when a second tap must come early. The fixture provides the heroes and stops the waves, so a
 * test that needs a fight has to restart first.
 */
using LanternRoad.Game.Tests.Lobby;
using static LanternRoad.Collection.Popup_MainBooks;

namespace LanternRoad.Game.Tests.Collection;

public sealed class BookPageTests : BookFixture
{
    private static Popup_MainBooksSub_Heros Hero => Book.heroPopup;

    [Fact]
    public void Each_bookmark_opens_its_own_page_and_closing_brings_the_road_back()
    {
        (BookType Tab, UIBase Page)[] chapters =
        [
            (BookType.Hero, Hero), (BookType.Npc, Book.npcPopup), (BookType.Product, Book.productPopup),
            (BookType.Option, UIManager.Instance.popup_Option),
        ];
        foreach (var (tab, page) in chapters)
        {
            Open(tab);
            // Exactly one page may be visible, so opening a tab must also hide the page opened
            // before it. The options page belongs to UIManager and not to the book, yet it has to
            // follow the same rule.
            Assert.Equal([page], chapters.Select(chapter => chapter.Page).Where(each => each.Node.ActiveInTree));
        }

        Assert.False(UIManager.Instance.mapUI.Node.ActiveSelf);
        // The loop leaves the options page open, so Escape is pressed there before the book's own
        // button is tapped. The map was hidden while the book was open and must be back
        // afterwards.
        Game.Press(Key.Escape);
        Game.Run(1);
        Tap(Book.CloseButton);
        Assert.False(Book.Node.ActiveSelf);
        Assert.True(UIManager.Instance.mapUI.Node.ActiveSelf);
    }

    [Fact]
    public void The_hero_stays_visible_when_a_page_is_turned_during_a_turn()
    {
        Open(BookType.Hero);
        Tap(Hero.tabButton_1);
        // Game.Tap leaves out the Run(1) of the fixture's Tap, so the next tap arrives while the
        // page is still turning.
        Game.Tap(Hero.tabButton_3);
        Tap(Book.tabButtons[(int)BookType.Hero]);
        Assert.True(Hero.mainLayout.Node.ActiveInTree);
    }

    [Fact]
    public void The_grid_pages_through_the_heroes_and_a_picked_hero_joins_and_leaves()
    {
        var grid = Book.invenPopup;
        Open(BookType.Hero);
        Tap(grid.RightButton);
        // The second tap is one too many and must stay on the last page. A page holds nine heroes,
        // so the second shows the total less nine.
        Tap(grid.RightButton);
        Assert.Equal("2 / 2", grid.pageText.Text);
        Assert.Equal(TableManager.CardPlayer.GetAllCardPlayer().Count - 9, grid.heroLayouts.Count(card => card.Node.ActiveSelf));

        Tap(grid.LeftButton);
        Tap(grid.heroLayouts[1].Button);
        // Comparing with the state before the taps avoids assuming who starts in the party. The
        // first button must flip Ember's seat and the second must flip it back.
        var wasSeated = User.CheckPlayerEquip(Ember);
        Tap(Hero.equipButton);
        Assert.NotEqual(wasSeated, User.CheckPlayerEquip(Ember));
        Tap(Hero.upgradeButton);
        Assert.Equal(wasSeated, User.CheckPlayerEquip(Ember));
    }

    [Fact]
    public void A_fight_goes_on_to_its_end_after_the_party_was_changed_in_the_book()
    {
        // The fixture stopped the combat routines, so no fight would come in its run. After the
        // restart Ember is seated before the new run begins, so she is in the party when the fight
        // starts.
        Restart();
        User.AddPlayerCardEquipList(Ember);
        Game.StartRun();
        Game.RunToFight();
        Open(BookType.Hero);
        Tap(Book.invenPopup.heroLayouts[1].Button);
        Tap(Hero.upgradeButton);
        // Lets the fight go on with the changed party before it is changed once more. The fight
        // must then end within the limit of 120 without a complaint from the game.
        Game.Run(10);
        Tap(Hero.equipButton);
        Tap(Book.CloseButton);
        Game.RunUntil(() => !Game.IsFighting, 120);
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_stat_keeps_its_row_above_level_zero_and_takes_no_points_past_its_last_level()
    {
        var lastLevel = TableManager.Upgrade.GetUpgrade(E_Buff_Type.Mana, 0)!.EndLevel;
        Open(BookType.Hero);
        Tap(Hero.tabButton_1);
        var button = Hero.skillLayout[0].upgradeButton;
        // From level 0, as many taps as there are levels reach the last one. The remaining points
        // are read only after that, so the comparison below covers just the extra tap.
        for (var i = 0; i < lastLevel; i++)
            Tap(button);
        var remain = User.GetRemainSkillPoint(Wren);

        // The row still offers its price; the tap is answered, and nothing is spent.
        Assert.True(Game.CanTap(button));
        Assert.Equal($"+{GameUtil.GetNeedPoint(lastLevel)}", button.ButtonText.Text);
        Tap(button);
        Assert.Equal(GameUtil.GetDes(Texts.StatAtHighestLevel), Game.WatchToasts()[^1]);
        Assert.Equal((lastLevel, remain), (User.GetMainSkillLevel(Wren, E_Buff_Type.Mana), User.GetRemainSkillPoint(Wren)));
        // Health was never tapped, so this catches points that went to the wrong stat.
        Assert.Equal(0, User.GetMainSkillLevel(Wren, E_Buff_Type.Health));
    }

    [Fact]
    public void Skills_rise_only_while_points_last_and_locked_ones_not_at_all()
    {
        var skills = TableManager.Card.GetCardList(Wren);
        Open(BookType.Hero);
        Tap(Hero.tabButton_1);
        // Row 2 belongs to the first skill, as the taps below show, so the last skill is at 2 +
        // Count - 1. That one must still be locked.
        Assert.False(Game.CanTap(Hero.skillLayout[1 + skills.Count].upgradeButton));

        for (var i = 0; i < 12; i++)
            Tap(Hero.skillLayout[2].upgradeButton);
        var level = User.GetCardSkillLevel(skills[0].ID);
        // At most 11 after 12 taps means that at least one tap was refused.
        Assert.InRange(level, 1, 11);
        // The points left must be fewer than the next level costs, or the taps stopped too early,
        // and they must not fall below zero.
        Assert.InRange(User.GetRemainSkillPoint(Wren), 0, GameUtil.GetNeedPoint(level) - 1);
    }

    [Fact]
    public void The_gear_tab_spends_no_materials()
    {
        var gear = TableManager.Equipments.GetEquipmentsData(TableManager.CardPlayer.GetPlayerData(Wren)!)[0];
        // Gives five of each material, so the button is on and the tap goes through. The stock
        // must still equal this dictionary afterwards.
        var materials = CraftLayout.MaterialsOf(gear).ToDictionary(id => id, _ => 5);
        User.SaveUpdateProduct(materials, true);
        Open(BookType.Hero);
        Tap(Hero.tabButton_2);
        Assert.True(Game.CanTap(Hero.equipmentLayout[0].upgradeButton));
        Tap(Hero.equipmentLayout[0].upgradeButton);
        Assert.Equal(materials, User.ProductList);
    }

    [Theory]
    [InlineData(5, true, 6514)]
    [InlineData(0, false, 7006)]
    public void A_gear_row_offers_its_upgrade_only_with_every_material_in_hand(int owned, bool ready, int label)
    {
        var gear = TableManager.Equipments.GetEquipmentsData(TableManager.CardPlayer.GetPlayerData(Wren)!)[0];
        var materials = CraftLayout.MaterialsOf(gear).Where(id => id >= 2).ToList();
        // Only the last material varies and the others stay at 5. With 0 of it, a single missing
        // material must turn the button off, change its label and make it red.
        User.SaveUpdateProduct(materials.ToDictionary(id => id, id => id == materials[^1] ? owned : 5), true);
        Open(BookType.Hero);
        Tap(Hero.tabButton_2);

        var button = Hero.equipmentLayout[0].upgradeButton;
        Assert.Equal(ready, Game.CanTap(button));
        Assert.Equal((GameUtil.GetDes(label), ready ? Color.White : Color.Red), (button.ButtonText.Text, button.ButtonText.Color));
    }
}
