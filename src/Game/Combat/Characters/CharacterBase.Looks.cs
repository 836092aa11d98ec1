namespace OrvGames.OrvDeck.Scripts.Characters;

// The parts that a template provides, and what can be shown with them: facing, marks, aura and speech.
public abstract partial class CharacterBase
{
    /// <summary>The figure's picture, on a child node of its own so that it can turn without its anchors.</summary>
    public required Renderer Sprite { get; init; }
    public required Animator Animator { get; init; }
    public required SortingGroup sortingGroup { get; init; }

    /// <summary>Where the effects of the four attack events start; the first also carries status effects.</summary>
    public required IReadOnlyList<Node> vfxTrans { get; init; }

    /// <summary>Where an attacker stands, by <see cref="AttackType"/>.</summary>
    public required IReadOnlyList<Node> hitTrans { get; init; }

    /// <summary>The middle of the body, which shots fly at.</summary>
    public required Node Chest { get; init; }

    /// <summary>The top of the head, from which numbers rise.</summary>
    public required Node TextSpawnRoot { get; init; }

    /// <summary>The tap area; an enemy's also stops the party.</summary>
    public RectCollider? boxcollider2D { get; init; }
    public DashTrail? dashTrail { get; init; }
    public AllyCanvas? allyIndicator { get; init; }
    public AuraUtil? auraUtil { get; init; }
    public AllyTargetRotation targetRotation { get; init; }

    public ChatBubble? ChatBubble => field ??= allyIndicator?.Node.GetBelow<ChatBubble>(includeHidden: true);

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

    /// <summary>Turns towards the other side, or away from it for the way home.</summary>
    public void FaceOpponents(bool towards)
    {
        if (towards == (CharacterType == CharacterType.Enemy))
            FaceLeft();
        else
            FaceRight();
    }

    /// <summary>Moves the figure to the sorting layer and the node layer of that name.</summary>
    public void ChangeSort(string sortname) => FigureLayers.Move(sortingGroup, sortname);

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

    public virtual void ShowDashEffect(bool active) => dashTrail?.ShowDust(active);

    /// <summary>Only a dash has a prepared effect; switching any kind off ends it.</summary>
    public void ActiveFeedback(FeedbacksType type, bool active)
    {
        if (!active || type == FeedbacksType.Dash)
            dashTrail?.ShowStreaks(active);
    }

    /// <summary>Strips a figure for a screen, whatever the argument.</summary>
    public void ActiveFeedback(bool active)
    {
        ShowDashEffect(false);
        allyIndicator?.Node.SetActive(false);
    }

    public void ActiveTargetUI(CharacterUIType type)
    {
        allyIndicator?.Node.SetActive(type != CharacterUIType.None);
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

    /// <summary>The aura lies inside the figure's sorting group, so it is ordered against the picture and not the field.</summary>
    public void SetAuraElements(ElementType type) => auraUtil?.SetAura(type, Sprite.Order);

    public void SetActiveChatUI(bool active) => ChatBubble?.Node.SetActive(active);

    public void SetChatBubble(string msg, bool animation)
    {
        SetActiveChatUI(true);
        ChatBubble?.SetBubble(msg, animation);
    }

    protected static Sprite? ElementSprite(ElementType element) =>
        ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, element.ToString());
}
