/*
 * Fills the card as a cell for a hero, a companion, a craftable item or a skill. The hero and
 * skill fillers choose between the filled and the empty look and stop at the empty one when no row
 * is found. The other two leave that choice as it stands. The hero, companion and craft fillers
 * are virtual; here they ignore the purchase, equip and select callbacks, which an override binds
 * after its base call.
 */
namespace LanternRoad.Ui;

// The card as a cell of an inventory. No screen uses these yet.
public partial class Loot_Card
{
    /// <summary>Told of the row that a button was pressed for, and of the card's selection mark.</summary>
    public delegate void Choice<in TRow>(TRow row, Node selectUI);

    public virtual void SetHeroInvenUI(int id, bool isAnimation, Action<Table_CardPlayer_Data, int, Node>? onClickCallback,
        Choice<Table_CardPlayer_Data>? onPurchase, Choice<Table_CardPlayer_Data>? onEquip)
    {
        var hero = id > 0 ? TableManager.CardPlayer.GetPlayerData(id) : null;
        _animation = isAnimation;
        ShowFilled(hero is not null);
        if (hero is null)
            return;

        SetCardPlayerInfo(hero);
        ShowAsCell(hero.Path);
        SetCardFrame(E_Frame_Type.Player, hero.ElementType);
        button.SetListener(() =>
        {
            // The mark goes on before the callback, which is handed the node and so can turn it
            // off again.
            selectUI.SetActive(true);
            onClickCallback?.Invoke(hero, hero.Level, selectUI);
        });
    }

    public virtual void SetNpcUI(Table_Npc_Data pdata, Choice<Table_Npc_Data>? onPurchase, Choice<Table_Npc_Data>? onEquip)
    {
        SetNpcInfo(pdata);
        ShowAsCell(pdata.Path);
        bgCanvasGroup.Alpha = 1;
        selectUI.SetActive(false);
    }

    public virtual void SetCraftInvenUI(Table_Craft_Data data, Choice<Table_Craft_Data>? selectcb)
    {
        itemImage.Sprite = Sprites.Get(TableManager.Item.Find(data.ItemID)?.Icon);
        itemImage.Node.SetActive(true);
        selectUI.SetActive(false);
    }

    /// <summary>Shows a skill by its hero playing the move over and over.</summary>
    public void SetCardSkillUI(Table_Card_Data data, Action? animationcb, Action<Table_Card_Data>? onclickcb)
    {
        _carddata = data;
        var hero = string.IsNullOrEmpty(data.Path) ? null : TableManager.CardPlayer.GetPlayerData(data.PlayerID);
        ShowFilled(hero is not null);
        if (hero is null)
            return;

        // SetAnimation acts only on a figure already held under the hero's path, so the figure is
        // stood first.
        StandHero(hero, ConfigData.HeroCardSize3, speed: 1);
        SetAnimation(data.Animation ?? "", hero.Path ?? "", loop: true);
        button.SetListener(() => onclickcb?.Invoke(data));
    }

    /// <summary>
    /// Runs after the info fill, because FillLevelBar turns the level bar on; in the reverse order
    /// the bar would stay visible in the cell.
    /// </summary>
    private void ShowAsCell(string? portrait)
    {
        UpdateMainModelImage(portrait ?? "");
        ShowLevelBar(false);
        ShowEquipButtons(false);
    }
}
