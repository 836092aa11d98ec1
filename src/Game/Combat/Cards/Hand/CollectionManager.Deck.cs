namespace OrvGames.OrvDeck.Scripts.Managers;

// The deck of hero cards, and the draw.
public sealed partial class CollectionManager
{
    private const float DrawInterval = 0.07f;
    private const float DimTime = 0.34f;

    /// <summary>One card for each hero who can join the party or, in the HUD's equip mode, leave it.</summary>
    public List<CardData> CurrentCardsList { get; set; } = [];

    /// <summary>
    /// Rests the party and deals the hero cards; with <paramref name="movechange"/> a resting party travels on instead.
    /// </summary>
    public void SetEquipedDeck(bool movechange)
    {
        var combat = CombatManager.Instance;
        var hud = UIManager.Instance.mainUI;
        ClearPiles();
        PersistentGameplayData = new PersistentGameplayData(GameplayData);
        PersistentGameplayData.DealInitialCards();
        CurrentCardsList.Clear();

        bool travelsOn = combat.IsRest && movechange;
        combat.SetMove(travelsOn, false, 0f);
        combat.ActiveDimUI(!travelsOn, null, null, null, DimTime);
        hud.ShowBottomSelectCardUI(!travelsOn);
        if (travelsOn)
            return;

        CurrentCardsList.AddRange(HeroCards(ofParty: hud.IsEquipCard));
        hud.SetCardInfoText(CurrentCardsList.Count == 0);
        hud.UpdateCardEquipCountText();
        DrawPile.AddRange(CurrentCardsList);
        DrawCards(false);
    }

    /// <summary>Deals a hand, a card at a time: skills to play (<paramref name="isgamedeck"/>) or heroes to equip.</summary>
    public void DrawCards(bool isgamedeck) => StartRoutine(Draw(isgamedeck));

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
        HandController.IsGameCard = isGameDeck;
        int count = Math.Min(DrawPile.Count, ConfigData.PlayerDeckCount);
        int items = 0;
        DrawPile = [.. DrawPile.OrderBy(_ => Dice.Value)];
        for (int i = 0; i < count; i++)
        {
            if (DrawPile.Count == 0)
                ReshuffleDiscardPile();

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
        HandPile.Add(card);
        DrawPile.Remove(card);
        if (isGameDeck)
            HandController.SetTargetBase(CombatManager.Instance.GetRandEnemy());
        else
            view.SetEquipedUI(false, UserData.Instance.CheckPlayerEquip(card.AllyID));
    }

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

    /// <summary>The hand goes first, or its cards would end up on the emptied discard pile.</summary>
    private void ClearPiles()
    {
        DiscardHand();
        DiscardPile.Clear();
        DrawPile.Clear();
        HandPile.Clear();
        ExhaustPile.Clear();
    }
}
