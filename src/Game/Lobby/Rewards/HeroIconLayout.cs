/*
 * Shows one party seat as either a hero's portrait with buff lines or an empty slot. Build creates
 * both views and a fixed set of buff rows; SetHeroIcon switches the view, then fills the rows with
 * what the given companion offers. A caller can empty the seat with ActiveUI(false) alone.
 */
namespace LanternRoad.Lobby;

/// <summary>A seat of the party, with the buffs that a companion would give its hero.</summary>
public sealed class HeroIconLayout : BaseToolLayout
{
    private const int BuffSlots = 5;
    private const float PortraitSize = 88;

    private Image elementIcon = null!;

    /// <summary>A caption for the element, which no offer fills.</summary>
    private Label? elementText { get; init; }

    private Image icon = null!;
    private Node activeUI = null!;
    private Node noneActiveUI = null!;
    /// <summary>
    /// Filled together with buffTexts and _buffRows by BuffRow, so one index means the same slot in
    /// all three.
    /// </summary>
    private readonly List<Image> buffIcons = [];
    private readonly List<Label> buffTexts = [];

    /// <summary>The line of each buff slot, which shows its icon and text together.</summary>
    private readonly List<Node> _buffRows = [];

    /// <summary>Shows the hero, or an empty seat.</summary>
    public override void ActiveUI(bool active)
    {
        activeUI.SetActive(active);
        noneActiveUI.SetActive(!active);
    }

    public void SetHeroIcon(Table_CardPlayer_Data hero, Table_Npc_Data npc, float percentage, bool hasHero, Action? cb)
    {
        // An empty seat ends here: nothing is loaded or animated, and cb is not passed on.
        ActiveUI(hasHero);
        if (!hasHero)
            return;

        icon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, hero.Path ?? "");
        elementIcon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{hero.ElementType}");
        // None is left out so that it takes up no slot; the rest keep the enum's value order,
        // which decides the order of the rows.
        var kinds = Enum.GetValues<E_Buff_Type>().Where(kind => kind != E_Buff_Type.None).ToList();
        // The smallest count wins, so seven kinds would show only the first five, while fewer
        // kinds than slots cannot index past the list.
        for (var slot = 0; slot < Math.Min(kinds.Count, Math.Min(buffIcons.Count, buffTexts.Count)); slot++)
        {
            var value = NpcManager.Instance.GetNpcBuff(kinds[slot], npc);
            // A buff of zero or less hides its whole row, so the icon and text left from an
            // earlier hero need no clearing.
            _buffRows[slot].SetActive(value > 0);
            if (value <= 0)
                continue;

            buffIcons[slot].Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, GameUtil.GetBuffPath(kinds[slot]));
            buffTexts[slot].Text = $"+{GameUtil.FloatText(value)}%";
        }

        PlayScaleAnimation(1.2f, 0.2f, 0.2f, cb);
    }

    protected override Node Build() =>
        Kit.Column(
            Kit.Column([
                Kit.Portrait(out icon, PortraitSize).Holding(Kit.Icon(out elementIcon, 32).At(Anchor.TopLeft, -6, 6)),
                .. Enumerable.Range(0, BuffSlots).Select(_ => BuffRow())]).Gap(2).Hidden().Ref(out activeUI),
            Kit.Slot(PortraitSize).Ref(out noneActiveUI));

    /// <summary>
    /// Each call appends one slot to the three lists, so Build must call it exactly BuffSlots
    /// times.
    /// </summary>
    private Node BuffRow()
    {
        var row = Kit.Row(Kit.Icon(out var buffIcon, 26), Kit.Caption(out var buffText)).Gap(2);
        buffIcons.Add(buffIcon);
        buffTexts.Add(buffText);
        _buffRows.Add(row);
        return row;
    }
}
