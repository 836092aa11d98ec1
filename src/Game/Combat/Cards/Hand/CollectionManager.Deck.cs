namespace OrvGames.OrvDeck.Scripts.Managers;

// The deck of hero cards, and the draw.
public sealed partial class CollectionManager
{
    private const float DrawInterval = 0.07f;
    private const float DimTime = 0.34f;
    private const float GameDeckPause = 0.61f;
    private const int FirstHeroId = 2;

    /// <summary>The last draw dealt skills, not heroes.</summary>
    private bool _isGameDeck;

    private List<CardData> currentCardsList = [];

    /// <summary>One card for each hero who can join the party or, in the HUD's equip mode, leave it.</summary>
    public List<CardData> CurrentCardsList { get => currentCardsList; set => currentCardsList = value; }

    public bool IsGameDeck { private get => _isGameDeck; set => _isGameDeck = value; }

    /// <summary>
    /// Rests the party and deals the hero cards; with <paramref name="movechange"/> a resting party travels on instead.
    /// </summary>
    public void SetEquipedDeck(bool movechange)
    {
        var combat = CombatManager.Instance;
        var hud = UIManager.Instance.mainUI;
        ClearPiles();
        SetInitalHand();
        CurrentCardsList.Clear();

        if (combat.IsRest && movechange)
        {
            combat.SetMove(true, false, 0f);
            combat.ActiveDimUI(false, null, null, null, DimTime);
            hud.ShowBottomSelectCardUI(false);
            return;
        }

        hud.ShowBottomSelectCardUI(true);
        CurrentCardsList.AddRange(HeroCards(ofParty: hud.IsEquipCard));
        hud.SetCardInfoText(CurrentCardsList.Count == 0);
        hud.UpdateCardEquipCountText();
        DrawPile.AddRange(CurrentCardsList);
        combat.SetMove(false, false, 0f);
        combat.ActiveDimUI(true, null, null, null, DimTime);
        DrawCards(false);
    }

    /// <summary>Deals a hand, a card at a time: skills to play (<paramref name="isgamedeck"/>) or heroes to equip.</summary>
    public void DrawCards(bool isgamedeck) => StartRoutine(Draw(isgamedeck));

    /// <summary>Draws again from whichever deck was drawn from last.</summary>
    public void DrawCard(Action cb)
    {
        if (_isGameDeck)
        {
            DrawGameDeck(cb);
            return;
        }

        DrawEquipedDeck();
        cb();
    }

    /// <summary>The next hand of hero cards, from a new deck if this one is used up.</summary>
    public void DrawEquipedDeck()
    {
        if (DrawPile.Count == 0)
        {
            SetEquipedDeck(true);
            return;
        }

        DiscardHand();
        DrawCards(false);
    }

    /// <summary>Clears the table for a new game deck, and calls back once the cards have gone.</summary>
    public void DrawGameDeck(Action cb)
    {
        ClearPiles();
        Tween.After(this, GameDeckPause, cb).InRealTime();
    }

    /// <summary>The game deck is dealt by the draw alone; there is nothing to set up for it.</summary>
    public void SetGameDeck(bool isgamedeck)
    {
    }

    /// <summary>Lists the party's skills, or only those of hero <paramref name="targetid"/>, and then the usable items.</summary>
    public void SetDeckData(int targetid)
    {
        var user = UserData.Instance;
        var skills = user.GetFiltertPlayerCardEquips()
            .Where(id => targetid < FirstHeroId || id == targetid)
            .Select(user.GetPlayerStats).OfType<PlayerStats>()
            .SelectMany(hero => hero.CardDataList.Select(row => new CardData(row, hero.CardPlayer_Data, hero.CardLevel, row.PlayerID)));
        var items = user.GetRandItemData().Where(item => user.ProductList.GetValueOrDefault(item.Index) > 0);
        CurrentCardsList = [.. skills, .. items.Select(item => new CardData(item))];
    }

    /// <summary>A new record of the framework's run, holding its first hand; that hand never reaches the piles.</summary>
    private void SetInitalHand()
    {
        PersistentGameplayData = new PersistentGameplayData(GameplayData);
        PersistentGameplayData.DealInitialCards();
    }

    private static IEnumerable<CardData> HeroCards(bool ofParty)
    {
        var party = UserData.Instance.GetFiltertPlayerCardEquips();
        foreach (var (id, hero) in UserData.Instance.CardPlayerList)
        {
            if (party.Contains(id) != ofParty || TableManager.Card.GetCardList(id) is not [var firstSkill, ..])
                continue;

            var row = TableManager.CardPlayer.GetPlayerData(id, hero.Exp);
            yield return new CardData(firstSkill, row, 1, id) { Type = CardData.CardType.None };
        }
    }

    private Steps Draw(bool isGameDeck)
    {
        HandController.SetHandConrollerType(_isGameDeck = isGameDeck);
        int count = Math.Min(DrawPile.Count, ConfigData.PlayerDeckCount);
        int items = 0;
        ShuffleDrawPile();
        for (int i = 0; i < count; i++)
        {
            if (DrawPile.Count == 0)
                ReshuffleDiscardPile();

            if (DrawPile.Count == 0)
                break;

            yield return Wait.RealSeconds(DrawInterval);

            // Another draw may have emptied the pile meanwhile.
            if (DrawPile is not [var card, ..] || (card.Type == CardData.CardType.Item && ++items > GameConfig.ItemDectCnt))
                continue;

            if (GetCardFromPool() is not { } view)
                break;

            Deal(card, view, isGameDeck);
        }

        ReshuffleDiscardPile();
        if (isGameDeck)
            UpdateHandTexts();
    }

    private void Deal(CardData card, CardBase view, bool isGameDeck)
    {
        view.SetCard(card, isGameDeck, true);
        view.Node.Name = $"Card_{card.AllyID}";
        HandController.AddCardToHand(view, -1);
        if (isGameDeck)
            HandController.SetTargetBase(CombatManager.Instance.GetRandEnemy());

        HandPile.Add(card);
        DrawPile.Remove(card);
        if (!isGameDeck)
            view.SetEquipedUI(false, UserData.Instance.CheckPlayerEquip(card.AllyID));
    }

    private void ShuffleDrawPile() => DrawPile = [.. DrawPile.OrderBy(_ => Dice.Value)];

    /// <summary>Skills go back first, then hero cards, then items.</summary>
    private void ReshuffleDiscardPile()
    {
        DrawPile.AddRange(DiscardPile.OrderBy(card => card.Type switch
        {
            CardData.CardType.Player => 0,
            CardData.CardType.None => 1,
            _ => 2,
        }));
        DiscardPile.Clear();
    }

    /// <summary>
    /// The hand goes first: discarding puts its cards on the discard pile, which a later draw would deal out again.
    /// </summary>
    private void ClearPiles()
    {
        DiscardHand();
        DiscardPile.Clear();
        DrawPile.Clear();
        HandPile.Clear();
        ExhaustPile.Clear();
    }
}
