namespace LanternRoad.Hud;

/// <summary>The choice of a mini-game at a companion's cage. A tap selects a game, and a second tap pays for it.</summary>
public sealed partial class Popup_InGame_SelectNpc : OfferPage
{
    private static readonly E_MiniGameType[] Games = [E_MiniGameType.Pachinko, E_MiniGameType.DashGame, E_MiniGameType.JumpGame];

    /// <summary>The companion that is reported with the game: the rescued one, until another's cell is tapped.</summary>
    private Table_Npc_Data? _npcData;

    private int _npcId;
    private Action? _endCb;
    private Action? _buildCb;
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
        nameText.Text = "";
        elementImage.Node.SetActive(false);
        // What an earlier opening showed goes, even when no game of this companion's is selected below.
        ShowCompanion(npc);
        infoText.Text = "";
        foreach (var cell in invenUILayouts)
            cell.Node.SetActive(false);

        var lists = GameCompanions.OwnedAnd(npc);
        infoNoneText.SetActive(lists.Count == 0);
        foreach (var (card, game) in upgradeSkillLayouts.Zip(Games))
            card.SetMiniGame(lists.GetValueOrDefault(game), game, OnCardTapped);
        var own = GameUtil.GetMiniGameBuff(npc.NpcType);
        foreach (var card in upgradeSkillLayouts.Where(card => card.GameType == own))
            card.Button.Click();
        skipButton.SetListener(Skip);
        RestartShowcase();
        ShowRefreshButtons(true);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        ForgetSelection();
        (_npcData, _endCb, _buildCb, _npcId) = (null, null, null, 0);
    }

    /// <summary>Prices a new set of offers in coins. The choice of a game has no offers to renew: the buttons do nothing here.</summary>
    public void ShowRefreshButtons(bool show)
    {
        refreshBtn.ButtonText.Text = $"{GameConfig.RefreshValue}";
        refreshBtn.ButtonText.Color = User.HasGoods(GameConfig.RefreshValue, E_Goods_Type.Coin) ? Color.White : Color.Red;
        refreshBtn.ShowIcon(ResourcesLoader.LoadGoodsSprite(E_Goods_Type.Coin));
        foreach (var button in new[] { refreshBtn, refreshAdsBtn, skipButton })
            button.Node.SetActive(show);
    }

    public void SetNpcInven(List<Table_Npc_Data>? npcs)
    {
        if (npcs is null)
            return;

        infoNoneText.SetActive(npcs.Count == 0);
        invenUILayouts.Show(InvenUIPrefab, npcs, (cell, npc) => cell.SetNpcUI(npc, select: ShowCompanion));
    }

    /// <summary>
    /// Lists a companion's buffs, white only as many as its level: a line is white when its index is below the level.
    /// So a companion at level 0, owned or only rescued, shows every line red.
    /// </summary>
    public void SetTextInfo(Table_Npc_Data? row)
    {
        if (row is null)
            return;

        gameText.Text = RosterTexts.NpcSlots(row, "\n", openSlots: User.GetNpcLevel(row.ID)) ?? "";
    }

    public void SpawnOrReuseNpc(Table_Npc_Data? row)
    {
        if (row is not null)
            stand.SpawnOrReuseNpc(row);
    }

    /// <summary>Does nothing: the buttons are bound at each opening.</summary>
    public void InitButtons()
    {
    }

    private void ShowCompanion(Table_Npc_Data npc)
    {
        _npcData = npc;
        SpawnOrReuseNpc(npc);
        SetTextInfo(npc);
        nameText.Text = "";
    }

    private void OnCardTapped(List<Table_Npc_Data>? npcs, E_MiniGameType type, upgradeSkillLayout card)
    {
        var size = npcs?.Count ?? 0;
        if (_npcData is not { } npc)
            return;

        MoveSelectionTo(card);
        var game = GameUtil.GetMiniGameBuff(npc.NpcType);
        if (type == _gmaeType && _gmaeType != E_MiniGameType.None && Buy(type, npc))
            return;

        _gmaeType = type;
        if ((type == game ? npc : size > 0 ? npcs![0] : null) is { } figure)
        {
            SpawnOrReuseNpc(figure);
            SetTextInfo(npc);
            nameText.Text = "";
        }

        SetNpcInven(npcs);
        infoText.Text = GameUtil.GetDes(_gmaeType, false, 0);
        infoNoneText.SetActive(size == 0);
    }

    private bool Buy(E_MiniGameType type, Table_Npc_Data npc)
    {
        if (!User.UpdateSoulGoods(E_SoulPoint.Gray, -GameUtil.GetMiniGamePrice(type)))
        {
            RunTexts.ToastNotEnough(E_SoulPoint.Gray);
            return false;
        }

        User.NpcTempData = npc;
        _onSelect?.Invoke(type, npc);
        ClosePopup();
        return true;
    }

    private void Skip()
    {
        ClosePopup();
        _onSelect?.Invoke(E_MiniGameType.None, null);
    }
}
