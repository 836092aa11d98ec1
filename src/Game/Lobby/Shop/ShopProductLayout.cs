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
        (icon.Sprite, text.Text) = data.Type switch
        {
            E_Goods_Type.Gem => (Sprites.Get("set_icon_gem_3"), Counted(GameUtil.GetDes(Texts.PackageGems))),
            E_Goods_Type.Coin => (Sprites.Get("set_icon_gold_5"), Counted(GameUtil.GetDes(Texts.PackageCoins))),
            E_Goods_Type.ExpCard => (Sprites.Get("Potion_6"), Counted(GameUtil.GetDes(Texts.PackagePotions))),
            E_Goods_Type.AdsRemove => (Sprites.Get("group_image_tv1"), GameUtil.GetDes(Texts.NoAdsPerk)),
            E_Goods_Type.Card when TableManager.CardPlayer.GetPlayerData(data.ItemId, 1) is { } hero =>
                (Sprites.Get(hero.Path), GameUtil.GetDes(hero.Name)),
            _ => (ResourcesLoader.LoadGoodsSprite(data.Type), Counted(GameUtil.GetDesc(data.Type))),
        };
        if (data.Type == E_Goods_Type.Card)
            mainicon?.Sprite = icon.Sprite;

        string Counted(string name) => $"{name} {data.ItemValue}";
    }

    protected override Node Build() => Kit.Row(Kit.Icon(out icon, 54), Kit.Text(out text).Align(Anchor.Left).Fill());
}
