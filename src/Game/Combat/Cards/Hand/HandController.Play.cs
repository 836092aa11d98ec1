namespace OrvGames.OrvDeck.Scripts.Collection;

// Playing a card that has left the hand, by the player's finger or by the hand's own loop.
public sealed partial class HandController
{
    private const float autoPlayDelay = 5f;
    private const float AutoPlayBeat = 0.5f;
    private const float LongestThought = 1.2f;
    private const float RevealPause = 0.2f;
    private const float RevealShakeTime = 0.5f;
    private const float RevealShakeStrength = 0.05f;

    /// <summary>False while a card is being played; a held card then neither moves nor plays.</summary>
    private bool isEndTurn = true;
    private bool _isSimulating;
    private bool _autoPlayPausedByUser;
    private Routine? _autoPlayRoutine;

    public bool IsAutoPlaying => _autoPlayRoutine is { IsRunning: true };

    public void StartAutoPlay()
    {
        StopAutoPlay();
        _autoPlayRoutine = StartRoutine(AutoPlay());
    }

    public void StopAutoPlay()
    {
        _autoPlayRoutine?.Stop();
        _isSimulating = false;
    }

    private static bool CanPay(CardData card) =>
        UserData.Instance.GetPlayerStats(card.AllyID) is { } stats && stats.Mana >= card.ManaCost;

    private void Play(CardBase card)
    {
        if (IsGameCard)
            PlayCard(card, card.CardData!);
        else
            PlayEquipCard(card, card.CardData!);
    }

    private void PlayCard(CardBase view, CardData card)
    {
        Combat.DeactivateCardHighlights();

        // A card of a hero who has never been on the field, or who has fallen, stays in the finger.
        if (UserData.Instance.GetPlayerStats(card.AllyID) is not { IsDeath: false } stats)
            return;

        Log.Info($"mana {stats.Mana} useMana {card.ManaCost}");

        if (stats.Mana < card.ManaCost)
        {
            PutBack(view);
            Combat.EndTurn();
            return;
        }

        var self = Combat.CurrentMainAlly(card.AllyID);
        self?.SetIndicatorElements(card);
        if (targetCharacter == null)
            SetTargetBase(Combat.GetRandEnemy());

        if (self is not { } hero || targetCharacter is not { } target)
        {
            PutBack(view);
            return;
        }

        AudioManager.Instance.PlaySFX(Sounds.CardReveal);
        stats.CalcStats(AttrType.Mana, -card.ManaCost);
        StartRoutine(FlyCardToCenter(view, () =>
        {
            view.OnPointerExit();
            view.Use(card.Type, hero, target, Combat.CurrentEnemiesList, [.. Combat.CurrentAlliesList.Values], () => { });
        }));
    }

    /// <summary>Takes the card's hero into the party or out of it, and deals again.</summary>
    private void PlayEquipCard(CardBase view, CardData card)
    {
        Combat.CurrentMainAlly(card.AllyID)?.SetIndicatorElements(card);
        StartRoutine(FlyCardToCenter(view, () =>
        {
            var user = UserData.Instance;
            bool isSeated = user.CheckPlayerEquip(card.AllyID);
            // Back in the hand: it stays there if the party is full, or else the new deal puts it away with the others.
            hand.Add(view);
            if (!isSeated && user.GetEmptyEquip() < 0)
                return;

            if (isSeated)
                user.RemovecardEquipList(card.AllyID);
            else
                user.AddPlayerCardEquipList(card.AllyID, true);
            CollectionManager.Instance?.SetEquipedDeck(false);
        }));
        OnDragEnd();
    }

    private Steps FlyCardToCenter(CardBase card, Action onComplete)
    {
        isEndTurn = false;
        ChangeCardState(CardState.None);
        card.ActiveAnimation(true, card.ShowMove);
        card.SetCanvasBG(true);
        yield return Wait.NextFrame;

        CameraManager.Instance.ShakeCamera(RevealShakeTime, RevealShakeStrength);
        yield return Wait.For(card.PlayFeedback());

        card.SetCanvasBG(false);
        AudioManager.Instance.PlaySFX(Sounds.CardReveal);
        yield return Wait.Seconds(RevealPause);

        onComplete();
        _heldCard = null;
        isEndTurn = true;
        ChangeCardState(CardState.None);
    }

    private void PutBack(CardBase card)
    {
        AddCardToHand(card, _selected);
        _heldCard = null;
        _selected = NoCard;
        Combat.DeactivateCardHighlights();
        OnDragEnd();
    }

    private Steps AutoPlay()
    {
        yield return Wait.Seconds(AutoPlayBeat);

        while (true)
        {
            yield return Wait.Until(() => hand.Count > 0);

            var playable = hand.FindAll(view => view.CardData is { Type: CardData.CardType.Player } card && CanPay(card));
            if (_heldCard == null && playable.Count > 0)
                yield return Wait.For(SimulateCardPlay(playable.RandomItem()));

            yield return Wait.Seconds(autoPlayDelay);
        }
    }

    /// <summary>Does what a finger would: thinks, picks the card up, lifts it out and lets go.</summary>
    private Steps SimulateCardPlay(CardBase card)
    {
        _isSimulating = true;
        card.Highlight(true);
        yield return Wait.Seconds(Dice.Range(AutoPlayBeat, LongestThought));

        _selected = hand.IndexOf(card);
        if (_selected != NoCard)
        {
            ChangeCardState(CardState.Selected);
            _heldCard = card;
            RemoveCardFromHand(_selected);
            ChangeCardState(CardState.Dragging);
            yield return Wait.Seconds(AutoPlayBeat);

            var outside = new Vector2(0f, 0.5f * CanvasUnitsPerHandUnit);
            yield return Wait.For(card.Node.MoveLocalTo(outside, AutoPlayBeat).Eased(Ease.Linear));

            PlayCard(card, card.CardData!);
        }

        card.Highlight(false);
        _isSimulating = false;
    }

    private void PauseAutoPlayOnPress(Touch? finger)
    {
        if (!IsAutoPlaying || finger is not { Phase: TouchPhase.Began })
            return;

        _autoPlayPausedByUser = true;
        StopAutoPlay();
    }

    private void ResumeAutoPlayOnRelease(Touch? finger)
    {
        if (!_autoPlayPausedByUser || _heldCard != null || finger is { IsDown: true })
            return;

        _autoPlayPausedByUser = false;
        StartAutoPlay();
    }
}
