namespace OrvGames.OrvDeck.Scripts.Collection;

// Where the cards lie, and which one the pointer has. Lengths are in hand units, about the width of a card; depth
// orders the cards, a nearer one being drawn over one farther away.
public sealed partial class HandController
{
    private const float HandUnit = 140f;
    private const float SelectionSpread = 0.02f;
    private const float FarAway = 1000f;
    private const float HoverDistanceSquared = 0.5f;
    private const float HoverLift = 0.3f;
    private const float SlideSpeed = 16f;
    private const float TurnRate = 10f;
    private const float StraightenDegreesPerSecond = 80f;

    /// <summary>How far before the hand a card under the finger lies, and how far back the arc reaches.</summary>
    private const float HeldDepth = 0.2f;
    private const float ArcDepth = 0.5f;

    /// <summary>The pointer's ray starts this far before the hand's plane, looking into it.</summary>
    private const float CameraDistance = 10f;

    /// <summary>
    /// A point of the quadratic curve from <paramref name="a"/> to <paramref name="c"/>, pulled towards <paramref name="b"/>.
    /// </summary>
    public static Vector3 GetCurvePoint(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        t = Numbers.Clamp01(t);
        return (1f - t) * (1f - t) * a + 2f * (1f - t) * t * b + t * t * c;
    }

    public static Vector3 GetCurveTangent(Vector3 a, Vector3 b, Vector3 c, float t) =>
        2f * (1f - t) * (b - a) + 2f * t * (c - b);

    /// <summary>Not of unit length.</summary>
    public static Vector3 GetCurveNormal(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Cross(GetCurveTangent(a, b, c, t), Vector3.UnitZ);

    /// <summary>How far along the arc a card moves to make room for the selected one; its neighbours move most.</summary>
    public static float Spread(int index, int selected, int count)
    {
        float nearness = Numbers.Clamp01(1f - 3f * Math.Abs(Math.Abs(index - selected) - 1) / count) * SelectionSpread;
        return index < selected ? -nearness : nearness;
    }

    /// <summary>Where a ray meets a plane in front of its start; false for a ray along the plane or away from it.</summary>
    public static bool TryMeetPlane(Plane plane, Vector3 origin, Vector3 direction, out Vector3 point)
    {
        point = default;
        float facing = Vector3.Dot(plane.Normal, direction);
        if (Math.Abs(facing) < 1e-6f)
            return false;

        float distance = -(Vector3.Dot(plane.Normal, origin) + plane.D) / facing;
        if (distance < 0f)
            return false;

        point = origin + direction * distance;
        return true;
    }

    private Vector3 World(Vector3 local) => new(Node.ToWorld(new Vector2(local.X, local.Y) * HandUnit) / HandUnit, local.Z);

    private float HandZ => _b.Z;

    private static Vector2 PlaceOf(CardBase card) => card.Node.Position / HandUnit;

    private static Vector3 WhereIs(CardBase card) => new(PlaceOf(card), card.Depth);

    private static void Place(CardBase card, Vector3 place)
    {
        card.Node.Position = Flat(place) * HandUnit;
        card.Depth = place.Z;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>The angle of a card whose up points along <paramref name="up"/>.</summary>
    private static float Upright(Vector3 up) => Flat(up).AngleDegrees() - 90f;

    private void TrackPointer()
    {
        var pointer = Vector2.Clamp(Touches.Position, Screen.Bounds.Min, Screen.Bounds.Max) / HandUnit;
        if (TryMeetPlane(_plane, new Vector3(pointer, _b.Z - CameraDistance), Vector3.UnitZ, out var met))
            _mouseWorldPos = met;

        var inHand = Node.ToLocal(Flat(_mouseWorldPos) * HandUnit) / HandUnit;
        _mouseInsideHand = inHand.X >= _handBounds.X && inHand.X < _handBounds.X + _handBounds.Width
            && inHand.Y >= _handBounds.Y && inHand.Y < _handBounds.Y + _handBounds.Height;
    }

    private void LayOutCards(Touch? finger)
    {
        int count = hand.Count;
        float best = _selected >= 0 && _selected < count
            ? Vector3.DistanceSquared(_mouseWorldPos, GetCurvePoint(_a, _b, _c, (_selected + 0.5f) / count))
            : FarAway;
        bool mouseButton = finger is { IsDown: true };
        for (int i = 0; i < count; i++)
        {
            var card = hand[i];
            if (card == null || card == _heldCard)
                continue;

            float dist = LayOutCard(i, finger, mouseButton);
            if (CollectionManager.Instance?.PersistentGameplayData is not { CanSelectCards: true })
            {
                _selected = _dragged = NoCard;
            }
            else if (dist < best && i != _selected)
            {
                _selected = i;
                ChangeCardState(CardState.Selected);
                best = dist;
            }
        }
    }

    /// <summary>Answers the squared distance from the pointer to the card's place on the arc.</summary>
    private float LayOutCard(int index, Touch? finger, bool mouseButton)
    {
        var card = hand[index];
        int count = hand.Count;
        float spread = _heldCard == null ? Spread(index, _selected, count) : 0f;
        float t = (index + 0.5f) / count + spread * selectionSpacing;
        var p = GetCurvePoint(_a, _b, _c, t);
        float dist = Vector3.DistanceSquared(p, _mouseWorldPos);
        bool isHovered = _heldCard == null && index == _selected && dist < HoverDistanceSquared && _mouseInsideHand;
        var lift = isHovered ? Vector2.UnitY.Rotated(card.Node.Rotation) * HoverLift : Vector2.Zero;

        var up = GetCurveNormal(_a, _b, _c, t);
        card.Node.Rotation = Numbers.Lerp(card.Node.Rotation, Upright(up), TurnRate * Clock.Delta);

        float depth = isHovered || index == _dragged ? HandZ - HeldDepth : HandZ + ArcDepth * t;

        // Asked again each frame: the hovered card's hero comes to life, the others fade back into their portraits.
        if (isHovered)
        {
            if (finger is { Phase: TouchPhase.Began })
                OnDragStart(card);
            card.ActiveAnimation(true, () => OnShown(card));
        }
        else if (index != _dragged && card.CardData?.PlayerData?.Path is { Length: > 0 } path)
        {
            card.ActiveAnimation(false, null);
            card.AllyPrefab(path)?.SetAnimationSpeed(0f);
        }

        if (index == _dragged && mouseButton)
            Place(card, _mouseWorldPos + _heldCardOffset);
        else
            Place(card, Numbers.MoveTowards(WhereIs(card), new Vector3(Flat(p) + lift, depth), SlideSpeed * Clock.Delta));

        return dist;
    }

    private void OnShown(CardBase card)
    {
        if (card.Hero is not { } figure)
            return;

        if (!playedSFXCards.Contains(card))
            AudioManager.Instance.PlaySFX(Sounds.CardsDrop);
        playedSFXCards.Clear();
        playedSFXCards.Add(card);

        figure.Node.LocalPosition = Vector2.Zero;
        figure.SetAnimationSpeed(1f);
        figure.PlayAnimation(card.CardData!.CardActionDataList[0].Animation, () => { });
    }

    private void OnDragStart(CardBase card)
    {
        _dragged = _selected;
        _heldCard = card;
        var at = PlaceOf(card);
        _heldCardOffset = new Vector3(at.X - _mouseWorldPos.X, at.Y - _mouseWorldPos.Y, -0.1f);
    }

    private void OnDragEnd() => ChangeCardState(_heldCard != null ? CardState.Dropped : CardState.None);

    private void DragInsideHand(Touch? finger)
    {
        bool mouseButton = finger is { IsDown: true };
        if (mouseButton && _dragged != NoCard && !_mouseInsideHand)
        {
            _heldCard = hand[_dragged];
            RemoveCardFromHand(_dragged);
            _dragged = NoCard;
            ChangeCardState(CardState.Dragging);
        }

        if (!mouseButton)
        {
            // A card let go before it left the hand was never out of it: it is simply no longer held.
            if (_dragged != NoCard && _heldCard != null && hand.Contains(_heldCard))
                _heldCard = null;
            _dragged = NoCard;
            _heldCardOffset = Vector3.Zero;
        }

        if (_heldCard == null && mouseButton && _dragged != NoCard && _selected != NoCard && _dragged != _selected)
        {
            MoveCardToIndex(_dragged, _selected);
            _dragged = _selected;
        }
    }

    private void DragOutsideHand(Touch? finger)
    {
        if (_heldCard is not { } card || !isEndTurn || _isSimulating)
            return;

        bool mouseButton = finger is { IsDown: true };
        var look = cardTilt && mouseButton ? Upright(new Vector3(Vector2.UnitY - _heldCardTilt, 0f)) : 0f;
        card.Node.Rotation = Numbers.MoveTowards(card.Node.Rotation, look, StraightenDegreesPerSecond * Clock.Delta);
        Place(card, new Vector3(Flat(_mouseWorldPos + _heldCardOffset), HandZ - HeldDepth));

        // Still in the hand's list: it has not left the hand yet, and is neither put back nor played.
        if (hand.Contains(card))
            return;

        if (!IsGameCard)
        {
            PlayEquipCard(finger);
            return;
        }

        if (card.CardData!.CardActionDataList[0].ActionTargetType is ActionTargetType.Enemy or ActionTargetType.AllEnemies
            or ActionTargetType.RandomEnemy)
            Combat.HighlightCardToTarget(card.CardData.CardActionDataList[0].ActionTargetType);

        if (!_mouseInsideHand)
            PlayCard(finger, false);
        else
            ReturnFromOutside(card);
    }

    /// <summary>A card brought back over the hand goes in at the selected slot, and stays under the finger.</summary>
    private void ReturnFromOutside(CardBase card)
    {
        int selected = _selected;
        AddCardToHand(card, selected);
        _heldCard = null;
        _selected = NoCard;
        _dragged = selected;
        Combat.DeactivateCardHighlights();
        ChangeCardState(CardState.None);
        OnDragEnd();
    }
}
