namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>Offers the card on its node as a reward: it swells under the pointer and joins the deck when released.</summary>
public sealed class ChoiceCard : Component
{
    public float showScaleRate { get; init; } = 1.15f;

    private CardBase? _card;
    private Vector2 _initialScale;

    public Action? OnCardChose { get; set; }

    public void BuildReward(CardData cardData)
    {
        _card = Node.Get<CardBase>();
        _initialScale = Node.LocalScale;
        _card?.SetCard(cardData, true, true);
        _card?.UpdateCardText();
    }

    public void OnPointerEnter() => Node.LocalScale = _initialScale * showScaleRate;

    public void OnPointerExit() => Node.LocalScale = _initialScale;

    /// <summary>A press chooses nothing; the release does.</summary>
    public void OnPointerDown()
    {
    }

    public void OnPointerUp()
    {
        if (_card?.CardData is { } chosen)
            GameManager.Instance?.PersistentGameplayData.CurrentCardsList.Add(chosen);

        OnCardChose?.Invoke();
    }
}
