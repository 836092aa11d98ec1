/*
 * Keeps a bar of three balances that slides between its laid-out place and one 200 units higher.
 * OnCreate must have recorded both places before ShowGoodsUI moves the bar. Opening a chapter
 * slides it in, while RefreshGoods and the callbacks registered in Wire go through OnUpdateGoods
 * to the matching counter.
 */
namespace LanternRoad.Collection;

// The bar of balances that slides in above the book.
public sealed partial class Popup_MainBooks
{
    private const float SlideSeconds = 0.5f;
    private const float HiddenRise = 200;

    private static readonly E_Goods_Type[] CountedGoods = [E_Goods_Type.Gem, E_Goods_Type.Coin, E_Goods_Type.ExpCard];

    private Node topGoodsGroup = null!;
    private Box topGoodsRect = null!;
    private List<GoodsLayout> goodsLayouts = null!;
    private Vector2 visiblePosition;
    private Vector2 hiddenPosition;

    public void ShowGoodsUI(int type)
    {
        // Option is the one chapter past Shop: it leaves the bar as it is, so the bar that
        // OpenChapter has just switched off stays off.
        if (type <= (int)BookType.Shop)
            ShowGoodsUI(true);
    }

    public void ShowGoodsUI(bool isshow)
    {
        topGoodsRect.KillTweens();
        if (isshow)
            StartRoutine(SlideGoodsIn());
        else
            topGoodsRect.OffsetTo(hiddenPosition, SlideSeconds).Eased(Ease.InQuad)
                .OnComplete(() => topGoodsGroup.SetActive(false));
    }

    public void OnUpdateGoods(E_Goods_Type type) => GetGoodsLayout(type).UpdateGood(type);

    /// <summary>
    /// The positions follow CountedGoods, from whose length Build makes the counters; a type not
    /// listed there falls to the third counter.
    /// </summary>
    public GoodsLayout GetGoodsLayout(E_Goods_Type type) => goodsLayouts[type switch
    {
        E_Goods_Type.Gem => 0,
        E_Goods_Type.Coin => 1,
        _ => 2,
    }];

    protected override void OnCreate()
    {
        visiblePosition = topGoodsRect.Offset;
        hiddenPosition = visiblePosition + new Vector2(0, HiddenRise);
        topGoodsRect.Offset = hiddenPosition;
    }

    private void RefreshGoods() => Array.ForEach(CountedGoods, OnUpdateGoods);

    private Steps SlideGoodsIn()
    {
        topGoodsGroup.SetActive(true);
        yield return Wait.NextFrame;
        topGoodsRect.OffsetTo(visiblePosition, SlideSeconds).Eased(Ease.InFlash);
    }
}
