namespace LanternRoad.Lobby;

// Upgrading and wearing. One change is under way at a time, and it goes on when the popup is closed.
public sealed partial class Popup_Lobby_Inven_Enhance
{
    // The places of an upgrade's two payments in its chain.
    private const int CoinsStep = 0;
    private const int MaterialsStep = 1;

    /// <summary>Runs <paramref name="onClosed"/> when the receipt closes, by its button or any other way.</summary>
    private static void ShowReceipt(int row, Action? onClosed)
    {
        var piece = new S_Reward((int)E_Goods_Type.ProductItem, row);
        var receipt = new Dictionary<E_Goods_Type, S_Reward> { [E_Goods_Type.ProductItem] = piece };
        var popup = Ui.popup_RewardItem;
        popup.SetUI(receipt, 0, null);
        if (onClosed is not null)
        {
            popup.CloseCB = _ =>
            {
                popup.CloseCB = null;
                onClosed();
            };
        }
    }

    private void Upgrade()
    {
        if (Purchases.IsBusy)
            return;

        var isTopGrade = GearForge.IsTopGrade(data);
        if (isTopGrade || MaterialsReady < MaterialsNeeded)
        {
            Toast(isTopGrade ? Texts.GearAtTopGrade : Texts.PickMoreMaterials);
            return;
        }

        var piece = instanceID;
        List<int> materials = [.. enhanceList];
        Purchases.Run(
            piece,
            [PurchaseChain.Spend(E_Goods_Type.Coin, GetPrice()), answer => Player.RemoveEpuipments(materials, answer)],
            [answer => Player.UpgradeEpuipments(piece, (isSaved, _) => answer(isSaved))],
            isUpgraded =>
            {
                if (!isUpgraded)
                {
                    Finish();
                    return;
                }

                // The upgraded piece is shown once its receipt is put away; until then the old one stays beneath it.
                var isOpen = Node.ActiveSelf;
                ShowReceipt(Player.GetEquipmentId(piece), isOpen ? Finish : null);
                if (!isOpen)
                    Finish();
                Player.UpdateMission(E_Mission_ID.UpgradeWeaponCount, 1, null);
            });
    }

    private void ToggleWorn()
    {
        if (Purchases.IsBusy)
            return;

        var putsOn = isEquip;
        SaveStep save = answer => Player.SavePlayerEquipment(playerID, putsOn ? instanceID : 0, data.EquipmentType, answer);
        Purchases.Run(data.EquipmentType, [save], [], isSaved =>
        {
            if (isSaved)
                Toast(putsOn ? Texts.AutoPartyDone : Texts.LeftAtCamp);
            Finish();
        });
    }

    /// <summary>Shows the outcome on what is open by now, which may be another piece, even one just melted down.</summary>
    private void Finish()
    {
        var row = Player.GetEquipmentId(instanceID);
        if (Node.ActiveSelf && row >= 0)
            OpenUI(row, instanceID, playerID, onClose);
        else
            ClosePopup();
    }
}
