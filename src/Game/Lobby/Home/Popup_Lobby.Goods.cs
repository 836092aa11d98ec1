/*
 * Keeps the balances in the top bar up to date and finds the cell that belongs to a kind of goods.
 * The IDX constants are positions in goodsLayouts, and TopPanel uses the same ones to place the
 * cells.
 */
namespace LanternRoad.Lobby;

// The goods bar.
public sealed partial class Popup_Lobby
{
    public const int IDX_GEM = 0;
    public const int IDX_COIN = 1;
    public const int IDX_ENERGY = 2;

    public List<GoodsLayout> goodsLayouts = null!;

    /// <summary>Green and red souls; hidden until <see cref="OnUpdateMiniGoods"/> fills them.</summary>
    private List<GoodsLayout> miniGoodsLayouts = null!;

    /// <summary>Redraws every balance, whichever has changed.</summary>
    public void OnUpdateGoods(E_Goods_Type type)
    {
        UpdateGoodsOrdered();
        // The start button carries its own copy of the energy balance, which the bar's cells do
        // not refresh.
        _startButton.ButtonText.Text = $"{Player.GetGoods(E_Goods_Type.Energy)}";
    }

    public void UpdateGoodsOrdered()
    {
        goodsLayouts[IDX_ENERGY].UpdateGood(E_Goods_Type.Energy);
        goodsLayouts[IDX_COIN].UpdateGood(E_Goods_Type.Coin);
        goodsLayouts[IDX_GEM].UpdateGood(E_Goods_Type.Gem);
    }

    public void OnUpdateMiniGoods()
    {
        miniGoodsLayouts[0].UpdatePoint(E_SoulPoint.Green);
        miniGoodsLayouts[1].UpdatePoint(E_SoulPoint.Red);
    }

    public Node? GetGoodsTransform(E_Goods_Type type)
    {
        // Kinds other than gems and coins fall back to the energy cell.
        var index = type switch
        {
            E_Goods_Type.Gem => IDX_GEM,
            E_Goods_Type.Coin => IDX_COIN,
            _ => IDX_ENERGY,
        };
        return TryGetGoodsLayoutIndex(index, out var cell) ? cell?.Node : null;
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives null and false instead of throwing.
    /// </summary>
    public bool TryGetGoodsLayoutIndex(int index, out GoodsLayout? cell) =>
        (cell = goodsLayouts.ElementAtOrDefault(index)) is not null;
}
