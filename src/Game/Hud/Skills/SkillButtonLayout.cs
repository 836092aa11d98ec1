/*
 * Holds the state of one skill bar button and fills it from a card. SetSkillUI comes first: it
 * ends whatever the button was doing, stores the card and its hero, then lets JudgeUsability
 * decide canUse and the lock, and ShowCard draw the rest. The tap and use code of this class
 * relies on cardData, playerID, level and canUse as they are left here.
 */
namespace LanternRoad.Hud;

/// <summary>One card of the acting hero's skill bar. It shows the skill, previews it, pays for it and plays it.</summary>
public sealed partial class SkillButtonLayout : BaseToolLayout
{
    private const float PopScale = 1.3f;
    private const float PopOutSeconds = 0.15f;
    private const float PopBackSeconds = 0.1f;

    private readonly Node verticalLayout = new("Unused");
    private bool isInitialized;
    /// <summary>
    /// Gates clicks and use, and is passed to the preview. JudgeUsability sets it, and a first
    /// skill tap or the start of a use asks again.
    /// </summary>
    private bool canUse;
    private int level;
    /// <summary>
    /// Changes only when a card is given; clearing the button keeps the last hero, whom UseNpc also
    /// reads.
    /// </summary>
    private int playerID;
    private Action<SkillButtonLayout, int>? onEndSkills;
    private Action<SkillButtonLayout>? onSelect;
    private Action? OnStartSkill;

    public bool CanUse => canUse;
    public Table_Card_Data? cardData { get; private set; }
    public ButtonType ButtonType { get; set; }

    public UserData UserData => UserData.Instance;
    public EffectManager EffectManager => EffectManager.Instance;
    public AudioManager AudioManager => AudioManager.Instance;
    public GameManager GameManager => GameManager.Instance;
    public CombatManager CombatManager => CombatManager.Instance;

    private static UserData User => UserData.Instance;
    private static CombatManager Combat => CombatManager.Instance;

    /// <summary>Shows a card, or without one leaves the bar. The first callbacks given stay.</summary>
    public void SetSkillUI(
        Table_Card_Data? data, int index,
        Action<SkillButtonLayout, int>? endskil, Action<SkillButtonLayout>? selct, Action? start)
    {
        ActiveUI(data is not null);
        // The bar can refill the same button many times, so the click handler is attached on the
        // first call only.
        if (!isInitialized)
            button.SetListener(OnClick);
        isInitialized = true;
        // Invalidates the old card's timeout and pending callbacks before cardData changes, so
        // that none of them ends a use of the new card.
        ResetAutoFlags();
        UnUse();

        OnStartSkill ??= start;
        onSelect ??= selct;
        onEndSkills ??= endskil;
        cardData = data;
        // Filling a button makes it a skill button again, so a caller that wants a companion's
        // button must set the type after this call.
        ButtonType = ButtonType.SKILL;
        canUse = false;
        countText.Text = "";
        nameText.Text = "-";
        if (data is null)
        {
            DisableButtonUI();
            return;
        }

        // The hero and the level must be set before JudgeUsability, which compares both with the
        // card.
        playerID = data.PlayerID;
        level = User.GetPlayerLevel(playerID);
        JudgeUsability(data);
        ShowCard(data);
    }

    public void SetButtonInteractable(bool value) => button.Enabled = button.Button.Interactable = value;

    public void DisableButtonUI()
    {
        button.Enabled = false;
        lockUI.SetActive(true);
        progressUI.Node.SetActive(false);
        HidePreview();
    }

    public void PlayIconPopAnimation()
    {
        // A pop cut short would leave the icon part-way scaled, so the tween is stopped and the
        // scale reset before the next one starts.
        icon.Node.KillTweens();
        icon.Node.SetScale(1);
        Tween.Sequence(icon.Node)
            .Append(icon.Node.ScaleTo(PopScale, PopOutSeconds).Eased(Ease.OutBack))
            .Append(icon.Node.ScaleTo(1, PopBackSeconds).Eased(Ease.InSine));
    }

    /// <summary>
    /// A full stamina bar pays for a cut-in skill, and also lifts its level lock; a learnt skill says when the mana is
    /// short, even then.
    /// </summary>
    private void JudgeUsability(Table_Card_Data card)
    {
        var stats = User.GetPlayerStats(playerID);
        // Either is enough: the hero has reached the card's level, or the skill already has a
        // level of its own.
        var isLearnt = level >= card.PlayerLevel || User.GetCardSkillLevel(card.ID) > 0;
        canUse = isLearnt && stats?.Mana >= card.Mana;
        if (isLearnt && !canUse)
            countText.Text = GameUtil.GetDes(Texts.ManaShort);
        if (card.CutScene && stats?.IsMaxStamina() == true)
            canUse = true;
        // Runs last, so a card with lockskill false stays unusable even with full stamina.
        if (!card.lockskill)
            canUse = false;

        // The lock marks an unlearnt or barred card, not a shortage. A learnt card costing 30 with
        // 20 mana is dimmed and captioned but shows no lock, provided lockskill is true.
        lockUI.SetActive(!canUse && (!isLearnt || !card.lockskill));
        dimUI.SetActive(!canUse);
    }

    private void ShowCard(Table_Card_Data card)
    {
        nameText.Text = GameUtil.GetDes(card.Name);
        ShowCost(card, User.GetPlayerStats(playerID));
        _face.Color = Theme.Element(card.ElementType);
        element.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{card.ElementType}");
        icon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, card.Path_Icon ?? "");
        progressUI.Node.SetActive(false);
        PlayIconPopAnimation();
    }
}
