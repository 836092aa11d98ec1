namespace LanternRoad.Lobby;

/// <summary>The party setup: the last stop before a run, where heroes are chosen and the energy is paid.</summary>
public sealed partial class Popup_Lobby_Equipment_Player : Popup_Lobby_Player
{
    public UIButton buttonStart = null!;

    /// <summary>Fills the free seats with the best heroes.</summary>
    public UIButton buttonInfo_2 = null!;

    public CellList<InvenUILayout> equipedPlayerList = null!;
    public CellList<InvenUILayout> equipedNpcList = null!;

    /// <summary>A second way to start, which is never switched on.</summary>
    private UIButton buttonAdv = null!;

    private Label playerCountText = null!;
    private Label npcCountText = null!;

    public IEnumerable<InvenUILayout> HeroCells => invenLayouts.Shown;

    private const float ListSettleSeconds = 0.1f;

    private static int Cost => Player.GetEquipCount() * ConfigData.EnergyUse;

    public override void InitializePopup()
    {
        if (!isBaseInit)
            Player.RegisterGoodsChangeCallback(E_Goods_Type.Energy, _ => ShowCost());
        base.InitializePopup();
        buttonStart.SetListener(StartGame);
        buttonInfo_2.SetListener(AutoTutorial);
        Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_2_Combat_1, buttonStart.Node);
        Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_3_Pope_1, buttonInfo_2.Node);
    }

    /// <summary>Opens the screen, or redraws it.</summary>
    public void SetUI()
    {
        ShowInFront();
        StartRoutine(SetHeroWithDelay(row => Ui.popup_Lobby_PlayerInfo.SetUI(row, ToggleMember)));
        StartRoutine(SetEquipHeroWithDelay(AskToUnequip));
        StartRoutine(SetEquipNpcWithDelay(row => Ui.popup_Lobby_PlayerInfo.SetUI(row, (_, _) => { })));
        ShowCost();
    }

    /// <summary>Fills the hero list at once, then lays it out again once its cells have settled.</summary>
    public Steps SetHeroWithDelay(Action<Table_CardPlayer_Data> onSelect)
    {
        invenLayouts.Show(
            TableManager.CardPlayer.GetHasCardPlayer().PartyFirst(),
            (cell, hero) => cell.SetHeroEquip(hero.ID, (row, _, _) => onSelect(row)));
        return SettleLayout();
    }

    /// <summary>Fills the party's cells; they take no taps, so the unequip question is kept for later.</summary>
    public Steps SetEquipHeroWithDelay(Action<Table_CardPlayer_Data> onUnequip)
    {
        _ = onUnequip;
        var party = Player.GetFiltertPlayerCardEquips();
        equipedPlayerList.Show(
            party.Where(id => TableManager.CardPlayer.GetPlayerData(id) is not null && Player.HasCardPlayer(id)),
            (cell, id) => cell.SetHeroEquip(id));
        playerCountText.Text = $"{party.Count}/{ConfigData.PlayerDeckCount}";
        return SettleLayout();
    }

    /// <inheritdoc cref="SetHeroWithDelay"/>
    public Steps SetEquipNpcWithDelay(Action<Table_Npc_Data> onSelect)
    {
        equipedNpcList.Show(
            Player.GetNpcList().Where(id => TableManager.Npc.GetNpc(id) is not null),
            (cell, id) => cell.SetNpcEquip(id, (row, _, _) => onSelect(row)));
        npcCountText.Text = $"{Player.NpcCount()}";
        return SettleLayout();
    }

    public void AutoTutorial() => Player.AutoPlayerCardEquipList(SetUI);

    /// <summary>Takes a hero out of the party once the player has confirmed it.</summary>
    public void AskToUnequip(Table_CardPlayer_Data hero) =>
        Ui.popup_Info.ShowPopup(
            confirmed =>
            {
                if (confirmed && Player.RemovecardEquipList(hero.ID))
                    SetUI();
            },
            $"{GameUtil.GetDes(Texts.LeavePartyQuestion)} {GameUtil.GetDes(hero.Name)}");

    private Steps SettleLayout()
    {
        yield return Wait.Seconds(ListSettleSeconds);
        Node.Box.LayOutNow();
        yield return Wait.EndOfFrame;
        Node.Box.LayOutNow();
    }

    private void ShowCost()
    {
        var energy = Player.GetGoods(E_Goods_Type.Energy);
        var isShort = energy < ConfigData.EnergyUse;
        buttonStart.SetUsable(!isShort);
        buttonStart.ButtonText.Text = buttonAdv.ButtonText.Text = $"{energy}/{Cost}";
        buttonStart.ButtonText.Color = buttonAdv.ButtonText.Color = isShort ? Color.Red : Color.White;
        buttonAdv.Button.Interactable = false;
    }

    private void ToggleMember(Table_CardPlayer_Data hero, bool isInParty)
    {
        if (!(isInParty ? Player.RemovecardEquipList(hero.ID) : Player.AddPlayerCardEquipList(hero.ID)))
            return;

        SetUI();
        Toast(isInParty ? Texts.LeftAtCamp : Texts.AutoPartyDone);
    }
}
