namespace LanternRoad.Hud;

/// <summary>The choice of a mini-game at a companion's cage. A tap selects a game, and a second tap pays for it.</summary>
public sealed partial class Popup_InGame_SelectNpc : OfferPage
{
    private static readonly E_MiniGameType[] Games = [E_MiniGameType.Pachinko, E_MiniGameType.DashGame, E_MiniGameType.JumpGame];

    /// <summary>The companion that is reported with the game: the rescued one, until another's cell is tapped.</summary>
    private Table_Npc_Data? _npcData;

    private E_MiniGameType _gmaeType = E_MiniGameType.None;
    private Action<E_MiniGameType, Table_Npc_Data?>? _onSelect;

    /// <param name="npc">The rescued companion, whose game starts out selected.</param>
    /// <param name="onSelect">Gets the game that was paid for, or None and nobody when the player skips.</param>
    public void SetSelectGame(Table_Npc_Data? npc, Action<E_MiniGameType, Table_Npc_Data?> onSelect)
    {
        if (npc is null)
        {
            onSelect(E_MiniGameType.None, null);
            return;
        }

        ShowPopup();
        SetFrontPopup();
        (_npcData, _onSelect, _gmaeType) = (npc, onSelect, E_MiniGameType.None);
        ShowCompanion(npc);
        infoText.Text = "";
        SetNpcInven([]);

        var lists = GameCompanions.OwnedAnd(npc);
        foreach (var (card, game) in upgradeSkillLayouts.Zip(Games))
            card.SetMiniGame(lists.GetValueOrDefault(game), game, OnCardTapped);
        upgradeSkillLayouts.Find(card => card.GameType == GameUtil.GetMiniGameBuff(npc.NpcType))?.Button.Click();
        skipButton.SetListener(Skip);
        RestartShowcase();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        ForgetSelection();
        _npcData = null;
    }

    public void SetNpcInven(List<Table_Npc_Data>? npcs)
    {
        if (npcs is null)
            return;

        infoNoneText.SetActive(npcs.Count == 0);
        invenUILayouts.Show(npcs, (cell, npc) => cell.SetNpcUI(npc, select: ShowCompanion));
    }

    /// <summary>
    /// Lists a companion's buffs, white those that count now: only owned companions give any, from the first slot at
    /// level 0 on. So a rescued companion that is not owned, whose bonus the result will not pay, shows all in red.
    /// </summary>
    public void SetTextInfo(Table_Npc_Data row)
    {
        var openSlots = User.HasNpc(row.ID) ? User.GetNpcLevel(row.ID) + 1 : 0;
        gameText.Text = RosterTexts.NpcSlots(row, "\n", openSlots) ?? "";
        _lockedHint.SetActive(GameUtil.npcBuffMap.GetValueOrDefault(row.NpcType)?.Count() > openSlots);
    }

    private void ShowCompanion(Table_Npc_Data npc)
    {
        _npcData = npc;
        stand.SpawnOrReuseNpc(npc);
        SetTextInfo(npc);
    }

    private void OnCardTapped(List<Table_Npc_Data> npcs, E_MiniGameType type, upgradeSkillLayout card)
    {
        if (_npcData is not { } npc)
            return;

        MoveSelectionTo(card);
        if (type == _gmaeType)
        {
            Buy(type, npc);
            return;
        }

        _gmaeType = type;
        stand.SpawnOrReuseNpc(type == GameUtil.GetMiniGameBuff(npc.NpcType) ? npc : npcs[0]);
        SetNpcInven(npcs);
        infoText.Text = GameUtil.GetDes(type, false, 0);
    }

    private void Buy(E_MiniGameType type, Table_Npc_Data npc)
    {
        if (!User.UpdateSoulGoods(E_SoulPoint.Gray, -GameUtil.GetMiniGamePrice(type)))
        {
            RunTexts.ToastNotEnough(E_SoulPoint.Gray);
            return;
        }

        User.NpcTempData = npc;
        _onSelect?.Invoke(type, npc);
        ClosePopup();
    }

    private void Skip()
    {
        ClosePopup();
        _onSelect?.Invoke(E_MiniGameType.None, null);
    }
}
