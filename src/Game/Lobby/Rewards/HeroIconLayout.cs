namespace LanternRoad.Lobby;

/// <summary>A seat of the party, with the buffs that a companion would give its hero.</summary>
public sealed class HeroIconLayout : BaseToolLayout
{
    private const int BuffSlots = 5;
    private const float PortraitSize = 88;

    private readonly List<(Node Row, Image Icon, Label Text)> _buffs = [];
    private Image icon = null!;
    private Image elementIcon = null!;
    private Node activeUI = null!;
    private Node noneActiveUI = null!;

    /// <summary>A caption for the element, which no offer fills.</summary>
    private Label? elementText { get; init; }

    private IEnumerable<Image> buffIcons => _buffs.Select(buff => buff.Icon);
    private IEnumerable<Label> buffTexts => _buffs.Select(buff => buff.Text);

    /// <summary>Shows the hero, or an empty seat.</summary>
    public override void ActiveUI(bool active)
    {
        activeUI.SetActive(active);
        noneActiveUI.SetActive(!active);
    }

    public void SetHeroIcon(Table_CardPlayer_Data hero, Table_Npc_Data npc, float percentage, bool hasHero, Action? cb)
    {
        ActiveUI(hasHero);
        if (!hasHero)
            return;

        icon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, hero.Path ?? "");
        elementIcon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{hero.ElementType}");
        foreach (var (slot, kind) in _buffs.Zip(Enum.GetValues<E_Buff_Type>().Where(kind => kind != E_Buff_Type.None)))
        {
            var value = NpcManager.Instance.GetNpcBuff(kind, npc);
            slot.Row.SetActive(value > 0);
            if (value <= 0)
                continue;

            slot.Icon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, GameUtil.GetBuffPath(kind));
            slot.Text.Text = $"+{value}%";
        }

        PlayScaleAnimation(1.2f, 0.2f, 0.2f, cb);
    }

    protected override Node Build() =>
        Kit.Column(
            Kit.Column([
                Kit.Portrait(out icon, PortraitSize).Holding(Kit.Icon(out elementIcon, 32).At(Anchor.TopLeft, -6, 6)),
                .. Enumerable.Range(0, BuffSlots).Select(_ => BuffRow())]).Gap(2).Hidden().Ref(out activeUI),
            Kit.Slot(PortraitSize).Ref(out noneActiveUI));

    private Node BuffRow()
    {
        var row = Kit.Row(Kit.Icon(out var buffIcon, 26), Kit.Caption(out var buffText)).Gap(2);
        _buffs.Add((row, buffIcon, buffText));
        return row;
    }
}
