namespace LanternRoad.Ui;

public sealed partial class EffectManager
{
    private const int MostIconsAtOnce = 10;
    private const float WorldIconEndScale = 0.9f;
    private const int AboveEveryCanvas = 30000;

    private readonly List<EarnGoods> earnGoodsEffects = [];
    private readonly List<EarnGoods> earnSpriteEffects = [];
    private readonly List<EarnGoods> _freeIcons = [];

    /// <summary>Copies made of each icon at start, besides the first.</summary>
    private readonly int poolSize = 60;

    /// <summary>The layer, over the HUD and the popups, on which icons fly.</summary>
    public Node effectUIContent { get; } = new("FlyingGoods");

    /// <summary>
    /// Flies <paramref name="value"/> icons, ten at most. <paramref name="reachCB"/> runs once for each that arrives.
    /// </summary>
    public void EarnGoodsEffectUI(
        Sprite? sprite, int value, float scale, Node originTransform, Action? reachCB, Node? customDestination)
    {
        if (value < 1)
            return;

        for (var i = 0; i < Math.Min(value, MostIconsAtOnce); i++)
            FreeIcon(earnGoodsEffects)?.InitUI(sprite, originTransform, reachCB, customDestination);
        BusyFirst(earnGoodsEffects);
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
        BusyFirst(earnSpriteEffects);
    }

    private static Sprite? ProductSprite(string path) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, path);

    private static EarnGoods? FreeIcon(List<EarnGoods> icons) => icons.Find(static icon => !icon.IsPlaying());

    /// <summary>Moves the flying icons to the front, each group keeping its order.</summary>
    private void BusyFirst(List<EarnGoods> icons)
    {
        _freeIcons.Clear();
        var busy = 0;
        for (var i = 0; i < icons.Count; i++)
        {
            var icon = icons[i];
            if (icon.IsPlaying())
                icons[busy++] = icon;
            else
                _freeIcons.Add(icon);
        }

        for (var i = 0; i < _freeIcons.Count; i++)
            icons[busy + i] = _freeIcons[i];
    }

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
