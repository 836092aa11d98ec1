/*
 * Opens the books popup alike for every type, since the number is dropped.
 */
namespace LanternRoad.Collection;

public partial class Popup_MainBooks
{
    public enum BookType { Product, Craft, Hero, Npc, Shop, Option }

    public void ShowPopup(int type) => ShowPopup();
}
