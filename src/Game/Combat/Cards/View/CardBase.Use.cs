namespace OrvGames.OrvDeck.Scripts.Card;

// Playing a card and putting it away, and the tooltips of its keywords.
public partial class CardBase
{
    /// <summary>The shrink and spin of a card put away takes a fifth of a second.</summary>
    private const float VanishRate = 5f;

    /// <summary>
    /// Runs the card's actions without waiting for them; <paramref name="endcb"/> follows each that takes time.
    /// </summary>
    public virtual void Use(CardData.CardType type, CharacterBase self, CharacterBase? targetCharacter,
        List<EnemyBase> allEnemies, List<AllyBase> allAllies, Action endcb)
    {
        if (IsPlayable && Node.ActiveInTree && CardData is { } card)
            StartRoutine(Play());

        Steps Play()
        {
            feedback.Revert();
            foreach (var action in card.CardActionDataList)
            {
                yield return Wait.Seconds(action.ActionDelay);

                foreach (var target in DetermineTargets(action, targetCharacter, allEnemies, allAllies))
                {
                    var parameters = new CardActionParameters(action.ActionValue, target, self, card, this);
                    CardActionProcessor.GetAction(action.CardActionType).DoAction(parameters, endcb);
                }
            }

            CollectionManager.Instance?.OnCardPlayed(this);
        }
    }

    public virtual void Discard(Action? endcb)
    {
        if (IsExhausted || !IsPlayable)
            return;

        Node.SetActive(true);
        StartRoutine(DiscardRoutine(endcb));
        CollectionManager.Instance?.OnCardDiscarded(this);
    }

    public virtual void Exhaust()
    {
        if (IsExhausted || !IsPlayable)
            return;

        IsExhausted = true;
        CollectionManager.Instance?.OnCardExhausted(this);
        StartRoutine(ExhaustRoutine());
    }

    /// <summary>Pays from the framework's shared mana; heroes pay for their cards from their own.</summary>
    public virtual void SpendMana(int value)
    {
        if (IsPlayable)
            GameManager.Instance?.PersistentGameplayData.CurrentMana -= value;
    }

    public virtual void OnPointerEnter() => ShowTooltipInfo();

    public virtual void OnPointerUp() => ShowTooltipInfo();

    public virtual void OnPointerExit() => HideTooltipInfo();

    public virtual void OnPointerDown() => HideTooltipInfo();

    public virtual void ShowTooltipInfo()
    {
        if (descriptionRoot == null || CardData?.Cdata is not { } skill)
            return;

        foreach (var keyword in CardData.KeywordsList)
        {
            var texts = new SpecialKeywordBase(keyword);
            Tooltip.Show(descriptionRoot, texts.GetHeader(skill.Name), texts.GetContent(keyword, CardData));
        }
    }

    public virtual void HideTooltipInfo() => Tooltip.Hide();

    /// <summary>An action that strikes goes to the chosen target alone, whatever its target type.</summary>
    private static List<CharacterBase?> DetermineTargets(
        CardActionData action, CharacterBase? chosen, List<EnemyBase> enemies, List<AllyBase> allies)
    {
        if (chosen != null && action.CardActionType is CardActionType.Attack or CardActionType.LifeSteal or CardActionType.Stun)
            return [chosen];

        return action.ActionTargetType switch
        {
            ActionTargetType.Enemy or ActionTargetType.Ally => [chosen],
            ActionTargetType.AllEnemies => [.. enemies],
            ActionTargetType.AllAllies => [.. allies],
            ActionTargetType.RandomEnemy => enemies.Count > 0 ? [enemies.RandomItem()] : [],
            ActionTargetType.RandomAlly => allies.Count > 0 ? [allies.RandomItem()] : [],
            _ => throw new ArgumentOutOfRangeException(nameof(action)),
        };
    }

    protected virtual Steps DiscardRoutine(Action? endcb)
    {
        yield return Wait.For(Vanish());
        endcb?.Invoke();
    }

    /// <summary>The card vanishes into the exhaust anchor.</summary>
    protected virtual Steps ExhaustRoutine()
    {
        if (CollectionManager.Instance is { } piles)
            Node.SetParent(piles.HandController.exhaustTransform, keepWorldPose: true);
        yield return Wait.For(Vanish());
    }

    /// <summary>Shrinks to its parent's origin as it spins to a random angle, a step at the end of each frame.</summary>
    private Steps Vanish()
    {
        var (place, size, angle) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);
        float spin = Dice.Range(0f, 360f);
        float timer = 0f;
        do
        {
            timer = Numbers.Clamp01(timer + VanishRate * Clock.Delta);
            Node.LocalPosition = Numbers.Lerp(place, Vector2.Zero, timer);
            Node.LocalScale = Numbers.Lerp(size, Vector2.Zero, timer);
            Node.LocalRotation = Numbers.Lerp(angle, spin, timer);
            yield return CachedWaitFrame;
        }
        while (timer < 1f);
    }
}
