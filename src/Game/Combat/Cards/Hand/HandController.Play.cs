namespace OrvGames.OrvDeck.Scripts.Collection;

// Playing a card that has left the hand, by the player's finger or by the hand's own loop.
public sealed partial class HandController
{
    private const float AutoPlayBeat = 0.5f;
    private const float LongestThought = 1.2f;
    private const float AutoPlayRise = 0.5f;
    private const float RevealPause = 0.2f;
    private const float RevealShakeTime = 0.5f;
    private const float RevealShakeStrength = 0.05f;

    /// <summary>Set while the hand's own loop moves a card, which the finger's steps then leave alone.</summary>
    private bool _isSimulating;

    public void StartAutoPlay()
    {
        StopAutoPlay();
        _autoPlayRoutine = StartRoutine(AutoPlay());
        _autoPlayIsRunning = true;
    }

    public void StopAutoPlay()
    {
        _autoPlayRoutine?.Stop();
        _autoPlayRoutine = null;
        _autoPlayIsRunning = false;
        _isSimulating = false;
    }

    /// <summary>Does what a finger would, without first thinking about it: picks the card up, lifts it out and lets go.</summary>
    public Steps SimulateCardPlay(CardBase card)
    {
        _isSimulating = true;
        _selected = hand.IndexOf(card);
        if (_selected != NoCard)
        {
            ChangeCardState(CardState.Selected);
            OnDragStart(card);
            RemoveCardFromHand(_selected);
            _dragged = NoCard;
            ChangeCardState(CardState.Dragging);
            yield return Wait.Seconds(AutoPlayBeat);

            var to = Node.Position + new Vector2(0f, AutoPlayRise * HandUnit);
            yield return Wait.For(card.Node.MoveTo(to, AutoPlayBeat).Eased(Ease.Linear));

            PlayCard(null, true);
        }

        _isSimulating = false;
    }

    private static bool IsReleased(Touch? finger) => finger is { Phase: TouchPhase.Ended };

    /// <summary>Plays the held skill card on the current target, once the finger lets go of it or when forced.</summary>
    private void PlayCard(Touch? finger, bool forcePlay)
    {
        if ((!IsReleased(finger) && !forcePlay) || _heldCard?.CardData is not { } card)
            return;

        var view = _heldCard;
        Combat.DeactivateCardHighlights();

        // A card of a hero who has never been on the field, or who has fallen, stays in the finger.
        if (UserData.Instance.GetPlayerStats(card.AllyID) is not { IsDeath: false } stats)
            return;

        Log.Info($"mana {stats.Mana} useMana {card.ManaCost}");

        if (stats.Mana < card.ManaCost)
        {
            Combat.EndTurn();
            AddCardToHand(view, _selected);
            _heldCard = null;
            return;
        }

        var self = Combat.CurrentMainAlly(card.AllyID);
        self?.SetIndicatorElements(card);
        if (targetCharacter == null)
            (CollectionManager.Instance?.HandController ?? this).SetTargetBase(Combat.GetRandEnemy());

        if (self is not { } hero || targetCharacter is not { } target)
        {
            AddCardToHand(view, _selected);
            _heldCard = null;
            return;
        }

        view.ActiveAnimation(true, () => WakeFigure(view, false));
        AudioManager.Instance.PlaySFX(Sounds.CardReveal);
        isEndTurn = false;
        stats.CalcStats(AttrType.Mana, -card.ManaCost);
        StartRoutine(FlyCardToCenter(view, () =>
        {
            view.OnPointerExit();
            view.Use(card.Type, hero, target, Combat.CurrentEnemiesList, [.. Combat.CurrentAlliesList.Values], () => { });
            _heldCard = null;
        }));
        ChangeCardState(CardState.None);
    }

    /// <summary>Takes the held hero card's hero into the party or out of it, once the finger lets go of it.</summary>
    private void PlayEquipCard(Touch? finger)
    {
        if (!IsReleased(finger) || _heldCard?.CardData is not { } card)
            return;

        var view = _heldCard;
        Combat.CurrentMainAlly(card.AllyID)?.SetIndicatorElements(card);
        view.ActiveAnimation(true, () => WakeFigure(view, true));
        isEndTurn = false;
        StartRoutine(FlyCardToCenter(view, () => EquipStep(view, card)));
        ChangeCardState(CardState.None);
        OnDragEnd();
    }

    private void EquipStep(CardBase view, CardData card)
    {
        var user = UserData.Instance;
        int id = card.PlayerData?.ID ?? card.AllyID;
        // The card goes back among the others, so that it is put away with them, or stays there when nothing changes.
        ReturnToHand(view);
        string line;
        if (user.CheckPlayerEquip(id))
        {
            user.RemovecardEquipList(id);
            line = $"해제 {id}";
        }
        else if (user.GetEmptyEquip() == -1)
        {
            _heldCard = null;
            isEndTurn = true;
            return;
        }
        else
        {
            user.AddPlayerCardEquipList(id, true);
            line = $"장착 {id}";
        }

        if (CollectionManager.Instance is { } piles)
        {
            piles.DiscardHand();
            piles.SetEquipedDeck(false);
        }

        Log.Info(line);
        _heldCard = null;
        isEndTurn = true;
    }

    private void ReturnToHand(CardBase view)
    {
        if (hand.Contains(view))
            return;

        hand.Add(view);
        view.Node.SetParent(Node, keepWorldPose: true);
    }

    /// <summary>The card's hero plays the card's move as the card is played.</summary>
    private static void WakeFigure(CardBase view, bool fromStart)
    {
        if (view.Hero is not { } figure)
            return;

        if (fromStart)
            figure.Node.LocalPosition = Vector2.Zero;
        figure.SetAnimationSpeed(1f);
        figure.PlayAnimation(view.CardData!.CardActionDataList[0].Animation, () => { });
    }

    private Steps FlyCardToCenter(CardBase card, Action onComplete)
    {
        card.SetCanvasBG(true);
        yield return Wait.NextFrame;

        CameraManager.Instance.ShakeCamera(RevealShakeTime, RevealShakeStrength);
        yield return Wait.For(card.PlayFeedback());

        card.SetCanvasBG(false);
        AudioManager.Instance.PlaySFX(Sounds.CardReveal);
        yield return Wait.Seconds(RevealPause);

        onComplete();
        _heldCard = null;
        ChangeCardState(CardState.None);
    }

    private Steps AutoPlay()
    {
        yield return Wait.Seconds(AutoPlayBeat);

        while (true)
        {
            yield return Wait.Until(() => hand.Count > 0);

            var playable = hand.FindAll(view => view.CardData is { Type: CardData.CardType.Player } card
                && UserData.Instance.GetPlayerStats(card.AllyID) is { IsDeath: false } stats && stats.Mana >= card.ManaCost);
            if (_heldCard == null && playable.Count > 0)
            {
                var card = playable.RandomItem();
                _isSimulating = true;
                card.Highlight(true);
                yield return Wait.Seconds(Dice.Range(AutoPlayBeat, LongestThought));
                yield return Wait.For(SimulateCardPlay(card));
                card.Highlight(false);
            }

            yield return Wait.Seconds(autoPlayDelay);
        }
    }

    private void PauseAutoPlayOnPress(Touch? finger)
    {
        if (!IsAutoPlaying || finger is not { Phase: TouchPhase.Began })
            return;

        _autoPlayPausedByUser = true;
        Log.Info("유저 조작 감지 → 자동 플레이 일시 정지");
        StopAutoPlay();
    }

    private void ResumeAutoPlayOnRelease(Touch? finger)
    {
        if (!_autoPlayPausedByUser || _heldCard != null || finger is { IsDown: true })
            return;

        _autoPlayPausedByUser = false;
        Log.Info("유저 조작 종료 → 자동 플레이 재개");
        StartAutoPlay();
    }
}
