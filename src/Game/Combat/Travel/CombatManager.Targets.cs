namespace OrvGames.OrvDeck.Scripts.Managers;

// Who acts, whom it strikes, and the marks that show it.
public sealed partial class CombatManager
{
    /// <summary>Alpha of the combatants who take no part in the coming action.</summary>
    public const float BystanderAlpha = 0.55f;

    private const string NoHeroWarning = "아군 캐릭터를 찾을 수 없습니다.";

    /// <summary>The enemy that the acting hero aims at.</summary>
    public CharacterBase? TargetCharacter { get; private set; }

    /// <summary>The field hero with that id, or else the main hero.</summary>
    public AllyBase? CurrentMainAlly(int hid) => CurrentAlliesList.GetValueOrDefault(hid) ?? GetMainAlly();

    /// <summary>The first field hero of the highest tier.</summary>
    public AllyBase? GetMainAlly() => CurrentAlliesList.Values.MaxBy(hero => hero.PlayerCardData?.Tier);

    public CharacterBase? GetRandEnemy()
    {
        var living = CurrentEnemiesList.FindAll(IsAlive);
        return living.Count > 0 ? living.RandomItem() : null;
    }

    /// <summary>The target, then the living enemies nearest to it, up to <paramref name="count"/> in all.</summary>
    public List<CharacterBase> GetRandEnemy(CharacterBase target, int count) => WithNearest(target, CurrentEnemiesList, count);

    /// <summary>The target, then the living heroes nearest to it, up to <paramref name="count"/> in all.</summary>
    public List<CharacterBase> GetRandAlly(CharacterBase target, int count) =>
        WithNearest(target, CurrentAlliesList.Values, count);

    /// <summary>Aims the acting hero at a random enemy and answers that hero; none when either is missing.</summary>
    public CharacterBase? SetRandTarget()
    {
        TargetCharacter = GetRandEnemy();
        if (TargetCharacter != null)
            return AimActingHero(TargetCharacter);

        Log.Warning("타겟이 될 적 캐릭터가 없습니다.");
        return null;
    }

    public void OnEnemySelected(CharacterBase selected)
    {
        Log.Info($"선택된 캐릭터: {selected.Node.Name}");

        // A falling enemy cannot be hit any more; aiming at it would throw the hero's turn away.
        if (!IsAlive(selected))
            return;

        TargetCharacter = selected;
        AimActingHero(selected);
    }

    /// <summary>Aims a hero at its target and marks the two.</summary>
    public void ApplyTargetUI(AllyBase hero, CharacterBase? target)
    {
        hero.SetTarget(target);
        Spotlight(hero, target);
        SetActiveTargetUI(hero, target, CharacterUIType.Target);
    }

    /// <summary>Makes a combatant and its target stand out from everybody else.</summary>
    public void Spotlight(CharacterBase actor, CharacterBase? target)
    {
        SetCharacterAlpha(BystanderAlpha);
        actor.SetSpriteAlpha(1f);
        target?.SetSpriteAlpha(1f);
    }

    public void SetActiveTargetUI(CharacterBase? self, CharacterBase? target, CharacterUIType type)
    {
        foreach (var hero in CurrentAlliesList.Values)
            hero.ActiveTargetUI(hero == self ? type : CharacterUIType.None);

        foreach (var enemy in CurrentEnemiesList)
            enemy.ActiveTargetUI(enemy == target ? type : CharacterUIType.None);
    }

    public void SetDeActiveCharacterUI(CharacterUIType type)
    {
        foreach (var combatant in Combatants())
            combatant.ActiveTargetUI(type);
    }

    public void SetCharacterAlpha(float target)
    {
        foreach (var combatant in Combatants())
            combatant.SetSpriteAlpha(target);
    }

    public void HighlightCardToTarget(ActionTargetType targetType)
    {
        if (targetType is ActionTargetType.Enemy or ActionTargetType.AllEnemies or ActionTargetType.RandomEnemy)
            HighlightEnemies(true);
    }

    public void DeactivateCardHighlights() => HighlightEnemies(false);

    /// <summary>Adds to the card framework's shared mana.</summary>
    public void IncreaseMana(int target) => GameManager.Instance?.PersistentGameplayData.CurrentMana += target;

    private static bool IsAlive(CharacterBase combatant) => combatant.CharacterStats.CurrentHealth > 0;

    private static List<CharacterBase> WithNearest(CharacterBase target, IEnumerable<CharacterBase> side, int count) =>
    [
        target,
        .. side.Where(other => other != target && IsAlive(other))
            .OrderBy(other => Vector2.Distance(other.Node.Position, target.Node.Position))
            .Take(count - 1),
    ];

    private AllyBase? AimActingHero(CharacterBase target)
    {
        var hero = CurrentMainAlly(targetCardId);
        if (hero == null)
            Log.Warning(NoHeroWarning);
        else
            ApplyTargetUI(hero, target);

        return hero;
    }

    private void ClearTargetMarks()
    {
        SetCharacterAlpha(1f);
        SetDeActiveCharacterUI(CharacterUIType.None);
    }

    private void HighlightEnemies(bool isOn)
    {
        foreach (var enemy in CurrentEnemiesList)
            enemy.EnemyCanvas.SetHighlight(isOn);
    }
}
