/*
 * Trains the party by tapping through the lobby in three passes: heroes with enough copies are
 * promoted, then companions, and then potions are handed out. Train chooses whom to visit from
 * UserData, while Visit does the navigation they share and runs the action it is given inside the
 * training room. Each visit closes the room again, so the next one can start from the roster.
 */
namespace LanternRoad.Harness.Players;

/// <summary>In the training room: promotes whoever has the copies, and gives the potions to the party's weakest.</summary>
public sealed class PartyTrainer(Hand hand)
{
    private static Popup_Lobby Lobby => UIManager.Instance.popup_Lobby;

    private static Popup_Lobby_Enhance Room => UIManager.Instance.popup_Enhance;

    private static UserData User => UserData.Instance;

    public void Train()
    {
        var party = User.GetFiltertPlayerCardEquips();
        foreach (var id in party.Where(id => CanPromote(User.GetPlayerJump(id), User.GetPlayerJumpCount(id))))
            VisitHero(id, () => hand.Tap(Room.upgradeBtn));
        // ToList settles who qualifies before the first tap, so a promotion cannot disturb the
        // walk over NpcList.
        foreach (var id in User.NpcList.Keys.Where(id => CanPromote(User.GetNpcLevel(id), User.GetNpcJumpCount(id))).ToList())
            Visit(Lobby._playerUI.npcButton!, TableManager.Npc.GetNpc(id)!.Name, () => hand.Tap(Room.upgradeBtn));
        // The order is fixed once by experience, but WantsPotion runs just before each visit and
        // so sees the potions and levels that earlier visits left.
        foreach (var id in party.OrderBy(User.GetCardPlayerExp).Where(id => WantsPotion(id, party)))
            VisitHero(id, () => GivePotions(id, party));
    }

    private static bool CanPromote(int rank, int copies) => copies >= GameUtil.CalculateCount(rank);

    /// <summary>Nobody is raised more than a level above all the others.</summary>
    private static bool WantsPotion(int hero, List<int> party) =>
        User.HasGoods(1, E_Goods_Type.ExpCard) && !User.IsAtLevelCap(hero)
        && party.Exists(other => other != hero && User.GetPlayerLevel(other) >= User.GetPlayerLevel(hero));

    private void GivePotions(int hero, List<int> party)
    {
        // With the others at levels 3 and 5, a hero at 3 is fed until it reaches 6, its cap or the
        // last potion.
        while (WantsPotion(hero, party))
            hand.Tap(Room.levelBtn);
    }

    private void VisitHero(int id, Action train) =>
        Visit(Lobby._playerUI.heroButton!, TableManager.CardPlayer.GetPlayerData(id)!.Name, train);

    private void Visit(UIButton list, int name, Action train)
    {
        if (Lobby.OpenTab != UI_STATS.PLAYER)
            hand.Use(Lobby._playerButton);

        // The roster's tutorial ends in the training room.
        if (Hand.IsOpen(Room))
            hand.Tap(Room.CloseButton);

        // Heroes and companions are both looked up in the same Cards, so the list has to be chosen
        // before the search; First throws when no card shows the name.
        hand.Tap(list);
        hand.Tap(Lobby._playerUI.Cards.First(card => Hand.Shows(card, name)).Button);
        train();
        hand.Tap(Room.CloseButton);
    }
}
