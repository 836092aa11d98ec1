namespace LanternRoad.Lobby;

/// <summary>A closer look at a hero or companion of the party setup. Changing the party is left to whoever opened it.</summary>
public sealed partial class Popup_Lobby_PlayerInfo : LobbyPopup
{
    public UIButton equipBtn = null!;
    public CellList<EnhanceLayout> enhanceLayouts = null!;

    private InvenUILayout InvenUILayout = null!;
    private Label nameText = null!;
    private Label infoText = null!;
    private Table_Npc_Data? _npcData;
    private Table_CardPlayer_Data? _playerData;
    private bool _isEquip;
    private Action<Table_CardPlayer_Data, bool>? _onSelectPlayer;

    /// <summary>Kept from the opener; the companion's button cannot be pressed.</summary>
    private Action<Table_Npc_Data, bool>? _onSelectNpc;

    /// <summary>A row for a scene to copy; the list makes its own.</summary>
    private EnhanceLayout? prefab { get; init; }

    public override void InitializePopup()
    {
        base.InitializePopup();
        equipBtn.SetListener(() =>
        {
            if (_playerData is not null)
                _onSelectPlayer?.Invoke(_playerData, _isEquip);
            ClosePopup();
        });
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        SetFrontPopup();
    }

    /// <param name="hero">The hero to show.</param>
    /// <param name="onSelect">The party button's action; it is told whether the hero was in the party.</param>
    public void SetUI(Table_CardPlayer_Data hero, Action<Table_CardPlayer_Data, bool>? onSelect)
    {
        (_playerData, _onSelectPlayer) = (hero, onSelect);
        _isEquip = Player.IsEquipPlayer(hero.ID);
        ShowPartyButton(RosterTexts.PartyAction(_isEquip), usable: true);
        InvenUILayout.SetHeroEquip(hero.ID, null);
        SetPlayerUI();
        nameText.Text = RosterTexts.NameAndTier(hero);
        infoText.Text = RosterTexts.HeroStats(hero);
        ShowPopup();
    }

    /// <param name="npc">The companion to show.</param>
    /// <param name="onSelect">Never called: companions always come along.</param>
    public void SetUI(Table_Npc_Data npc, Action<Table_Npc_Data, bool>? onSelect)
    {
        (_npcData, _onSelectNpc) = (npc, onSelect);
        ShowPartyButton(RosterTexts.PartyAction(isInParty: false), usable: false);
        InvenUILayout.SetNpcEquip(npc.ID, null);
        SetNpcUI();
        nameText.Text = GameUtil.GetDes(npc.Name);
        infoText.Text = RosterTexts.NpcSlots(npc, "\n") ?? infoText.Text;
        ShowPopup();
    }

    public void SetPlayerUI()
    {
        if (_playerData is not null)
            EnhanceLayout.ShowSkills(enhanceLayouts, _playerData, null);
    }

    public void SetNpcUI()
    {
        if (_npcData is not null)
            EnhanceLayout.ShowSlots(enhanceLayouts, _npcData);
    }

    private void ShowPartyButton(string label, bool usable)
    {
        equipBtn.ButtonText.Text = label;
        equipBtn.SetUsable(usable);
    }
}
