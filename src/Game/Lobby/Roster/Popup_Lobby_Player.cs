namespace LanternRoad.Lobby;

/// <summary>The roster: every hero or every companion as a card. Tapping one takes it to the training room.</summary>
public partial class Popup_Lobby_Player : LobbyPopup
{
    private static readonly Color RestingTabText = Color.Hex(0x794C2C);

    // The party setup has a layout of its own, without these four.
    public UIButton? heroButton;
    public UIButton? npcButton;
    public UIButton? expInfoButton;

    /// <summary>Switches to the other list.</summary>
    public Button? infoButton;

    protected CellList<InvenUILayout> invenLayouts = null!;

    /// <summary>The list's scroll view; the roster leaves it where the player put it.</summary>
    private ScrollView scrollRect = null!;
    private Label infoText = null!;
    private Node? curSelectedObject;

    /// <summary>Hero cards show name and tier when true, experience when false.</summary>
    private bool _infoType = true;
    private Action<InvenType, int, object, Node?>? _onselectcb;
    private InvenType _type;

    /// <summary>The fewest cells a list was meant to keep; the lists make as many as they show.</summary>
    private int _minLayoutCount { get; } = 20;

    /// <summary>A cell for a scene to copy; the lists make their own.</summary>
    private InvenUILayout? invenPrefab { get; init; }

    public IEnumerable<InvenUILayout> Cards => invenLayouts.Shown;

    public override void InitializePopup()
    {
        base.InitializePopup();
        heroButton?.SetListener(() => SetUI(InvenType.Hero, null));
        npcButton?.SetListener(() => SetUI(InvenType.NPC, null));
        expInfoButton?.SetListener(() =>
        {
            _infoType = !_infoType;
            SetUI(InvenType.Hero, null);
        });
        infoButton?.RemoveAllListeners();
        infoButton?.AddListener(() => SetUI(_type == InvenType.Hero ? InvenType.NPC : InvenType.Hero, null));
    }

    public void SetUI(InvenType type, Action<InvenType, int, object, Node?>? onSelect)
    {
        ShowPopup();
        Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_Sub_Player, invenLayouts[0].Node);
        MarkTab(heroButton, type == InvenType.Hero);
        MarkTab(npcButton, type == InvenType.NPC);
        expInfoButton?.Node.SetActive(type == InvenType.Hero);
        (_type, _onselectcb) = (type, onSelect);

        if (type == InvenType.NPC)
        {
            SetNpc((npc, index) => _onselectcb?.Invoke(InvenType.NPC, index, npc, null));
            infoText.Text = GameUtil.GetDes(Texts.RosterCompanionsHint);
        }
        else if (type == InvenType.Hero)
        {
            SetHero((hero, id) => _onselectcb?.Invoke(InvenType.Hero, id, hero, null));
            infoText.Text = Format(Texts.RosterHeroesHint, GameConfig.MaxEquipCount);
            expInfoButton?.ButtonText.Text = GameUtil.GetDes(_infoType ? Texts.RosterShowsNames : Texts.RosterShowsExp);
            expInfoButton?.InfoObj.SetActive(_infoType);
        }

        Node.Box.LayOutNow();
    }

    public void SetHero(Action<Table_CardPlayer_Data, int>? onRow)
    {
        var heroes = TableManager.CardPlayer.GetAllCardPlayer().PartyFirst();
        UpdateListLayouts(invenLayouts, heroes, (cell, hero) => cell.SetHeroEquip(hero.ID, _infoType, Open));

        void Open(Table_CardPlayer_Data hero, int id, Node? mark)
        {
            if (!Player.IsFindCardPlayer(id))
                return;

            onRow?.Invoke(hero, id);
            Leave(mark);
            Ui.popup_Enhance.OpenUI(hero, ReturnToHeroes, null);
        }
    }

    public void SetNpc(Action<Table_Npc_Data, int>? onRow)
    {
        var npcs = TableManager.Npc.GetAllCardNpc().OwnedFirst();
        UpdateListLayouts(invenLayouts, npcs, (cell, npc) => cell.SetNpcUI(npc, Open));

        void Open(Table_Npc_Data npc, Node? mark)
        {
            if (!Player.IsFindNpc(npc.ID))
                return;

            onRow?.Invoke(npc, npc.Index);
            Leave(mark);
            Ui.popup_Enhance.OpenUI(npc, ReturnToHeroes, null);
        }
    }

    /// <summary>Hides the selection mark remembered before. Showing the new one is up to its cell.</summary>
    public void ActiveSelect(Node? mark)
    {
        if (mark == curSelectedObject)
            return;

        curSelectedObject?.SetActive(false);
        curSelectedObject = mark;
    }

    public void TutorialPlayer()
    {
        SetUI(InvenType.Hero, null);
        Cards.FirstOrDefault()?.Button.Click();
    }

    /// <summary>The tutorial only points at the level button; it spends nothing.</summary>
    public void TutorialPlayerBuff()
    {
    }

    /// <summary>The tutorial only points at the promotion button; it spends nothing.</summary>
    public void TutorialPlayerUpgrade()
    {
    }

    private static void MarkTab(UIButton? tab, bool selected)
    {
        tab?.InfoObj.SetActive(selected);
        tab?.ButtonText.Color = selected ? Color.White : RestingTabText;
    }

    private void Leave(Node? mark)
    {
        ActiveSelect(mark);
        ClosePopup();
    }

    private void ReturnToHeroes() => SetUI(InvenType.Hero, null);
}
