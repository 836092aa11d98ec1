/*
 * Builds a new player's model, registers it with the server and ties the device to the account.
 * CreateNewId fills the model through InitializeUserData before it gathers the fields, so the
 * server receives the starting values. Only a success reply leads on to AdoptAccount.
 * RemoveUserData goes the other way and ends the program.
 */
namespace LanternRoad.Core.Player;

// Creating and removing the account.
public sealed partial class UserData
{
    public void CreateNewId(string email, string uid, string logintype, Action<bool>? cb)
    {
        InitializeUserData();
        var fields = FormFields.Of("user_id", uid)
            .With("user_email", email)
            .With("tutorial", GetTutorial)
            .With("goods", _userGoodsData)
            .With("cardList", CardPlayerList)
            .With("cardEquipmentsList", CardEpuipmentsList)
            .With("purchaseInfo", PurchaseInfoList)
            .With("npccard", NpcList)
            .With("product_list", ProductList);

        Network_Data.Instance.PostRequest("createnew", fields, (_, result) =>
        {
            // After a failure the starting model stays in memory, but login type and id are left
            // as they were.
            if (result == Result.Success)
                AdoptAccount(uid, logintype);
            cb?.Invoke(result == Result.Success);
        });
    }

    /// <summary>Makes an account that the server has confirmed this device's own.</summary>
    public void AdoptAccount(string uid, string logintype)
    {
        LoginType = logintype;
        SetInstanceID(uid);
    }

    /// <summary>Fills the model with what a new player starts with.</summary>
    public void InitializeUserData()
    {
        // A kind left out here reads as 0 through GetGoods.
        _userGoodsData = new()
        {
            [(int)E_Goods_Type.Coin] = GameConfig.StartCoin,
            [(int)E_Goods_Type.Energy] = GameConfig.StartEnergy,
            [(int)E_Goods_Type.AdsRemove] = 0,
            [(int)E_Goods_Type.Gem] = GameConfig.StartGem,
            [(int)E_Goods_Type.ExpCard] = GameConfig.StartExpCard,
        };

        E_Equip_Type[] slots = [E_Equip_Type.Weapon, E_Equip_Type.Acce, E_Equip_Type.Cloth, E_Equip_Type.Hand];
        // One copy at promotion level 1, with each of the four slots mapped to 0, an empty slot.
        var hero = new PlayerData(ConfigData.StartPlayerID, 1, ConfigData.m_StartExp, 1,
            slots.ToDictionary(slot => (int)slot, _ => 0));
        CardPlayerList = new() { [hero.Id] = hero };
        cardPlayerEquipList[0] = hero.Id;

        NpcList = new() { [ConfigData.StartNpcID_2] = new NpcData(ConfigData.StartNpcID_2, count: 2, jumpLevel: 0) };
        CardEpuipmentsList.Clear();
        PurchaseInfoList.Clear();
        GetTutorial = 0;
    }

    /// <summary>Deletes the account, then wipes the device and quits, whatever the server answered.</summary>
    public void RemoveUserData(Action? cb = null) => Post("removeuser", null, _ =>
    {
        // ResetAll saves the wipe itself, so that is done before Quit is called.
        PlayerPrefsManager.Instance.ResetAll();
        App.Quit();
        cb?.Invoke();
    });
}
