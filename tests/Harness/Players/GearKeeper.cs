/*
 * Picks gear changes from the user data and carries them out by taps in the wardrobe and the
 * forge. Dress does one action per pass, wearing a better spare or upgrading a piece, and each
 * action leaves the forge open for the loop to close. Slots and Spares are queried anew on each
 * pass, so a choice rests on what the last action left. Piece id 0 stands for no piece.
 */
namespace LanternRoad.Harness.Players;

/// <summary>In the wardrobe: dresses the party in the best gear there is, and melts the rest into it.</summary>
public sealed class GearKeeper(Hand hand)
{
    private static Popup_Lobby Lobby => UIManager.Instance.popup_Lobby;

    private static Popup_Lobby_Inventory Wardrobe => Lobby._invenUI;

    private static Popup_Lobby_Inven_Enhance Forge => UIManager.Instance.popup_Inven_Enhance;

    private static UserData User => UserData.Instance;

    private static IEnumerable<(int Hero, E_Equip_Type Kind)> Slots =>
        User.GetFiltertPlayerCardEquips().SelectMany(hero => Wardrobe.Slots.Keys.Select(kind => (hero, kind)));

    private static IEnumerable<int> Spares => User.CardEpuipmentsList.Keys.Where(piece => !User.CheckEquipments(piece));

    /// <summary>
    /// An id without a table row, such as the 0 of an empty slot, counts as grade 0.
    /// </summary>
    public static int GradeOf(int piece) => RowOf(piece)?.grade ?? 0;

    public void Dress()
    {
        // The first visit brings a tutorial that changes who wears what.
        if (!Prefs.Has($"{TutorialStep.Step_Sub_Equip}"))
            EnterWardrobe();

        // Wearing comes first, so a good spare is put on before an upgrade can melt it.
        while (WearBetterPiece() || UpgradeWornPiece() || UpgradeSparePiece())
            hand.Tap(Forge.CloseButton);
    }

    private static Table_Equipments_Data? RowOf(int piece) => TableManager.Equipments.Find(User.GetEquipmentId(piece));

    private static int WornIn((int Hero, E_Equip_Type Kind) slot) =>
        User.CardPlayerList[slot.Hero].Equip?.GetValueOrDefault((int)slot.Kind) ?? 0;

    private static bool CanUpgrade(int piece)
    {
        if (RowOf(piece) is not { } row || GearForge.IsTopGrade(row))
            return false;

        var materials = GameUtil.GetEnhanceInvenCount(row.grade);
        return User.GetUpgradeResource(row.grade, piece).Count >= materials
            && User.HasGoods(materials * GearForge.PricePerMaterial(row.grade), E_Goods_Type.Coin);
    }

    private bool WearBetterPiece()
    {
        // The weakest slot chooses first: with worn grades 3, 0 and 2, the slot at 0 is served
        // before the others.
        foreach (var slot in Slots.OrderBy(slot => GradeOf(WornIn(slot))))
        {
            // With no spare of this kind, best is 0, whose grade beats nothing, so the slot is
            // skipped.
            var best = Spares.Where(piece => RowOf(piece)!.EquipmentType == slot.Kind).DefaultIfEmpty().MaxBy(GradeOf);
            if (GradeOf(best) <= GradeOf(WornIn(slot)))
                continue;

            Open(best, slot.Hero);
            hand.Tap(Forge.equipBtn);
            return true;
        }

        return false;
    }

    private bool UpgradeWornPiece() => UpgradeOneOf(Slots.Select(WornIn));

    private bool UpgradeSparePiece() => UpgradeOneOf(Spares);

    private bool UpgradeOneOf(IEnumerable<int> pieces)
    {
        var piece = pieces.OrderBy(GradeOf).FirstOrDefault(CanUpgrade);
        if (piece == 0)
            return false;

        Open(piece, User.GetPlayerEquipment(piece));
        // ToList fixes the choice of materials before the first tap can change what the forge
        // shows.
        foreach (var material in Forge.costumeLayouts.Shown.Take(GameUtil.GetEnhanceInvenCount(GradeOf(piece))).ToList())
            hand.Tap(material.GetButton);
        hand.Use(Forge.upgradeBtn);
        return true;
    }

    /// <param name="piece">The instance to open.</param>
    /// <param name="hero">Who must be on show for it; below 0, anyone.</param>
    private void Open(int piece, int hero)
    {
        EnterWardrobe();
        // Only an id above 0 turns the pages. A hero who never comes up ends as a stall in
        // Hand.Tap, provided that Hand.Finish has set a deadline.
        while (hero > 0 && Wardrobe.ShownHero != hero)
            hand.Tap(Wardrobe.rightBtn);
        hand.Tap(Wardrobe.Slots[RowOf(piece)!.EquipmentType].Tab);
        hand.Tap(Wardrobe.costumeLayouts.Shown.Single(cell => cell.InstanceId == piece).GetButton);
    }

    private void EnterWardrobe()
    {
        if (Lobby.OpenTab != UI_STATS.CRAFT)
            hand.Use(Lobby._craftButton);
        if (Hand.IsOpen(Forge))
            hand.Tap(Forge.CloseButton);
    }
}
