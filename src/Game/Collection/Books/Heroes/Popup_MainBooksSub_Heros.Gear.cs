/*
 * Runs the gear tab: the hero's slots, the rows of gear, and the stats and materials of the chosen
 * piece. SetEquipmentUI redraws the tab for one piece. A tap on a row goes through OnSelectGear to
 * SelectInven, which fires the matching slot's click event, and the slot's handler then moves the
 * mark and calls SetEquipmentUI. Slots are filled by SetInventory, which SetUI calls with the
 * hero's experience.
 */
namespace LanternRoad.Collection;

// The gear tab. It only informs: gear is upgraded at camp.
public sealed partial class Popup_MainBooksSub_Heros
{
    public CellList<UpgradeEquipmentLayout> equipmentLayout = null!;
    private List<InvenLayout> invenLayout = null!;
    private CellList<CraftLayout> craftLayouts = null!;
    private List<SkillStatsLayout> craftStatsLayouts = null!;
    private Node craftPanel = null!, equipmentObject = null!, statsCraft_1 = null!, statsCraft_2 = null!;

    /// <summary>
    /// The hero's first piece of gear, set by ShowPopup and null if there is none. The tab button
    /// opens on it.
    /// </summary>
    private Table_Equipments_Data? equipments_Data;

    public void SetInventory(int id, int levelcount) =>
        GearSlots.Fill(invenLayout, TableManager.CardPlayer.GetPlayerData(id, levelcount), (gear, _, mark) =>
        {
            MoveSelection(mark);
            SetEquipmentUI(gear);
        });

    public void SetEquipmentUI(Table_Equipments_Data? data)
    {
        ShowTab(TabType.Carft);
        SetInfo();
        // Cleared before the null check below, so that with no piece chosen the stats and
        // materials of an earlier one do not stay.
        craftStatsLayouts.HideAll();
        craftLayouts.HideAll();
        UpdateEquipmentLayout(TableManager.Equipments.GetEquipmentsData(playerData), data,
            (row, gear, chosen) => row.SetUI(gear, gear == chosen, OnUpgradeGear, OnSelectGear));
        if (data is null)
            return;

        foreach (var (index, row) in craftStatsLayouts.Index())
            row.SetEquipmentStats(data, index);
        // Looked up by OriginIndex, as in UpgradeEquipmentLayout, so that the materials here and
        // in the row are for the same level.
        var level = User.GetEquipmentsLevel(data.OriginIndex);
        craftLayouts.Show(CraftLayout.MaterialsOf(data), (cell, material) => cell.SetUI(material, level));
    }

    public void SelectInven(Table_Equipments_Data data)
    {
        foreach (var cell in invenLayout.Where(cell => cell.IsSelect(data)))
            cell.Button.onButtonClickEvent?.Invoke();
    }

    public void UpdateEquipmentLayout<T>(List<T> dataList, T? select, Action<UpgradeEquipmentLayout, T, T?> updateUI) =>
        equipmentLayout.Show(dataList, (row, item) => updateUI(row, item, select));

    private void OnSelectGear(Table_Equipments_Data gear, int level, Node mark)
    {
        MoveSelection(mark);
        SelectInven(gear);
    }

    /// <summary>
    /// Selects the piece first, so the details match the message. No materials are spent and no
    /// level changes here.
    /// </summary>
    private void OnUpgradeGear(Table_Equipments_Data gear, int level, Node mark, Node icon)
    {
        OnSelectGear(gear, level, mark);
        BookKit.Toast(User.HasProduct(gear, level) ? Texts.BookUpgradeAtCamp : Texts.NotEnoughToSpend);
    }
}
