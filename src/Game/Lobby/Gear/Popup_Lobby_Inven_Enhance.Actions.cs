namespace LanternRoad.Lobby;

// Upgrading and wearing. One change is under way at a time, and it goes on when the popup is closed.
public sealed partial class Popup_Lobby_Inven_Enhance
{
    private readonly GearForge _forge = new();
    private bool _isBusy;

    private static void Toast(int textId) => UIManager.Instance.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(textId));

    private static void ShowReceipt(int row)
    {
        var piece = new S_Reward((int)E_Goods_Type.ProductItem, row);
        var receipt = new Dictionary<E_Goods_Type, S_Reward> { [E_Goods_Type.ProductItem] = piece };
        UIManager.Instance.popup_RewardItem.SetUI(receipt, 0, null);
    }

    private void Upgrade()
    {
        if (_isBusy)
            return;

        var isTopGrade = GearForge.IsTopGrade(data);
        if (isTopGrade || MaterialsReady < MaterialsNeeded)
        {
            Toast(isTopGrade ? Texts.GearAtTopGrade : Texts.PickMoreMaterials);
            return;
        }

        _isBusy = true;
        _forge.Upgrade(instanceID, GetPrice(), [.. enhanceList], newRow =>
        {
            Finish();
            if (newRow is not { } row)
                return;

            Player.UpdateMission(E_Mission_ID.UpgradeWeaponCount, 1, null);
            ShowReceipt(row);
        });
    }

    private void ToggleWorn()
    {
        if (_isBusy)
            return;

        var putsOn = isEquip;
        _isBusy = true;
        Player.SavePlayerEquipment(playerID, putsOn ? instanceID : 0, data.EquipmentType, isSaved =>
        {
            if (isSaved)
                Toast(putsOn ? Texts.AutoPartyDone : Texts.LeftAtCamp);
            Finish();
        });
    }

    /// <summary>Shows the outcome on what is open by now, which may be another piece, even one just melted down.</summary>
    private void Finish()
    {
        _isBusy = false;
        var row = Player.GetEquipmentId(instanceID);
        if (Node.ActiveSelf && row >= 0)
            OpenUI(row, instanceID, playerID, onClose);
        else
            ClosePopup();
    }
}
