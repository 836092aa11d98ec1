namespace LanternRoad.Lobby;

/// <summary>An album of every hero and every companion, with blanks for those not owned. No screen opens it yet.</summary>
public partial class Popup_Lobby_Equipment : LobbyPopup
{
    public CellList<EquipmentLayout> equipmentLayouts = null!;
    public UIButton tabButton_1 = null!;
    public UIButton tabButton_2 = null!;

    /// <summary>A cell for a scene to copy; the grid makes its own.</summary>
    private EquipmentLayout? equipmentLayoutsPrefeb { get; init; }

    private Node layoutParent => equipmentLayouts.Container;

    public override void InitializePopup()
    {
        base.InitializePopup();
        tabButton_1.SetListener(SetPlayers);
        tabButton_2.SetListener(SetNpcs);
    }

    public virtual void Open()
    {
        ShowPopup();
        SetPlayers();
    }

    public virtual void SetPlayers()
    {
        var heroes = TableManager.CardPlayer.GetAllCardPlayer().PartyFirst().ToList();
        EnsureLayoutCount(heroes.Count);
        equipmentLayouts.Show(heroes, (cell, hero) => cell.Set(hero));
        MarkTab(tabButton_1);
    }

    public void SetNpcs()
    {
        var npcs = TableManager.Npc.GetAllCardNpc().OwnedFirst().ToList();
        EnsureLayoutCount(npcs.Count);
        equipmentLayouts.Show(npcs, (cell, npc) => cell.Set(npc));
        MarkTab(tabButton_2);
    }

    /// <summary>Makes cells under <see cref="layoutParent"/> until there are this many.</summary>
    public void EnsureLayoutCount(int count)
    {
        for (var i = equipmentLayouts.Count; i < count; i++)
            equipmentLayouts.Show(i);
    }

    private void MarkTab(UIButton tab)
    {
        tabButton_1.SetSelected(tab == tabButton_1);
        tabButton_2.SetSelected(tab == tabButton_2);
    }
}
