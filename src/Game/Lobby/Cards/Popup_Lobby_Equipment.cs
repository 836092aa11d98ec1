namespace LanternRoad.Lobby;

/// <summary>An album of every hero and every companion, with blanks for those not owned. No screen opens it yet.</summary>
public partial class Popup_Lobby_Equipment : UIBase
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
        var player = UserData.Instance;
        var heroes = TableManager.CardPlayer.GetAllCardPlayer()
            .OrderByDescending(hero => player.CheckPlayerEquip(hero.ID))
            .ThenByDescending(hero => player.IsFindCardPlayer(hero.ID));
        equipmentLayouts.Show(heroes, (cell, hero) => cell.Set(hero));
        MarkTab(tabButton_1);
    }

    public void SetNpcs()
    {
        var npcs = TableManager.Npc.GetAllCardNpc()
            .OrderByDescending(npc => UserData.Instance.HasNpc(npc.ID))
            .ThenByDescending(npc => npc.ClassLevel);
        equipmentLayouts.Show(npcs, (cell, npc) => cell.Set(npc));
        MarkTab(tabButton_2);
    }

    private void MarkTab(UIButton tab)
    {
        tabButton_1.SetSelected(tab == tabButton_1);
        tabButton_2.SetSelected(tab == tabButton_2);
    }
}
