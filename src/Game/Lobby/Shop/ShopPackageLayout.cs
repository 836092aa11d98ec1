/*
 * Draws a package row on top of the base cell's drawing. SetUI lets the base write the price and
 * bind the buy action, then fills the content cells, replaces the title and tag text, and finally
 * covers the cell if the player's purchase count says the row was bought.
 */
namespace LanternRoad.Lobby;

/// <summary>The cell of a package: its hero, what else it holds, and a cover once it has been bought.</summary>
public sealed class ShopPackageLayout : ShopBaseLayout
{
    private const int ContentCells = 4;

    private List<ShopProductLayout> shopProductLayouts = null!;
    private Image icon_black = null!;
    private Node dimUI = null!;

    public override void SetUI(
        Table_Shop_Data data, Action<Table_Shop_Data, Node> onclickcb, Action<Table_Shop_Data> onclickinfocb)
    {
        // Goes first, because it writes descText and bonusText, which are overwritten below.
        base.SetUI(data, onclickcb, onclickinfocb);
        dimUI.SetActive(false);
        foreach (var cell in shopProductLayouts)
            cell.ActiveUI(false);

        // Stays 0 when no hero is among the contents; with several, the last one gives its name.
        var hero = 0;
        // Zip stops at the shorter list: of six contents only the first four are drawn or searched
        // for a hero, and with two the remaining cells stay switched off.
        foreach (var (content, cell) in TableManager.Package.GetPackagesData(data.GroupID).Zip(shopProductLayouts))
        {
            cell.SetUI(content, icon);
            cell.SetUI(content, icon_black);
            if (content.Type == E_Goods_Type.Card)
                hero = content.ItemId;
        }

        descText.Text = $" {Title(data, hero)}";
        bonusText.Text = $" {GameUtil.GetDes(Texts.OnceOnly)}";

        // Once bought, the cell stays covered and without its buy action.
        if (UserData.Instance.GetPurchaseCount(data.Index))
        {
            dimUI.SetActive(true);
            icon.Color = Color.Black;
            // The base binds this action only on its first draw, so later redraws do not bring it
            // back.
            button.RemoveAllListeners();
        }
    }

    /// <summary>A package's name, which takes the name of the hero in it.</summary>
    public static string Title(Table_Shop_Data offer, int heroId) => GameUtil.SafeFormat(
        GameUtil.GetDes(offer.Name), GameUtil.GetDes(TableManager.CardPlayer.GetPlayerData(heroId)?.Name ?? 0));

    /// <summary>
    /// Replaces the base layout entirely, so it must itself fill each field the base SetUI uses;
    /// buttonInfo may stay null.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
            Kit.Number(out descText).Font(Theme.ButtonTextSize).Tint(Theme.Light).Height(46),
            Kit.Row(
                Kit.Column(
                    Kit.Stack(
                        Kit.Rays(250),
                        Kit.Icon(out Icon_BG, 190).Tint(Theme.Light.WithAlpha(0.12f)).At(Anchor.Center),
                        Kit.Icon(out icon_black, 146).Tint(Theme.Ink.WithAlpha(0.4f)).Nudge(10, -12),
                        Kit.Portrait(out icon, 156),
                        BonusTag().At(Anchor.Bottom)),
                    Kit.PriceButton(out button).Height(76)).Gap(10).Width(200),
                Kit.Inset(Kit.Repeat(ContentCells, out shopProductLayouts)).Gap(2).Pad(16, 10).Fill()),
            Kit.Picture(KitArt.Shade).Cover().Holding(Kit.Banner(Texts.ShopSoldOut).Rotated(6)).Ref(out dimUI))
            .Gap(6).Pad(22, 40, 24, 20).Backed("Market_Velvet");
}
