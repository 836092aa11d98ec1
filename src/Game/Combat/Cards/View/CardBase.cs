namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>A card on screen: a hero's skill, a hero, a companion or an item.</summary>
public partial class CardBase : View
{
    protected const float FadeTime = 0.2f;

    private const float PortraitFadeTime = 0.5f;
    private const float FigureShowsBelowAlpha = 0.7f;
    private const float RestingBackgroundAlpha = 0.2f;
    private const float HighlightScale = 1.1f;
    private const float ElementCooldown = 1f;

    /// <summary>The figures that this card has shown, by their pool key. They stay with the card.</summary>
    protected readonly OrderedDictionary<string, AllyBase> allyPrefab = [];
    protected readonly OrderedDictionary<string, NpcBase> npcPrefab = [];

    /// <summary>Set while the card's figure is shown alive.</summary>
    private bool _isActive;

    private float _elementCooldownEnds;

    /// <summary>For a second after the element marks were refreshed, which they are at most once a second.</summary>
    private bool _isSetElementOnCooldown => Clock.Time < _elementCooldownEnds;

    private Routine? co_CardEffect;

    /// <summary>The strip that copies a hero's figure into <see cref="animationImage"/>; no card starts it.</summary>
    private Routine? co_FigureStrip;

    private const float FigureStripSeconds = 0.1f;
    private const float FigureStripSide = 256f;

    /// <summary>The card's own place in the scene.</summary>
    protected Node CachedTransform => Node;

    /// <summary>One wait for the end of a frame, made with the card and used again.</summary>
    protected Wait CachedWaitFrame { get; } = Wait.EndOfFrame;

    private float _depth;

    public CardData? CardData { get; private set; }

    /// <summary>How far behind the hand's plane the card lies; a nearer card is drawn over one farther away.</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            ShowDepth();
        }
    }

    /// <summary>Fixed when the card is bound, from its hero's mana at that moment.</summary>
    public bool IsPlayable { get; private set; } = true;
    public bool IsInactive { get; private set; }
    public bool IsExhausted { get; private set; }

    /// <summary>Whether the card shows one of its frames; none of the ways of binding it leaves it so.</summary>
    public bool IsCardFrame { get; private set; }

    /// <summary>The figure of the card's own hero, once it has been shown.</summary>
    public AllyBase? Hero => CardData?.PlayerData?.Path is { } path ? AllyPrefab(path) : null;

    /// <summary>The figure of that name, or else the first that the card has shown.</summary>
    public AllyBase? AllyPrefab(string path) => allyPrefab.GetValueOrDefault(path) ?? allyPrefab.Values.FirstOrDefault();

    /// <summary>The figure of that name, or else the first that the card has shown.</summary>
    public NpcBase? NpcPrefab(string path) => npcPrefab.GetValueOrDefault(path) ?? npcPrefab.Values.FirstOrDefault();

    public virtual void SetCard(CardData targetProfile, bool isPlayable, bool IsSprite)
    {
        CardData = targetProfile;
        IsPlayable = isPlayable;
        SetAbleCard(true);
        SetCanvasBG(false);
        IsCardFrame = false;
        if (targetProfile.Idata != null || targetProfile.Type == CardData.CardType.None)
        {
            if (targetProfile.Idata is { } item)
                SetItemInfo(item);
            return;
        }

        // Playable when the hero's mana covers the cost at this moment; a hero without a record has no mana to pay.
        if (targetProfile.Type == CardData.CardType.Player
            && !(targetProfile.ManaCost <= UserData.Instance.GetPlayerStats(targetProfile.PlayerData?.ID ?? targetProfile.AllyID)?.Mana))
        {
            IsPlayable = false;
            SetAbleCard(false);
        }

        if (targetProfile.Cdata is { } skill)
        {
            SetCardInfo(skill, targetProfile.PlayerData, isPlayable);
            SetElement();
        }
    }

    public virtual void SetCardInfo(Table_Card_Data cdata, Table_CardPlayer_Data? pdata, bool isplayer)
    {
        ShowAsHero();
        SetCardFrame(E_Frame_Type.Player, cdata.ElementType);
        IsCardFrame = false;
    }

    public virtual void SetCardPlayerInfo(Table_CardPlayer_Data pdata) => ShowAsHero();

    public virtual void SetNpcInfo(Table_Npc_Data pdata) => ShowPortrait();

    public virtual void SetItemInfo(Table_Item_Data idata)
    {
        itemImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, idata.Icon ?? "");
        itemImage.Node.SetActive(true);
        mainModelImage.Node.SetActive(false);
        ShowEquipButtons(false);
    }

    public virtual void SetEquipedUI(bool alldeactive, bool isequiped)
    {
    }

    /// <summary>Shows the frame of the kind, by element for a hero, and answers its block of details.</summary>
    public CardBottomInfo? SetCardFrame(E_Frame_Type type, ElementType element)
    {
        foreach (var frame in itemFrame.Concat(rarityFrame).Concat(npcFrame))
        {
            frame.SetActive(false);
            frame.Parent?.SetActive(true);
        }

        var shown = type switch
        {
            E_Frame_Type.Player => rarityFrame.ElementAtOrDefault((int)element),
            E_Frame_Type.Npc => npcFrame.ElementAtOrDefault(0),
            _ => itemFrame.ElementAtOrDefault(0),
        };
        shown?.SetActive(true);
        return shown?.GetBelow<CardBottomInfo>(includeHidden: true);
    }

    protected virtual void ShowDepth()
    {
    }

    /// <summary>A card that cannot be used is grey.</summary>
    public virtual void SetAbleCard(bool able) => cardImage.Look = mainModelImage.Look = able ? Look.Normal : Look.Grey;

    public virtual void SetInactiveMaterialState(bool isInactive)
    {
        if (IsPlayable)
            IsInactive = isInactive;
    }

    public virtual void UpdateCardText() => CardData?.UpdateDescription();

    public void SetScale() => Node.SetScale(1f);

    public void ShowCard(bool show) => Node.SetActive(show);

    public void Highlight(bool enable) => Node.ScaleTo(enable ? HighlightScale : 1f, FadeTime);

    public void SetCanvasBG(bool active) => bgCanvasGroup.FadeTo(active ? 1f : 0f, FadeTime);

    /// <summary>Restarts the sparkle on the frame: hidden for a frame, then shown and played from the start.</summary>
    public void playCardEffect()
    {
        co_CardEffect?.Stop();
        co_CardEffect = Node.ActiveInTree ? StartRoutine(RestartCardEffect()) : null;
    }

    /// <summary>The flourish with which a card is revealed or played.</summary>
    public Tween PlayFeedback() => feedback.PlayFeedbacks();

    private Tween Flourish(bool reversed)
    {
        Tween.CompleteAll(Node);
        var size = Node.LocalScale;
        var squashed = size * new Vector2(0f, HighlightScale);
        if (reversed)
            Node.LocalScale = squashed;

        return reversed
            ? Tween.Sequence(Node)
                .Append(Node.ScaleTo(size * HighlightScale, 2f * FadeTime).Eased(Ease.OutBack))
                .Append(Node.ScaleTo(size, FadeTime).Eased(Ease.InQuad))
            : Tween.Sequence(Node)
                .Append(Node.ScaleTo(squashed, FadeTime).Eased(Ease.InQuad))
                .Append(Node.ScaleTo(size, 2f * FadeTime).Eased(Ease.OutBack));
    }

    /// <summary>Shows on the field how the card's element fares against its hero's target.</summary>
    public void SetElement()
    {
        if (CardData?.Cdata is not { } skill || CombatManager.Instance?.CurrentMainAlly(CardData.AllyID) is not { } hero)
            return;

        hero.SetElementIndicator(skill.ElementType);
        if (hero.TargetCharacter is not EnemyBase enemy)
            return;

        enemy.SetAuraElements(enemy.elementType);
        hero.SetElementTextIndicator(skill.ElementType, enemy.elementType);
    }

    /// <summary>Fades the portrait into the living figure, calling back as that appears, or back into the portrait.</summary>
    public virtual void ActiveAnimation(bool active, Action? cb)
    {
        _isActive = active;
        mainModelImage.KillTweens();
        var fade = mainModelImage.FadeTo(active ? 0f : 1f, PortraitFadeTime);
        SetBackgroundAlpha(active ? 1f : RestingBackgroundAlpha);
        if (!active)
        {
            co_FigureStrip?.Stop();
            co_FigureStrip = null;
            Hero?.Node.SetActive(false);
            return;
        }

        bool hasAppeared = false;
        fade.OnUpdate(() =>
        {
            if (hasAppeared || mainModelImage.Alpha > FigureShowsBelowAlpha)
                return;

            hasAppeared = true;
            Hero?.Node.SetActive(true);
            cb?.Invoke();
        });
        Hero?.ResetPosition();
        if (!_isSetElementOnCooldown)
        {
            _elementCooldownEnds = Clock.Time + ElementCooldown;
            SetElement();
        }
    }

    /// <summary>Has the card's hero play the card's move.</summary>
    public void ShowMove()
    {
        Hero?.SetAnimationSpeed(1f);
        Hero?.PlayAnimation(CardData!.CardActionDataList[0].Animation);
    }

    private Steps RestartCardEffect()
    {
        cardEffect.SetActive(false);
        yield return Wait.NextFrame;

        cardEffect.SetActive(true);
        cardEffect.PlayParticles();
    }

    /// <summary>Copies the hero's picture into the strip every tenth of a second, its longer side 256 units.</summary>
    private Steps FigureStrip(string path)
    {
        while (animationImage != null)
        {
            ResourcesLoader.LoadSprite(path, picture =>
            {
                if (picture == null || animationImage == null)
                    return;

                float scale = FigureStripSide / MathF.Max(1f, MathF.Max(picture.Size.X, picture.Size.Y));
                animationImage.Sprite = picture;
                animationImage.Node.Size(picture.Size.X * scale, picture.Size.Y * scale);
            });
            yield return Wait.Seconds(FigureStripSeconds);
        }
    }

    // Kept from the card's first layouts; nothing calls them.
    private void AssignHeroSubLayouts() => AssignHeroSubLayouts(CardData?.PlayerData);

    private void AssignHeroSubLayouts(Table_CardPlayer_Data? pdata)
    {
        if (pdata != null)
            AddHeroSubLayoutIfAvailable();
    }

    private void AddHeroSubLayoutIfAvailable()
    {
    }

    protected void ShowEquipButtons(bool show)
    {
        equipButton.Node.SetActive(show);
        unEquipButton.Node.SetActive(show);
    }

    private void SetBackgroundAlpha(float target)
    {
        foreach (var group in canvasGroupList)
            group?.FadeTo(target, FadeTime).Eased(Ease.Linear);
    }

    private void ShowAsHero()
    {
        if (CardData != null)
            indicatorUI?.SetPlayerHeroIndicator(CardData.AllyID);

        ShowPortrait();
    }

    private void ShowPortrait()
    {
        playCardEffect();
        mainModelImage.Node.SetActive(true);
        itemImage.Node.SetActive(false);
    }
}
