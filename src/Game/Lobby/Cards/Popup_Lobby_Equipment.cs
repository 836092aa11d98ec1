namespace LanternRoad.Lobby;

/// <summary>An album of every hero and every companion, with blanks for those not owned. No screen opens it yet.</summary>
public partial class Popup_Lobby_Equipment : LobbyPopup
{
    public CellList<EquipmentLayout> equipmentLayouts = null!;
    public UIButton tabButton_1 = null!;
    public UIButton tabButton_2 = null!;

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
        equipmentLayouts.Show(TableManager.CardPlayer.GetAllCardPlayer().PartyFirst(), (cell, hero) => cell.Set(hero));
        MarkTab(tabButton_1);
    }

    public void SetNpcs()
    {
        equipmentLayouts.Show(TableManager.Npc.GetAllCardNpc().OwnedFirst(), (cell, npc) => cell.Set(npc));
        MarkTab(tabButton_2);
    }

    private void MarkTab(UIButton tab)
    {
        tabButton_1.SetSelected(tab == tabButton_1);
        tabButton_2.SetSelected(tab == tabButton_2);
    }
}
