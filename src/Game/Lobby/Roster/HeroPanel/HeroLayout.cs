/*
 * Shows a hero, a skill or an empty slot on one card. Both hero overloads of SetUI store the row,
 * fill power and stats through SetSubUI and end in SetCommonUI, which starts the figure and picks
 * the element's back; the first also wires the button, the second turns the card and fades its
 * back. SetCardSkillUI takes its own path and swaps in the skill's figure at once. ToggleActiveUI
 * chooses between the front and the empty slot.
 */
namespace LanternRoad.Lobby;

/// <summary>A large card for a hero or one of their skills: a live figure, stats and element power.</summary>
public sealed partial class HeroLayout : BaseToolLayout
{
    private const float CardFadeSeconds = 2;
    private const float SkillPopScale = 1.3f;
    private const float SkillGrowSeconds = 0.2f;
    private const float SkillSettleSeconds = 0.15f;

    public Label infoText = null!;
    public List<HeroSubLayout> heroSubLayouts = null!;

    /// <summary>The hero row shown last.</summary>
    private Table_CardPlayer_Data? _data;

    private Table_Card_Data? _cdata;
    private UIButton button = null!;
    private Image portrait = null!;
    private Image elementImage = null!;
    private Node equipedObject = null!;
    private Node activeUI = null!;
    private Node noneActiveUI = null!;
    private Node selectUI = null!;

    /// <summary>The card's back, which fades to reveal the hero.</summary>
    private CanvasGroup cardCanvasGroup = null!;
    private Node[] elementsObject = null!;

    public UIButton Button => button;

    /// <summary>The level of the row shown last by id and copies.</summary>
    private int _level;

    /// <summary>The hero's row for a number of copies. The click gets the row, its level and the selection mark.</summary>
    public void SetUI(int id, int levelCount, bool animated, Action<Table_CardPlayer_Data, int, Node>? click)
    {
        // An id of 0 or less, or one without a row for that number of copies, leaves the empty
        // slot and the button as it was.
        if (id <= 0 || TableManager.CardPlayer.GetPlayerData(id, levelCount) is not { } row)
        {
            ToggleActiveUI(false);
            return;
        }

        (_data, _animation, _level) = (row, animated, row.Level);
        SetSubUI(row);
        ConfigureButton(click, row, row.Level);
        SetCommonUI(row);
    }

    /// <summary>Turns the card over to reveal a hero.</summary>
    public void SetUI(Table_CardPlayer_Data row, bool animated)
    {
        if (row.Index <= 0)
        {
            ToggleActiveUI(false);
            return;
        }

        (_data, _animation, _level) = (row, animated, row.Level);
        FlipAnimation();
        SetSubUI(row);
        // The back covers the card at full strength and fades over two seconds, while the figure
        // enters beneath it after its own shorter delay.
        cardCanvasGroup.Alpha = 1;
        FadeOut(cardCanvasGroup, CardFadeSeconds);
        SetCommonUI(row);
    }

    /// <summary>The click is added to those of earlier calls.</summary>
    public void SetCardSkillUI(Table_Card_Data card, Action? onShown, Action<Table_Card_Data>? click)
    {
        _cdata = card;
        // The handler reads the field when clicked, so after calls with cards A and B, the
        // callbacks of both calls receive B.
        button.AddListener(() => click?.Invoke(_cdata));
        ToggleActiveUI(!string.IsNullOrEmpty(card.Path));
        // A skill without a path has no figure or portrait to load, so the card stays an empty
        // slot and onShown is not passed on.
        if (string.IsNullOrEmpty(card.Path))
            return;

        ShowSkillModel(card);
        selectUI.SetActive(false);
        SetSubUI(card);
        ShowFace(card.Path, card.ElementType);
        _animation = true;
        PlayScaleAnimation(SkillPopScale, SkillGrowSeconds, SkillSettleSeconds, onShown);
        FlipAnimation();
    }

    public void SetSubUI(Table_CardPlayer_Data row)
    {
        AssignHeroSubLayouts(row.ElementType, row.ElementPower);
        UpdateInfoText(row.Name, row.MulipleDamage, row.Mana, row.Hp);
        PlayUIAnimation();
    }

    public void SetSubUI(Table_Card_Data card)
    {
        AssignHeroSubLayouts(card.ElementType, card.ElementPower);
        // Skills have no health; the 0 makes UpdateInfoText leave out the HP line.
        UpdateInfoText(card.Name, card.MaxDamage, card.Mana, 0);
        PlayUIAnimation();
    }

    public void SetCommonUI(Table_CardPlayer_Data row)
    {
        SetPlayerPrefab(row);
        UpdateElementObjects(row);
        // Has the last word on which side shows, after SetPlayerPrefab: the front needs an Index
        // above 1, and an Index of 1 gives the empty slot.
        ToggleActiveUI(row.Index > 1);
        UpdateInfoText(row.Name, row.MulipleDamage, row.Mana, row.Hp);
        PlayUIAnimation();
    }

    public void ConfigureButton(Action<Table_CardPlayer_Data, int, Node>? click, Table_CardPlayer_Data row, int level)
    {
        // A card filled again starts unselected. The click shows the mark and hands it to the
        // callback, since this class hides it again only when the card is next set up.
        selectUI.SetActive(false);
        button.SetListener(() =>
        {
            selectUI.SetActive(true);
            click?.Invoke(row, level, selectUI);
        });
    }

    public void UpdateElementObjects(Table_CardPlayer_Data row)
    {
        // At most one back is visible; an element without a back hides them all and leaves the
        // amber tile.
        foreach (var (element, mark) in elementsObject.Index())
            mark.SetActive(element == (int)row.ElementType);
    }

    /// <summary>
    /// Each value has its own line and colour. With a health of 0 or less the text ends after the
    /// MP line and its line break.
    /// </summary>
    public void UpdateInfoText(int name, int damage, int mana, int health) =>
        infoText.Text = $"<color=#FF0000>{GameUtil.GetDes(name)}</color>\n"
            + $"<color=#00FF00>Pow.{damage}</color>\n"
            + $"<color=#0000FF>MP.{mana}</color>\n"
            + (health > 0 ? $"<color=#FFFF00>HP.{health}</color>" : "");

    public void ResetHeroSubLayouts() => heroSubLayouts.ForEach(line => line.ActiveUI(false));

    public void ToggleActiveUI(bool active)
    {
        activeUI.SetActive(active);
        noneActiveUI.SetActive(!active);
    }

    private void AssignHeroSubLayouts(ElementType element, int power)
    {
        // Hides the line left by the previous hero first, because a power of 0 would not touch it.
        ResetHeroSubLayouts();
        AddHeroSubLayoutIfAvailable(0, element, power);
    }

    private void AddHeroSubLayoutIfAvailable(int index, ElementType element, int power)
    {
        // No power means no line. An index past the end of the list is passed over without an
        // error.
        if (power > 0)
            heroSubLayouts.ElementAtOrDefault(index)?.SetUI(element, power);
    }

    private void ShowFace(string path, ElementType element)
    {
        // The hero's or skill's path doubles as the portrait's name in its atlas, and the
        // element's enum name as that of its icon, so renaming an enum member changes which sprite
        // is looked up.
        portrait.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, path);
        elementImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{element}");
    }
}
