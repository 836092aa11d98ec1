/*
 * Adds a row of buttons to the inventory cell and picks the visible ones from the player's data.
 * Each override runs its base filler first, then ShowButtons, and then binds the presses. A press
 * only passes the row and the selection mark to the screen's callback. The card does not refresh
 * itself, so it must be filled again after a purchase or a change of equipment.
 */
namespace LanternRoad.Ui;

/// <summary>An inventory card with the buttons that the player's ownership calls for. No screen uses it yet.</summary>
public sealed class Loot_CardSub : Loot_Card
{
    /// <summary>
    /// Separate from the base card's equipButton and unEquipButton, whose names differ only in
    /// case; ShowButtons switches these, not those.
    /// </summary>
    private UIButton EquipButton = null!;
    private UIButton UnequipButton = null!;
    private UIButton unFIndButton = null!;
    private UIButton purchaseButton = null!;

    // The element marks of the card; no screen shows them.
    private Image? elementIcon_1 = null;
    private Image? elementIcon_2 = null;

    internal (Image?, Image?) ElementIcons => (elementIcon_1, elementIcon_2);

    private static UserData Player => UserData.Instance;

    public override void SetHeroInvenUI(int id, bool isAnimation, Action<Table_CardPlayer_Data, int, Node>? onClickCallback,
        Choice<Table_CardPlayer_Data>? onPurchase, Choice<Table_CardPlayer_Data>? onEquip)
    {
        base.SetHeroInvenUI(id, isAnimation, onClickCallback, onPurchase, onEquip);
        if (id <= 0 || TableManager.CardPlayer.GetPlayerData(id) is not { } hero)
            return;

        // A hero counts as known from level 1 up, whereas a companion is known once IsFindNpc says
        // so.
        ShowButtons(known: Player.GetPlayerLevel(id) > 0, owned: Player.HasCardPlayer(id), equipped: Player.IsEquipPlayer(id));
        Bind(hero, hero.PurchaseValue, onPurchase, onEquip);
    }

    public override void SetNpcUI(Table_Npc_Data pdata, Choice<Table_Npc_Data>? onPurchase, Choice<Table_Npc_Data>? onEquip)
    {
        base.SetNpcUI(pdata, onPurchase, onEquip);
        var id = pdata.Index;
        ShowButtons(known: Player.IsFindNpc(id), owned: Player.HasNpc(id), equipped: Player.IsEquipNpc(id));
        Bind(pdata, pdata.PurchaseValue, onPurchase, onEquip);
    }

    public override void SetCraftInvenUI(Table_Craft_Data data, Choice<Table_Craft_Data>? selectcb)
    {
        base.SetCraftInvenUI(data, selectcb);
        // With all three false only unFIndButton stays on, and it serves here as the select
        // button; a product count of 3 makes it read "+3".
        ShowButtons(known: false, owned: false, equipped: false);
        unFIndButton.ButtonText.Text = $"+{Player.GetProductCount(data.ItemID)}";
        unFIndButton.SetListener(() => selectcb?.Invoke(data, selectUI));
    }

    protected override Node Build() =>
        base.Build().Holding(
            Kit.Stack(
                Kit.IconButton(out EquipButton, KitArt.Plus, ButtonStyle.Green),
                Kit.IconButton(out UnequipButton, KitArt.Minus, ButtonStyle.Red),
                Kit.Button(out unFIndButton, "?", ButtonStyle.Dark),
                Kit.PriceButton(out purchaseButton, picture: "Icon_Coin"))
            .At(Anchor.Bottom, 0, 16));

    /// <summary>
    /// A known row that is not owned shows only its price, and an owned one shows either equip or
    /// unequip. The equip pair ignores the known flag, so an owned row must also be passed as
    /// known, or unFIndButton would show beside it.
    /// </summary>
    private void ShowButtons(bool known, bool owned, bool equipped)
    {
        mainModelImage.Color = known ? Color.White : Color.Black;
        unFIndButton.Node.SetActive(!known);
        purchaseButton.Node.SetActive(known && !owned);
        EquipButton.Node.SetActive(owned && !equipped);
        UnequipButton.Node.SetActive(owned && equipped);
    }

    /// <summary>
    /// Both equip buttons call onEquip with the same arguments, so the receiver must tell putting
    /// on from taking off by the player's state.
    /// </summary>
    private void Bind<TRow>(TRow row, int price, Choice<TRow>? onPurchase, Choice<TRow>? onEquip)
    {
        purchaseButton.ButtonText.Text = $"{price}";
        purchaseButton.SetListener(() => onPurchase?.Invoke(row, selectUI));
        EquipButton.SetListener(() => onEquip?.Invoke(row, selectUI));
        UnequipButton.SetListener(() => onEquip?.Invoke(row, selectUI));
    }
}
