/*
 * Fills a row from table data and shows whether the player's level has unlocked it. ShowSkills and
 * ShowSlots pair each row with a card or buff and call the matching SetUI, which sets icon, back
 * colour and tap, then leaves the texts and the lock state to Fill. The overload for a bare buff
 * skips Fill, since it has no level to compare. Rows are filled again with other data, so each
 * overload replaces the tap handler too.
 */
namespace LanternRoad.Lobby;

/// <summary>One skill of a hero or one buff slot of a companion, with the level that unlocks it.</summary>
public sealed partial class EnhanceLayout : View
{
    private const string COLOR_ACTIVE = "#FFD700";
    private const string COLOR_INACTIVE = "#9E9E9E";

    /// <summary>The whole row. Its mark is the padlock.</summary>
    public UIButton playBtn = null!;

    private Node starObject = null!;
    private Image icon = null!;
    private Image _iconBack = null!;
    private Label text = null!;
    private Label textsub = null!;
    private Label textnpc = null!;
    private Label textstarcount = null!;
    private Table_Card_Data? _pdata;
    private Table_Npc_Data? _ndata;

    public static void ShowSkills(CellList<EnhanceLayout> rows, Table_CardPlayer_Data hero, Action<Table_Card_Data>? click) =>
        rows.Show(TableManager.Card.GetCardList(hero.ID), (row, card) => row.SetUI(card, click));

    /// <summary>
    /// A type missing from the map gives an empty list and so no slots. GetValueBySlot is given
    /// slots counted from 1, while SetUI takes them from 0, hence the added 1 for the value alone.
    /// </summary>
    public static void ShowSlots(CellList<EnhanceLayout> rows, Table_Npc_Data npc) =>
        rows.Show(
            GameUtil.npcBuffMap.GetValueOrDefault(npc.NpcType, []).Index(),
            (row, slot) => row.SetUI(slot.Item, NpcManager.GetValueBySlot(npc, slot.Index + 1), npc, slot.Index));

    /// <summary>A skill. It can be tapped even while it is locked.</summary>
    public void SetUI(Table_Card_Data card, Action<Table_Card_Data>? click)
    {
        _pdata = card;
        playBtn.SetListener(() => click?.Invoke(card));
        icon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, card.Path_Icon ?? "");
        _iconBack.Color = Theme.Element(card.ElementType);
        Fill(
            GameUtil.GetDes(card.Name),
            RosterTexts.Format(Texts.SkillNumbers, card.MinDamage, card.Mana, card.Critical, card.CriticalPercentage),
            card.PlayerLevel,
            UserData.Instance.GetPlayerLevel(card.PlayerID));
    }

    /// <summary>A companion's buff slot, counted from 0.</summary>
    public void SetUI(E_Buff_Type kind, float value, Table_Npc_Data npc, int slot)
    {
        _ndata = npc;
        // A slot does not react to taps; this also drops the handler of whatever the row showed
        // before.
        playBtn.RemoveAllListeners();
        icon.Sprite = ResourcesLoader.LoadBuffSprite(kind);
        _iconBack.Color = Theme.Blue;
        Fill(
            GameUtil.GetDes(Texts.MiniGameOther),
            RosterTexts.SlotValue(kind, value, npc),
            slot,
            UserData.Instance.GetNpcLevel(npc.ID));
    }

    /// <summary>A buff's name alone.</summary>
    public void SetUI(E_Buff_Type kind, float value, Action<E_Buff_Type, float>? click)
    {
        playBtn.SetListener(() => click?.Invoke(kind, value));
        playBtn.InfoObj.SetActive(false);
        icon.Sprite = ResourcesLoader.LoadBuffSprite(kind);
        _iconBack.Color = Theme.Blue;
        textsub.Text = textnpc.Text = textstarcount.Text = "";
        ApplyActiveColor(true, GameUtil.GetDes(kind, "N", false));
        ResetContentX(textsub);
        ResetContentX(textnpc);
    }

    /// <param name="active">Gold when true, grey when false.</param>
    /// <param name="title">None keeps the present title.</param>
    public void ApplyActiveColor(bool active, string? title)
    {
        // Both texts are tinted from their plain form, so that calling this again swaps the colour
        // instead of wrapping one tint in another.
        var color = active ? COLOR_ACTIVE : COLOR_INACTIVE;
        text.Text = RosterTexts.Tinted(color, title ?? text.PlainText);
        textstarcount.Text = RosterTexts.Tinted(color, textstarcount.PlainText);
    }

    private void Fill(string title, string line, int neededLevel, int level)
    {
        // Levels count from 0 here but are shown from 1: a needed level of 2 reads x3 and unlocks
        // once the level is 2. For a companion the slot's index is the needed level, so slot 0 is
        // open from level 0.
        var unlocked = level >= neededLevel;
        textsub.Text = line;
        textnpc.Text = "";
        textstarcount.Text = $"x{neededLevel + 1}";
        // Must follow the count's new text, because it tints what that label holds at this moment.
        ApplyActiveColor(unlocked, title);
        starObject.SetActive(unlocked);
        playBtn.InfoObj.SetActive(!unlocked);
        playBtn.ButtonText.Text = GameUtil.GetDes(unlocked ? Texts.RowUnlocked : Texts.RowLocked);
        // Comes after the line's text is set, as the marquee compares that text's width with the
        // visible box.
        StartMarqueeFor(textsub);
    }
}
