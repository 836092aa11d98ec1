namespace LanternRoad.Lobby;

/// <summary>The wardrobe: one hero of the party, what they wear, and what else they could.</summary>
public sealed partial class Popup_Lobby_Inventory : LobbyPopup
{
    private const float FigureScale = 500;

    private static readonly E_Buff_Type[] BUFF_MAP =
        [E_Buff_Type.Power, E_Buff_Type.Mana, E_Buff_Type.Critical, E_Buff_Type.Health, E_Buff_Type.CriticalPer];

    public Button leftBtn = null!;
    public Button rightBtn = null!;
    public Button leftInfoBtn = null!;
    public Button rightInfoBtn = null!;
    public Label typeText = null!;
    public CellList<CostumeLayoutSub> costumeLayouts = null!;

    private readonly FigureShelf<AllyBase> allyList = new();
    private readonly Dictionary<E_Equip_Type, GearSlot> _slots = [];
    private Image typeIcon = null!;
    private Label _heroName = null!;
    private ScrollView _scroll = null!;
    private Node spawnPoint = null!;
    private Node noneui = null!;
    private int allyIndex;
    private int allyId;
    private int buffId;
    private E_Equip_Type type;

    /// <summary>The widgets of one kind of gear: the worn piece, the button over it, and the list's tab.</summary>
    public sealed record GearSlot(CostumeLayoutSub Worn, Button Button, UIButton Tab);

    public IReadOnlyDictionary<E_Equip_Type, GearSlot> Slots => _slots;

    // The worn pieces of the accessory, cloth, hand and helmet slots.
    public CostumeLayoutSub costume_1 => _slots[E_Equip_Type.Acce].Worn;
    public CostumeLayoutSub costume_2 => _slots[E_Equip_Type.Cloth].Worn;
    public CostumeLayoutSub costume_3 => _slots[E_Equip_Type.Hand].Worn;
    public CostumeLayoutSub costume_4 => _slots[E_Equip_Type.Helmet].Worn;

    // The buttons over the slots and the list's tabs, in the tabs' order: cloth, hand, helmet, accessory.
    public Button costume_1_Btn => _slots[E_Equip_Type.Cloth].Button;
    public Button costume_2_Btn => _slots[E_Equip_Type.Hand].Button;
    public Button costume_3_Btn => _slots[E_Equip_Type.Helmet].Button;
    public Button costume_4_Btn => _slots[E_Equip_Type.Acce].Button;
    public UIButton tab_1 => _slots[E_Equip_Type.Cloth].Tab;
    public UIButton tab_2 => _slots[E_Equip_Type.Hand].Tab;
    public UIButton tab_3 => _slots[E_Equip_Type.Helmet].Tab;
    public UIButton tab_4 => _slots[E_Equip_Type.Acce].Tab;

    /// <summary>The button of the dialog's corner: the screen's way out.</summary>
    public Button closeBtn => closeButton!;

    /// <summary>A cell for a scene to copy; the list makes its own.</summary>
    private CostumeLayoutSub? costumePrefab { get; init; }

    public int ShownHero => allyId;

    public override void InitializePopup()
    {
        if (!isBaseInit)
        {
            BindButtonEvents();
            Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_Sub_Equip, costumeLayouts[0].Node);
        }

        base.InitializePopup();
    }

    public void OpenUI()
    {
        ShowPopup();
        var party = Player.GetFiltertPlayerCardEquips();
        if (party.Count == 0)
            return;

        allyIndex = Math.Clamp(allyIndex, 0, party.Count - 1);
        allyId = party[allyIndex];
        ShowWornGear();
        if (TableManager.CardPlayer.GetPlayerData(allyId) is { } hero)
            SpawnAlly(hero);
        SetCostume(E_Equip_Type.Cloth);
        SetBuffInfo(0);
    }

    public void ChangeAlly(bool moveRight)
    {
        var count = Player.GetFiltertPlayerCardEquips().Count;
        if (count > 0)
            allyIndex = Step(allyIndex, moveRight, count);
        OpenUI();
    }

    /// <summary>Lists the pieces of a kind that are free, or worn by the hero shown.</summary>
    public void SetCostume(E_Equip_Type type)
    {
        foreach (var (kind, slot) in _slots)
            slot.Tab.InfoObj.SetActive(kind == type);
        this.type = type;
        var pieces = Player.GetEquipment(type, allyId);
        noneui.SetActive(pieces.Count == 0);
        costumeLayouts.Show(pieces, (cell, piece) => cell.Set(piece.Value, piece.Key, allyId, OpenItem));
        _scroll.ScrollToStart();
    }

    /// <summary>Shows what the hero's gear adds to one stat.</summary>
    public void SetBuffInfo(int buff)
    {
        buffId = Math.Clamp(buff, 0, BUFF_MAP.Length - 1);
        var kind = BUFF_MAP[buffId];
        var total = StatsValueManager.Instance.GetTotalEquipmentsValue(kind, allyId, true);
        typeText.Text = $"{GameUtil.GetDes(kind, "N", false)} {GameUtil.FloatText(total)} %";
        typeIcon.Sprite = ResourcesLoader.LoadBuffSprite(kind);
    }

    /// <summary>Opens the first piece of the list, and reports whether there was one.</summary>
    public void TutorialEquipment(Action<bool> result)
    {
        var first = costumeLayouts.Shown.FirstOrDefault();
        first?.GetButton.Click();
        result(first is not null);
    }

    public void TutorialOnEquiped() => Ui.popup_Inven_Enhance.TutorialOnEquip();

    private static int Step(int index, bool forwards, int count) => (index + (forwards ? 1 : count - 1)) % count;

    private static void ActivateAlly(AllyBase ally)
    {
        ally.StandDown();
        ally.SetLayer("UI");
        ally.SetScale(FigureScale);
    }

    private void BindButtonEvents()
    {
        leftInfoBtn.AddListener(() => SetBuffInfo(Step(buffId, false, BUFF_MAP.Length)));
        rightInfoBtn.AddListener(() => SetBuffInfo(Step(buffId, true, BUFF_MAP.Length)));
        leftBtn.AddListener(() => ChangeAlly(false));
        rightBtn.AddListener(() => ChangeAlly(true));
        foreach (var (kind, slot) in _slots)
        {
            BindCostumeButton(slot.Button, kind);
            BindCostumeTab(slot.Tab, kind);
        }
    }

    private void BindCostumeButton(Button button, E_Equip_Type kind) => button.AddListener(() => SetCostume(kind));

    private void BindCostumeTab(UIButton tab, E_Equip_Type kind) => tab.SetListener(() => SetCostume(kind));

    private void SpawnAlly(Table_CardPlayer_Data playerData)
    {
        _heroName.Text = GameUtil.GetDes(playerData.Name);
        allyList.Show(playerData.Path, spawnPoint, ActivateAlly);
    }

    /// <summary>The hero's worn pieces. A record that never wore anything is given five empty slots.</summary>
    private void ShowWornGear()
    {
        if (Player.CardPlayerList.GetValueOrDefault(allyId) is not { } record)
            return;

        var worn = record.Equip ??= new() { [0] = 0, [1] = 0, [2] = 0, [3] = 0, [4] = 0 };
        foreach (var (kind, slot) in _slots)
        {
            var instance = worn.GetValueOrDefault((int)kind);
            slot.Worn.Set(instance > 0 ? Player.GetEquipmentId(instance) : 0, instance, allyId, null);
        }
    }

    private void OpenItem(CostumeLayoutSub cell)
    {
        allyList.HideAll();
        Ui.popup_Inven_Enhance.OpenUI(cell.Id, cell.InstanceId, allyId, Refresh);
    }

    private void Refresh()
    {
        // A change can be answered after the player has gone to another tab; the wardrobe must not come back over it.
        if (!Node.ActiveInTree)
            return;

        var listed = type;
        OpenUI();
        SetCostume(listed);
    }
}
