namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>A card that shows a living figure before a frame in its element's colour.</summary>
public class Card3D : CardBase
{
    public override void SetCard(CardData targetProfile, bool isPlayable, bool IsSprite)
    {
        base.SetCard(targetProfile, isPlayable, false);
        if (targetProfile.PlayerData is { } hero)
        {
            if (!string.IsNullOrEmpty(hero.Path))
                base.SetCardPlayerInfo(hero);

            // The figure stands still until the card is hovered or played.
            SetPlayerPrefab(hero.Path, ConfigData.HeroCardSize3 * hero.CardScale, hero.CardOffset, false, 0f, "Card");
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
        ShowEquipButtons(!alldeactive);
        equipButton.SetEnableButton(!alldeactive && isequiped);
        unEquipButton.SetEnableButton(!alldeactive && !isequiped);
        if (CardData != null)
            indicatorUI?.SetPlayerHeroIndicator(CardData.AllyID);

        playCardEffect();
    }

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
        if (ShowFigure(npcPrefab, path) is not { } companion)
            return;

        companion.ChangeMaterial();
        companion.SetLayer(layer);
        companion.SetScale(size);
        companion.OnFlip(false);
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
        return figure;
    }
}
