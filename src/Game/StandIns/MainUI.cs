/*
 * Gives the view's own node as the place of every goods type.
 */
namespace LanternRoad.Hud;

public partial class MainUI : View
{
    public void ActiveGoodsUI(bool goods, bool ect) { }
    public Node GetGoodsTransform(E_Goods_Type type) => Node;
}
