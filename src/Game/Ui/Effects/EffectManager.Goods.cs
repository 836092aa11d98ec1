namespace LanternRoad.Ui;

public sealed partial class EffectManager
{
    private const int poolSize = 60;
    private const int MostIconsAtOnce = 10;
    private const float WorldIconEndScale = 0.9f;
    private const int AboveEveryCanvas = 30000;

    private readonly List<EarnGoods> earnGoodsEffects = [];
    private readonly List<EarnGoods> earnSpriteEffects = [];

    /// <summary>The layer, over the HUD and the popups, on which icons fly.</summary>
    public Node effectUIContent { get; } = new("FlyingGoods");

    /// <summary>
    /// Flies <paramref name="value"/> icons, ten at most. <paramref name="reachCB"/> runs once for each that arrives.
    /// </summary>
    public void EarnGoodsEffectUI(
        Sprite? sprite, int value, float scale, Node originTransform, Action? reachCB, Node? customDestination)
    {
        for (var i = 0; i < Math.Min(value, MostIconsAtOnce); i++)
            FreeIcon(earnGoodsEffects)?.InitUI(sprite, originTransform, reachCB, customDestination);
    }

    public void EarnGoodsEffectUI(
        string path, int value, float scale, Node originTransform, Action? reachCB, Node? customDestination) =>
        EarnGoodsEffectUI(ProductSprite(path), value, scale, originTransform, reachCB, customDestination);

    public void EarnGoodsEffectUI(
        E_Goods_Type type, int value, float scale, Node originTransform, Action? reachCB, Node? customDestination) =>
        EarnGoodsEffectUI(ResourcesLoader.LoadGoodsSprite(type), value, scale, originTransform, reachCB, customDestination);

    public void EarnGoodsEffect(E_Goods_Type type, int value, Node originTransform, Action? reachCB, Node? customDestination) =>
        EarnGoodsEffectUI(type, value, 1, originTransform, reachCB, customDestination);

    /// <summary>
    /// Flies one icon through the world, whatever the <paramref name="value"/>; none if the picture is missing.
    /// </summary>
    public void EarnGoodsEffect(
        string path, int value, float scale, Node originTransform, Action? reachCB, Node? customDestination)
    {
        if (ProductSprite(path) is { } sprite)
            FreeIcon(earnSpriteEffects)
                ?.InitSprite(sprite, originTransform, 0, scale, scale * WorldIconEndScale, reachCB, customDestination);
    }

    private static Sprite? ProductSprite(string path) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, path);

    private static EarnGoods? FreeIcon(List<EarnGoods> icons) => icons.Find(static icon => !icon.IsPlaying());

    private void CreateIcons()
    {
        effectUIContent.Add(new SortingGroup { OnScreen = true, InTreeOrder = true, SortingLayer = AboveEveryCanvas });
        for (var i = 0; i <= poolSize; i++)
        {
            earnGoodsEffects.Add(EarnGoods.CreateForCanvas(effectUIContent));
            earnSpriteEffects.Add(EarnGoods.CreateForWorld(effect2DContent));
        }
        Node.AddChild(effectUIContent);
    }
}
