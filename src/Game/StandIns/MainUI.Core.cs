/*
 * Accepts notices about goods and souls, and changes nothing on them.
 */
namespace LanternRoad.Hud;

public partial class MainUI
{
    public void OnUpdateGoods(E_Goods_Type type) { }
    public void OnUpdateSouls() { }
    public void Oninit() { }
}
