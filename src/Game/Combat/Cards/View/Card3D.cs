namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>A card that shows a living figure before a frame in its element's colour.</summary>
public class Card3D : CardBase
{
    /// <summary>Sorting orders for each unit of depth.</summary>
    private const float OrdersPerDepth = 1000f;

    /// <summary>The card's own canvas, inside the one that it is shown on. It sorts the card among its neighbours by depth.</summary>
    protected Canvas? canvas;

    /// <summary>The card's back, which a dealt card hides.</summary>
    protected Node? backCard;

    protected Node? CardLoot;

    /// <summary>The face of the card, shown once it is dealt.</summary>
    protected CanvasGroup? frontCard;

    /// <summary>Holders of the figure's picture, one for each element, so that each element can set it apart.</summary>
    protected readonly List<Node> mainModelParent = [];

    public override void SetCard(CardData targetProfile, bool isPlayable, bool IsSprite)
    {
        base.SetCard(targetProfile, isPlayable, false);
        var hero = targetProfile.PlayerData;
        if (hero is { Path: { Length: > 0 } path })
        {
            base.SetCardPlayerInfo(hero);
            // The figure stands still until the card is hovered or played.
            SetPlayerPrefab(path, ConfigData.HeroCardSize3 * hero.CardScale, hero.CardOffset, false, 0f, "Card");
        }

        canvas?.worldCamera = CollectionManager.Instance?.HandController.uiCamera;
        animationImage?.Node.SetActive(!IsSprite);
        CardLoot?.SetActive(true);
        backCard?.SetActive(false);
        frontCard?.Node.SetActive(true);
        if (hero != null)
        {
            if (targetProfile.Cdata is { } skill && (int)skill.ElementType < mainModelParent.Count)
                mainModelImage.Node.SetParent(mainModelParent[(int)skill.ElementType]);
            indicatorUI?.SetPlayerHeroIndicator(targetProfile.AllyID);
            indicatorUI?.ActiveBuff(false);
        }

        playCardEffect();
    }

    /// <summary>
    /// Shows which way the card's hero would go; the buttons are only signs, for the card is played by dragging it.
    /// </summary>
    public override void SetEquipedUI(bool alldeactive, bool isequiped)
    {
        if (alldeactive)
        {
            ShowEquipButtons(false);
            equipButton.SetDisableMaterial();
            unEquipButton.SetDisableMaterial();
        }
        else
        {
            ShowEquipButtons(true);
            equipButton.Button.Interactable = isequiped;
            unEquipButton.Button.Interactable = !isequiped;
            (isequiped ? unEquipButton : equipButton).SetEnableMaterial();
            (isequiped ? equipButton : unEquipButton).SetDisableMaterial();
            equipButton.RemoveAllListeners();
            unEquipButton.RemoveAllListeners();
        }

        if (CardData != null)
            indicatorUI?.SetPlayerHeroIndicator(CardData.AllyID);
        backCard?.SetActive(false);
        playCardEffect();
    }

    protected override Node Build()
    {
        var card = base.Build();
        canvas = card.Add(new Canvas { OnScreen = false });
        // The holders cover the card where the picture lay, so the picture keeps its place in whichever it is put.
        int at = mainModelImage.Node.SiblingIndex;
        var parent = mainModelImage.Node.Parent!;
        foreach (var element in Enum.GetValues<ElementType>())
        {
            var holder = Kit.Stack().Cover();
            holder.Name = $"Model_{element}";
            parent.AddChild(holder);
            holder.SiblingIndex = at + (int)element + 1;
            mainModelParent.Add(holder);
        }

        return card;
    }

    /// <summary>As on any card: only a playable card takes the mark, and no look changes.</summary>
    public override void SetInactiveMaterialState(bool isInactive) => base.SetInactiveMaterialState(isInactive);

    protected override void ShowDepth() => canvas?.Order = -Numbers.RoundToInt(Depth * OrdersPerDepth);

    /// <summary>Stands a hero on the card.</summary>
    public void SetPlayerPrefab(string? path, float size, Vector3 cardOffset, bool shader, float speed, string layer)
    {
        if (ShowFigure(allyPrefab, path) is not { } hero)
            return;

        hero.BuildCharacterCardUI();
        hero.SetAnimationSpeed(speed);
        hero.SetLayer(layer);
        hero.SetScale(size);
        hero.ResetPosition(cardOffset);
    }

    /// <summary>Stands a companion on the card.</summary>
    public void SetNpcPrefab(string? path, float size, string layer)
    {
        indicatorUI?.ActiveUI(false, false);
        if (ShowFigure(npcPrefab, path) is not { } companion)
            return;

        companion.SetLayer(layer);
        companion.SetScale(size);
        companion.Sprite?.Node.LocalPosition = Vector2.Zero;
        companion.Node.LocalPosition = Vector2.Zero;
        SetCanvasBG(false);
    }

    protected void UpdateMainModelImage(string path)
    {
        ResourcesLoader.LoadSprite(path, portrait => mainModelImage.Sprite = portrait ?? mainModelImage.Sprite);
        mainModelImage.Node.SetActive(true);
    }

    /// <summary>Shows one figure, taken from its pool the first time, and hides all others.</summary>
    private T? ShowFigure<T>(OrderedDictionary<string, T> cache, string? path) where T : Component
    {
        if (string.IsNullOrEmpty(path))
            return null;

        foreach (var other in allyPrefab.Values.Concat<Component>(npcPrefab.Values))
            other.Node.SetActive(false);

        if ((cache.GetValueOrDefault(path) ?? PrefabManager.Instance.GetPrefab<T>(path, spawnPoint)) is not { } figure)
            return null;

        cache[path] = figure;
        figure.Node.SetActive(true);
        UpdateMainModelImage(path);
        ShowEquipButtons(false);
        indicatorUI?.SetPlayerIndicatorActive(false);
        backCard?.SetActive(false);
        return figure;
    }
}
