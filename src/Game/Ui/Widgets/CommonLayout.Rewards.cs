/*
 * Fills the cell with rewards: goods, ranked gear and characters, soul points, items and chapter
 * milestones. The public methods look the reward up and pass it to ShowAmount, ShowRanked or
 * ShowMilestone, or write the parts themselves. Cells are refilled in place, so a part that a
 * branch does not write keeps its earlier content.
 */
namespace LanternRoad.Ui;

public partial class CommonLayout
{
    /// <summary>
    /// Indexed by level from 0 to 2. Any other level yields 0 and so a null label, which leaves the
    /// caption as it was.
    /// </summary>
    private static readonly int[] MilestoneTexts = [Texts.MilestoneFirst, Texts.MilestoneSecond, Texts.MilestoneThird];

    public void SetUI(E_Goods_Type type, S_Reward id)
    {
        // Clears the glow of an earlier ranked reward; ShowRanked switches it on again where it
        // belongs.
        HideGlow();
        switch (type)
        {
            case E_Goods_Type.Gem or E_Goods_Type.Coin or E_Goods_Type.ExpCard or E_Goods_Type.Energy
                or E_Goods_Type.TicketNpc or E_Goods_Type.TicketWeapon or E_Goods_Type.TicketHero:
                var sprite = ResourcesLoader.LoadGoodsSprite(type) ?? icon.Sprite;
                ShowAmount(sprite, BackOf(type), GameUtil.GetDesc(type), id.itemcount);
                break;
            // For gear, itemcount carries the equipment's id, not an amount. An id that is not
            // found falls through to the default and hides the cell.
            case E_Goods_Type.ProductItem when TableManager.Equipments.Find(id.itemcount) is { } gear:
                ShowRanked(gear.Icon, gear.Name, gear.grade, isCharacter: false);
                break;
            case E_Goods_Type.Card when TableManager.CardPlayer.GetPlayerData(id.itemid, 1) is { } hero:
                // Must come before ShowRanked, because ActiveUI hides the name plate that
                // ShowRanked shows again.
                ActiveUI(true);
                ShowRanked(hero.Path, hero.Name, hero.Tier, isCharacter: true);
                break;
            case E_Goods_Type.CardNpc when TableManager.Npc.GetNpc(id.itemid) is { } npc:
                ShowRanked(npc.Path, npc.Name, npc.ClassLevel, isCharacter: true);
                break;
            // Reached when no companion has this id: the cell is shown with its icon and texts
            // unchanged.
            case E_Goods_Type.CardNpc:
                ActiveUI(true);
                break;
            case E_Goods_Type.AdsRemove:
                startLayout?.ActiveUI(false);
                ShowIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, "Icon_Ads"), Theme.Red);
                Write(null, GameUtil.GetDes(Texts.GoodsAdsRemove));
                nameObject?.SetActive(false);
                SetClearObj(false);
                break;
            default:
                ActiveUI(false);
                break;
        }
    }

    public void SetUI(E_SoulPoint type, S_Reward id)
    {
        startLayout?.ActiveUI(false);
        ShowIcon(ResourcesLoader.LoadGoodsSprite(type), Theme.Panel);
        Write(GameUtil.GetDesc(type), $"{id.itemcount}");
        nameObject?.SetActive(true);
    }

    /// <summary>A number of one item, or of coins; hidden when there is no such item.</summary>
    public void SetItemReward(int itemId, int count)
    {
        HideGlow();
        // Coins are told by their id before the item table is searched, and take the icon and name
        // of the Coin currency.
        if (itemId == GameConfig.MoneyIndex)
            SetUI(E_Goods_Type.Coin, new S_Reward(itemId, count));
        else if (TableManager.Item.Find(itemId) is { } item)
            ShowAmount(Sprites.Get(item.Icon), Theme.Green, GameUtil.GetDes(item.Name), count);
        else
            ActiveUI(false);
    }

    /// <param name="level">Which of the chapter's three rewards it is, from 0.</param>
    public void SetMainRewardUI(Table_StageReward_Data data, bool isreward, int level) =>
        ShowMilestone(data, isreward,
            MilestoneTexts.ElementAtOrDefault(level) is > 0 and var id ? GameUtil.GetDes(id) : null);

    /// <summary>
    /// Passes the count as both texts: a Milestone shows it on the tile and below it, while a
    /// Reward, which has no name text, shows it on its tile.
    /// </summary>
    public void SetMainRewardUI(Table_StageReward_Data data, bool isreward) =>
        ShowMilestone(data, isreward, $"{data.RewardCount}");

    private static Color BackOf(E_Goods_Type type) => type switch
    {
        E_Goods_Type.Coin => Theme.Amber,
        E_Goods_Type.Gem => Theme.Blue,
        _ => Theme.Green,
    };

    private void ShowMilestone(Table_StageReward_Data data, bool claimed, string? label)
    {
        ShowIcon(ResourcesLoader.LoadGoodsSprite(data.RewardItem), BackOf(data.RewardItem));
        // The count goes in as the name because a Milestone builds its tile's figure as nameText
        // and its caption as lvText.
        Write($"{data.RewardCount}", label);
        SetClearObj(claimed);
    }

    private void ShowAmount(Sprite? sprite, Color back, string name, int amount)
    {
        ActiveUI(true);
        startLayout?.ActiveUI(false);
        ShowIcon(sprite, back);
        Write(name, $"+{amount}");
        nameObject?.SetActive(true);
        // What this shows depends on the shape: the amount on a Receipt, the claimed mark on a
        // Reward or Milestone.
        SetClearObj(true);
    }

    private void ShowRanked(string? picture, int nameId, int tier, bool isCharacter)
    {
        var tierText = GameUtil.GetTierToString(tier);
        ShowIcon(Sprites.Get(picture), Theme.Tier(tier), isPortrait: isCharacter);
        // An item's value line stays as it was; a character's gives its tier.
        Write($"{GameUtil.GetDes(nameId)}/{tierText}", isCharacter ? tierText : null);
        nameObject?.SetActive(true);
        SetClearObj(false);
        startLayout?.SetUI(tier);
        // Comes after the stars are set, so that isCharacter has the last word on whether they
        // show.
        startLayout?.ActiveUI(isCharacter);

        // Shapes built without a tile have no particles, so the loop does nothing for them.
        foreach (var glow in particles)
        {
            glow.Color = GameUtil.GetTierColor(tier);
            glow.Node.SetActive(true);
        }
    }

    private void HideGlow()
    {
        foreach (var glow in particles)
            glow.Node.SetActive(false);
    }
}
