/*
 * Makes, locks and fills a hero's row of gear cells. Fill locks them all first, and with no hero
 * leaves them so.
 */
namespace LanternRoad.Collection;

/// <summary>A hero's six gear cells, which pop open one after another.</summary>
public static class GearSlots
{
    public const int Count = 6;

    public static Node Make(out List<InvenLayout> cells) => Kit.Buttons(Kit.Repeat(Count, out cells)).Gap(4);

    public static void Clear(List<InvenLayout> cells) => cells.ForEach(cell => cell.DeActive());

    public static void Fill(
        List<InvenLayout> cells, Table_CardPlayer_Data? hero, Action<Table_Equipments_Data, int, Node>? select)
    {
        Clear(cells);
        if (hero is null)
            return;

        int[] gear = [hero.Equip_0, hero.Equip_1, hero.Equip_2, hero.Equip_3, hero.Equip_4, hero.Equip_5];
        Open(0);

        // Hands the cell a callback that opens the next one; InvenLayout passes it on whatever the
        // id, so an empty slot does not stop the chain.
        void Open(int slot)
        {
            if (slot < Math.Min(gear.Length, cells.Count))
                cells[slot].SetUI(gear[slot], 0, animation: true, activeinfo: true, () => Open(slot + 1), select);
        }
    }
}
