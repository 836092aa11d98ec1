namespace OrvGames.OrvDeck.Scripts.Managers;

/// <summary>
/// The card piles and the pool of card views. The HUD plays the heroes' turns, so the piles stay empty in play;
/// what does run is the tap on a combatant.
/// </summary>
public sealed partial class CollectionManager : Component
{
    private readonly List<CardBase> _cardPool = [];

    /// <summary>Card views made when the manager starts.</summary>
    private int _initialPoolSize = 10;

    /// <summary>The pool never grows beyond this many views.</summary>
    private int _maxPoolSize = 50;

    public static CollectionManager? Instance { get; private set; }

    private readonly HandController handController = null!;

    public required HandController HandController { get => handController; init => handController = value; }
    public GameplayData GameplayData { get; init; } = new();

    /// <summary>None before the first deck is built.</summary>
    public PersistentGameplayData? PersistentGameplayData { get; private set; }

    /// <summary>Replaced by every shuffle.</summary>
    public List<CardData> DrawPile { get; private set; } = [];
    public List<CardData> HandPile { get; } = [];
    public List<CardData> DiscardPile { get; } = [];
    public List<CardData> ExhaustPile { get; } = [];

    private readonly Dictionary<int, int> _useCard = [];

    /// <summary>The hero who aims at a tapped enemy; nothing sets it, and 0 stands for the main hero.</summary>
    private readonly int targetCardId = 0;

    /// <summary>How many cards each hero has played.</summary>
    public Dictionary<int, int> UseCard => _useCard;

    public int TargetCardId => targetCardId;

    /// <summary>While hidden, taps on combatants do nothing.</summary>
    public void ActiveUI(bool active) => Node.SetActive(active);

    public void OnCardPlayed(CardBase targetCard)
    {
        var card = targetCard.CardData!;
        if (card.ExhaustAfterPlay)
            targetCard.Exhaust();
        else
            targetCard.Discard(null);

        UpdateHandTexts();
        UseCardData(card);
    }

    public void ResetUserCardData() => UseCard.Clear();

    public void OnCardDiscarded(CardBase targetCard) => PutAway(targetCard, DiscardPile);

    public void OnCardExhausted(CardBase targetCard) => PutAway(targetCard, ExhaustPile);

    public void DiscardHand()
    {
        foreach (var view in HandController.hand)
        {
            view.Discard(null);
            ReturnCardToPool(view);
        }

        HandController.hand.Clear();
        HandController.PostProcessLayer?.Enabled = false;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnStart()
    {
        InitializeCardPool();
        HandController.PostProcessLayer?.Enabled = false;
    }

    private static void ReturnCardToPool(CardBase card) => card.Node.SetActive(false);

    private void UseCardData(CardData card) => UseCard[card.AllyID] = UseCard.GetValueOrDefault(card.AllyID) + 1;

    private void PutAway(CardBase view, List<CardData> pile)
    {
        HandPile.Remove(view.CardData!);
        pile.Add(view.CardData!);
        ReturnCardToPool(view);
    }

    /// <summary>None when every view is in use.</summary>
    private CardBase? GetCardFromPool()
    {
        var view = _cardPool.Find(card => !card.Node.ActiveSelf) ?? (_cardPool.Count < _maxPoolSize ? AddCardToPool() : null);
        // A view that was discarded a moment ago is still shrinking away.
        view?.Node.KillTweens();
        view?.SetScale();
        view?.Node.SetActive(true);
        return view;
    }

    private void InitializeCardPool()
    {
        while (_cardPool.Count < _initialPoolSize)
            AddCardToPool();
    }

    private CardBase AddCardToPool()
    {
        var view = GameplayData.CardPrefab();
        view.Node.SetActive(false);
        view.Node.SetParent(HandController.Node);
        _cardPool.Add(view);
        return view;
    }

    private void UpdateHandTexts() => HandController.hand.ForEach(view => view.UpdateCardText());
}
