namespace OrvGames.OrvDeck.Scripts.Characters;

// The parts that a template provides, and what can be shown with them: facing, marks, aura and speech.
public abstract partial class CharacterBase
{
    private DashTrail _dashTrail = null!;

    public required CombatantBody Body { get; init; }

    public Figure Sprite => Body.Figure;
    public Animator Animator => Body.Figure.Animator;
    public SortingGroup sortingGroup => Body.Group;

    /// <summary>The anchors of the four attack events; the first, at the feet, also carries status effects.</summary>
    public IReadOnlyList<Node> vfxTrans => Body.EffectAnchors;

    /// <summary>Where an attacker stands, by <see cref="AttackType"/>.</summary>
    public IReadOnlyList<Node> hitTrans => Body.HitPoints;

    /// <summary>The middle of the body, which shots fly at.</summary>
    public Node Chest => Body.Chest;

    /// <summary>The top of the head, from which numbers rise.</summary>
    public Node TextSpawnRoot => Body.Head;

    /// <summary>The tap area; an enemy's also stops the party.</summary>
    public RectCollider? boxcollider2D { get; init; }
    public AllyCanvas? allyIndicator { get; init; }
    public AuraUtil? auraUtil { get; init; }
    public AllyTargetRotation targetRotation { get; init; }

    public ChatBubble? ChatBubble => allyIndicator?.ChatBubble;

    /// <summary>Where an attacker of that reach stands.</summary>
    public Node HitPoint(int index)
    {
        if (index >= 0 && index < hitTrans.Count)
            return hitTrans[index];

        Log.Warning($"[MoveToAllyAndReturn] hitTrans invalid. Use target position. idx={index}");
        return Node;
    }

    public void FaceRight() => Sprite.Node.Mirrored = targetRotation == AllyTargetRotation.Left;

    public void FaceLeft() => Sprite.Node.Mirrored = targetRotation == AllyTargetRotation.Right;

    /// <summary>Turns the way that <paramref name="direction"/> points; straight up or down changes nothing.</summary>
    public void FaceDirection(Vector2 direction)
    {
        if (direction.X > 0f)
            FaceRight();
        else if (direction.X < 0f)
            FaceLeft();
    }

    /// <summary>Turns towards the other side, or away from it for the way home.</summary>
    public void FaceOpponents(bool towards) =>
        FaceDirection(towards == (CharacterType == CharacterType.Enemy) ? -Vector2.UnitX : Vector2.UnitX);

    /// <summary>Moves the figure to the sorting layer and the node layer of that name.</summary>
    public void ChangeSort(string sortname) => FigureLayers.Move(Node, sortingGroup, sortname);

    /// <summary>Without the shader the figure is drawn plainly.</summary>
    public void SetShader(bool shader)
    {
        if (!shader)
            Sprite.Look = Look.Normal;
    }

    /// <summary>Ignored during an attack run.</summary>
    public void SetSpriteAlpha(float alpha)
    {
        if (!isAttk)
            Sprite.Alpha = Numbers.Clamp01(alpha);
    }

    public void FadeSpriteAlpha2(float targetAlpha, float duration, Action? onComplete) =>
        Sprite.FadeTo(targetAlpha, duration).OnComplete(onComplete);

    public virtual void ShowDashEffect(bool active) => _dashTrail.ShowDust(active);

    /// <summary>Only a dash has a prepared effect; switching any kind off ends it.</summary>
    public void ActiveFeedback(FeedbacksType type, bool active)
    {
        if (!active || type == FeedbacksType.Dash)
            _dashTrail.ShowStreaks(active);
    }

    /// <summary>Strips a figure for a screen, whatever the argument.</summary>
    public void ActiveFeedback(bool active)
    {
        ShowDashEffect(false);
        allyIndicator?.ShowIndicator(false);
    }

    public void ActiveTargetUI(CharacterUIType type)
    {
        allyIndicator?.ShowIndicator(type != CharacterUIType.None);
        auraUtil?.Node.SetActive(type != CharacterUIType.None);
    }

    public void SetIndicatorElements(CardData carddata)
    {
        if (carddata.Cdata is { } card)
            SetElementIndicator(card.ElementType);
    }

    /// <summary>Shows an element on the indicator and in the aura.</summary>
    public void SetElementIndicator(ElementType element)
    {
        allyIndicator?.ElementIcon.Sprite = ElementSprite(element);
        SetAuraElements(element);
    }

    /// <summary>
    /// The aura lies inside the figure's sorting group, so it is ordered against the picture and not the field.
    /// </summary>
    public void SetAuraElements(ElementType type) => auraUtil?.SetAura(type, Sprite.Order);

    public void SetActiveChatUI(bool active) => ChatBubble?.Node.SetActive(active);

    public void SetChatBubble(string msg, bool animation)
    {
        SetActiveChatUI(true);
        ChatBubble?.SetBubble(msg, animation);
    }

    protected override void OnAttach()
    {
        _dashTrail = new DashTrail(Sprite.Node);
        Sprite.Node.Add(new AnimationReciver(this));
    }

    protected static Sprite? ElementSprite(ElementType element) =>
        ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, element.ToString());
}
