/*
 * Draws one entry of a package's contents as an icon with a text beside it. SetUI picks both by
 * the kind of goods: counted goods get a name and an amount, ad removal a text alone, and a hero
 * its own picture and name. A kind outside the switch leaves picture and text as they were.
 */
namespace LanternRoad.Lobby;

/// <summary>A line in a package's list of contents.</summary>
public sealed class ShopProductLayout : BaseToolLayout
{
    private Image icon = null!;
    private Label text = null!;

    /// <param name="data">The content to show.</param>
    /// <param name="mainicon">The package's large picture, which a hero takes over.</param>
    public void SetUI(Table_Package_Data data, Image? mainicon)
    {
        ActiveUI(true);
        switch (data.Type)
        {
            case E_Goods_Type.Gem:
                (icon.Sprite, text.Text) = (Sprites.Get("set_icon_gem_3"), Counted(Texts.PackageGems));
                break;
            case E_Goods_Type.Coin:
                (icon.Sprite, text.Text) = (Sprites.Get("set_icon_gold_5"), Counted(Texts.PackageCoins));
                break;
            case E_Goods_Type.ExpCard:
                (icon.Sprite, text.Text) = (Sprites.Get("Potion_6"), Counted(Texts.PackagePotions));
                break;
            case E_Goods_Type.AdsRemove:
                (icon.Sprite, text.Text) = (Sprites.Get("group_image_tv1"), GameUtil.GetDes(Texts.NoAdsPerk));
                break;
            case E_Goods_Type.Card:
                // An id without a hero row gives an empty sprite path and text id 0, so the line
                // is still drawn.
                var hero = TableManager.CardPlayer.GetPlayerData(data.ItemId, 1);
                (icon.Sprite, text.Text) = (Sprites.Get(hero?.Path ?? ""), GameUtil.GetDes(hero?.Name ?? 0));
                // Of several heroes in one package, the one drawn last keeps the large picture. A
                // null mainicon skips this step.
                mainicon?.Sprite = icon.Sprite;
                break;
        }

        string Counted(int textId) => GameUtil.SafeFormat("{0} {1}", GameUtil.GetDes(textId), data.ItemValue);
    }

    protected override Node Build() => Kit.Row(Kit.Icon(out icon, 54), Kit.Text(out text).Align(Anchor.Left).Fill());
}
