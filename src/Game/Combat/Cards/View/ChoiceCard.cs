namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>Offers the card on its node as a reward: it swells under the pointer and joins the deck when released.</summary>
public sealed class ChoiceCard : Component
{
    const float showScaleRate = 1.15f;

    CardBase? card;
    Vector2 initialScale;

    public Action? OnCardChose { get; set; }

    public void BuildReward(CardData cardData)
    {
        card = Node.Get<CardBase>();
        initialScale = Node.LocalScale;
        card?.SetCard(cardData, true, true);
        card?.UpdateCardText();
    }

    public void OnPointerEnter() => Node.LocalScale = initialScale * showScaleRate;

    public void OnPointerExit() => Node.LocalScale = initialScale;

    public void OnPointerUp()
    {
        if (card?.CardData is { } chosen)
            GameManager.Instance?.PersistentGameplayData.CurrentCardsList.Add(chosen);

        OnCardChose?.Invoke();
    }
}
