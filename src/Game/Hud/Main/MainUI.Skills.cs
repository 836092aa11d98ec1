/*
 * Runs the bottom bar through a hero's turn. UpdatePlayerSkill opens the turn: it stores the hero,
 * raises canUse, slides the bar in and deals the cards through SetupSkillButtons. The auto-play
 * loop waits for canUse and then uses a card; whoever ends the turn lowers the flag before calling
 * Combat.EndTurn. The buff switches sit on the same bar but follow their own path through
 * UpdateBuffUI.
 */
namespace LanternRoad.Hud;

// The bottom bar, with the acting hero's skills and the buffs.
public sealed partial class MainUI
{
    private const float SkillBarAwayY = -200;
    private const float SkillBarInSeconds = 0.4f;
    private const float SkillBarOutSeconds = 0.3f;
    private const float BuffFoldDistance = 50;
    private const float BuffFoldSeconds = 0.3f;

    private readonly List<SkillButtonLayout> itemButtons = [];
    private readonly List<SkillButtonLayout> npcButtons = [];
    /// <summary>
    /// The card selected last, kept so that OnSkillSelected can release it when another takes over.
    /// </summary>
    private SkillButtonLayout? prevSkillButton;
    private Vector2 initialBuffPos;
    private bool isExpanded = true;

    /// <summary>The acting hero; -1 when none.</summary>
    public int playerID { get; private set; } = -1;

    /// <summary>A hero's turn has been handed over and is still unplayed.</summary>
    public bool canUse { get; private set; }

    public IReadOnlyList<SkillButtonLayout> SkillButtons => skillButtons;

    public void ShowBottomUI(bool isshow)
    {
        bottomUIObject.SetActive(isshow);
        // The strip has a switch of its own, so showing the bar alone could leave it empty.
        if (isshow)
            bottomSelectCardUIObject.SetActive(true);
    }

    /// <summary>Shows the strip, whatever is passed.</summary>
    public void ShowBottomSelectCardUI(bool isshow) => bottomSelectCardUIObject.SetActive(true);

    public void SetTravelUI()
    {
        buffUIObject.SetActive(false);
        skillUIObject.SetActive(false);
    }

    /// <summary>Hands a hero's turn to the HUD, or puts the skill bar away.</summary>
    public void UpdatePlayerSkill(int id, bool active)
    {
        // Stored even when the bar is put away; GetSkillButton prefers the cards of this hero.
        playerID = id;
        changeBuffButton.Click();

        // A slide-out still under way would end by switching off the bar that is about to be
        // shown.
        skillUIObject.KillTweens();
        buffUIObject.SetActive(active);
        _emptySkillSlots.SetActive(!active);
        if (!active)
        {
            skillUIObject.Box.OffsetYTo(SkillBarAwayY, SkillBarOutSeconds).Eased(Ease.InBack)
                .OnComplete(() => skillUIObject.SetActive(false));
            return;
        }

        canUse = true;
        skillUIObject.SetActive(true);
        // Starts from the away position each time, wherever an interrupted slide had stopped.
        skillUIObject.Box.Offset = new Vector2(0, SkillBarAwayY);
        skillUIObject.Box.OffsetYTo(0, SkillBarInSeconds).Eased(Ease.OutBack);
        SetupSkillButtons(id);
        UpdatePlayerInfo(id);
    }

    /// <summary>Deals the hero's cards for this turn. They are only shown: the auto-play loop uses them.</summary>
    public void SetupSkillButtons(int id)
    {
        var deck = TableManager.Card.GetCardDectList(id);
        // A deck shorter than the bar yields the default for the places left over: with three
        // cards, the fourth button is still set, but without a card.
        foreach (var (place, button) in skillButtons.Index())
            button.SetSkillUI(deck.ElementAtOrDefault(place), 0, OnSkillEndedTurn, OnSkillSelected, () => canUse = false);
        // Locks taps only; the loop calls UseSkill on the button itself.
        SetAllButtonsInteractable(false);
    }

    public void SetAllButtonsInteractable(bool interactable)
    {
        foreach (var button in skillButtons.Concat(itemButtons).Concat(npcButtons))
            button.SetButtonInteractable(interactable);
    }

    public void UpdateBuffUI(E_BuffType type)
    {
        // Passing false makes Auto switch the loop and gives Run the short, unearned time. Other
        // types are ignored.
        if (type == E_BuffType.Auto)
            autoButton.ActiveBuff(type, false);
        else if (type == E_BuffType.Run)
            runButton.ActiveBuff(type, false);
    }

    private void OnSkillSelected(SkillButtonLayout button)
    {
        // Selecting the same card twice must not release it.
        if (prevSkillButton != button)
            prevSkillButton?.UnUse();
        prevSkillButton = button;
    }

    private void OnSkillEndedTurn(SkillButtonLayout button, int heroId)
    {
        OnSkillSelected(button);
        // Cleared before EndTurn, which may hand over the next hero within the call; clearing it
        // afterwards would wipe out that hero's turn.
        canUse = false;
        Combat.EndTurn();
        SetAllButtonsInteractable(false);
        skillUIObject.SetActive(true);
    }

    private void FoldBuffPanel()
    {
        // Once folded, the row is just hidden, without another slide.
        if (!isExpanded)
        {
            buffTrans.SetActive(false);
            return;
        }

        buffTrans.Box.OffsetXTo(initialBuffPos.X - BuffFoldDistance, BuffFoldSeconds).Eased(Ease.InOutSine).OnComplete(() =>
        {
            // Hidden only when the slide is over, so that the movement can be seen.
            buffTrans.SetActive(false);
            isExpanded = false;
        });
    }
}
