namespace OrvGames.OrvDeck.Scripts.Collection;

// Where the cards lie, and which one the pointer has. Lengths are in hand units, about the width of a card.
public sealed partial class HandController
{
    private const float CanvasUnitsPerHandUnit = 140f;
    private const float SelectionSpread = 0.02f;
    private const float HoverDistanceSquared = 0.5f;
    private const float HoverLift = 0.3f;
    private const float SlideSpeed = 16f;
    private const float TurnRate = 10f;
    private const float StraightenDegreesPerSecond = 80f;

    private static readonly Vector2 curveStart = new(2f, -0.7f);
    private static readonly Vector2 curveEnd = new(-2f, -0.7f);
    private static readonly Vector2 handOffset = new(0f, -0.3f);
    private static readonly Vector2 handSize = new(9f, 1.7f);
    private static readonly Rect _handBounds = Rect.Around(handOffset, handSize);

    private Vector2 _mouseWorldPos;
    private Vector2 _heldCardOffset;
    private bool _mouseInsideHand;
    private CardBase? _hoveredCard;

    /// <summary>Scales how far the cards make room for the selected one.</summary>
    public float selectionSpacing { get; init; } = 1f;

    /// <summary>
    /// A point of the quadratic curve from <paramref name="a"/> to <paramref name="c"/>, pulled towards <paramref name="b"/>.
    /// </summary>
    public static Vector2 GetCurvePoint(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        t = Numbers.Clamp01(t);
        return (1f - t) * (1f - t) * a + 2f * (1f - t) * t * b + t * t * c;
    }

    public static Vector2 GetCurveTangent(Vector2 a, Vector2 b, Vector2 c, float t) => 2f * (1f - t) * (b - a) + 2f * t * (c - b);

    public static Vector2 GetCurveNormal(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        var tangent = GetCurveTangent(a, b, c, t);
        return new Vector2(tangent.Y, -tangent.X);
    }

    /// <summary>How far along the arc a card moves to make room for the selected one; its neighbours move most.</summary>
    public static float Spread(int index, int selected, int count)
    {
        float nearness = Numbers.Clamp01(1f - 3f * Math.Abs(Math.Abs(index - selected) - 1) / count);
        return (index < selected ? -nearness : nearness) * SelectionSpread;
    }

    private static Vector2 PlaceOf(CardBase card) => card.Node.LocalPosition / CanvasUnitsPerHandUnit;

    private static void Place(CardBase card, Vector2 place) => card.Node.LocalPosition = place * CanvasUnitsPerHandUnit;

    private static Vector2 ArcPoint(float t) => GetCurvePoint(curveStart, Vector2.Zero, curveEnd, t);

    private void TrackPointer()
    {
        var pointer = Vector2.Clamp(Touches.Position, Screen.Bounds.Min, Screen.Bounds.Max);
        _mouseWorldPos = Node.ToLocal(pointer) / CanvasUnitsPerHandUnit;
        _mouseInsideHand = _handBounds.Contains(_mouseWorldPos);
    }

    private void LayOutCards(Touch? finger)
    {
        bool hasSelection = _selected >= 0 && _selected < hand.Count;
        float best = hasSelection
            ? Vector2.DistanceSquared(_mouseWorldPos, ArcPoint((_selected + 0.5f) / hand.Count))
            : float.MaxValue;
        for (int i = 0; i < hand.Count; i++)
        {
            if (hand[i] == _heldCard)
                continue;

            float distance = LayOutCard(i, finger);
            if (CollectionManager.Instance?.PersistentGameplayData is not { CanSelectCards: true })
            {
                _selected = _dragged = NoCard;
            }
            else if (distance < best && i != _selected)
            {
                best = distance;
                _selected = i;
                ChangeCardState(CardState.Selected);
            }
        }
    }

    /// <summary>Answers the squared distance from the pointer to the card's place on the arc.</summary>
    private float LayOutCard(int index, Touch? finger)
    {
        var card = hand[index];
        float t = (index + 0.5f) / hand.Count + (_heldCard == null ? Spread(index, _selected, hand.Count) * selectionSpacing : 0f);
        var place = ArcPoint(t);
        var up = GetCurveNormal(curveStart, Vector2.Zero, curveEnd, t).Normalized();
        float distance = Vector2.DistanceSquared(place, _mouseWorldPos);
        bool isHovered = _heldCard == null && index == _selected && distance < HoverDistanceSquared && _mouseInsideHand;

        card.Node.LocalRotation = Numbers.Lerp(card.Node.LocalRotation, up.AngleDegrees() - 90f, TurnRate * Clock.Delta);
        Place(card, Numbers.MoveTowards(PlaceOf(card), isHovered ? place + up * HoverLift : place, SlideSpeed * Clock.Delta));
        if (isHovered && finger is { Phase: TouchPhase.Began })
            OnDragStart(card);

        if (isHovered && card != _hoveredCard)
            Hover(card);
        else if (!isHovered && card == _hoveredCard && index != _dragged)
            Hover(null);

        return distance;
    }

    /// <summary>The hovered card's hero comes to life and shows the card's move.</summary>
    private void Hover(CardBase? card)
    {
        _hoveredCard?.ActiveAnimation(false, null);
        _hoveredCard?.Hero?.SetAnimationSpeed(0f);
        _hoveredCard = card;
        card?.ActiveAnimation(true, () =>
        {
            AudioManager.Instance.PlaySFX(Sounds.CardsDrop);
            card.ShowMove();
        });
    }

    private void OnDragStart(CardBase card)
    {
        _dragged = _selected;
        _heldCard = card;
        _heldCardOffset = PlaceOf(card) - _mouseWorldPos;
    }

    private void OnDragEnd() => ChangeCardState(_heldCard != null ? CardState.Dropped : CardState.None);

    /// <summary>Inside the hand a held card only changes places with the others; once outside it has left the hand.</summary>
    private void DragInsideHand(Touch? finger)
    {
        if (_dragged == NoCard)
            return;

        if (finger is not { IsDown: true })
        {
            _dragged = NoCard;
            _heldCard = null;
        }
        else if (!_mouseInsideHand)
        {
            RemoveCardFromHand(_dragged);
            _dragged = NoCard;
            ChangeCardState(CardState.Dragging);
        }
        else if (_selected != NoCard && _selected != _dragged)
        {
            MoveCardToIndex(_dragged, _selected);
            _dragged = _selected;
        }
    }

    private void DragOutsideHand(Touch? finger)
    {
        if (_heldCard is not { } card || !isEndTurn || _isSimulating)
            return;

        card.Node.LocalRotation = Numbers.MoveTowards(card.Node.LocalRotation, 0f, StraightenDegreesPerSecond * Clock.Delta);
        Place(card, _mouseWorldPos + _heldCardOffset);
        if (_dragged != NoCard)
            return;

        if (IsGameCard)
            Combat.HighlightCardToTarget(card.CardData!.CardActionDataList[0].ActionTargetType);

        if (IsGameCard && _mouseInsideHand)
            PutBack(card);
        else if (finger is { Phase: TouchPhase.Ended })
            Play(card);
    }
}
