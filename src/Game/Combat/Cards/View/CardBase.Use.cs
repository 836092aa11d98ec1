namespace OrvGames.OrvDeck.Scripts.Card;

// Playing a card and putting it away, and the tooltips of its keywords.
public partial class CardBase
{
    private const float VanishTime = 0.2f;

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
        Vanish().OnComplete(endcb);
        CollectionManager.Instance?.OnCardDiscarded(this);
    }

    public virtual void Exhaust()
    {
        if (IsExhausted || !IsPlayable)
            return;

        IsExhausted = true;
        if (CollectionManager.Instance is { } piles)
        {
            piles.OnCardExhausted(this);
            Node.SetParent(piles.HandController.exhaustTransform, keepWorldPose: true);
        }

        Vanish();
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

    private Tween Vanish() => Tween.Sequence(Node)
        .Append(Node.MoveLocalTo(Vector2.Zero, VanishTime).Eased(Ease.Linear))
        .Join(Node.ScaleTo(0f, VanishTime).Eased(Ease.Linear))
        .Join(Node.RotateTo(Dice.Range(0f, 360f), VanishTime).Eased(Ease.Linear));
}
