namespace LanternRoad.Data;

/// <summary>The heroes' skills.</summary>
public sealed class Table_Card() : RowTable<Table_Card_Data>("Card")
{
    public const int SkillBarSize = 6;

    private const float HealBelowHealth = 0.5f;
    private const float GainPerHeroLevel = 0.05f;

    /// <summary>A skill's damage, mana, critical value and element power (in percent) at some level.</summary>
    public record struct CardSkillConvertValue(int Att, int MP, int CRI, int ELEMENT);

    /// <summary>The skills that a hero has unlocked at a level.</summary>
    public List<Table_Card_Data> GetCardDatas(int playerid, int level) =>
        [.. CardsOf(playerid).Where(card => card.PlayerLevel <= level)];

    public List<Table_Card_Data> GetCardList(int playerid) => [.. CardsOf(playerid).OrderBy(card => card.PlayerLevel)];

    /// <summary>Random skills of a hero; all of them, in file order, when there are no more than asked.</summary>
    public List<Table_Card_Data> GetCardList(int playerId, int count)
    {
        var cards = CardsOf(playerId).ToList();
        return count >= cards.Count ? cards : cards.DrawDistinct(count);
    }

    /// <summary>The skill bar of the acting hero, best first. Locked skills fill the places that are left.</summary>
    public List<Table_Card_Data> GetCardDectList(int playerid)
    {
        if (UserData.Instance.GetPlayerStats(playerid) is not { } stats)
            return [];

        var needsHealing = !(stats.GetHP > HealBelowHealth);
        var cards = CardsOf(playerid).Where(card =>
            card.lockskill && (card.CardActionType != CardActionType.Heal || needsHealing || IsUpgraded(card)));
        if (stats.IsMaxStamina() && Rows.Any(card => card.CutScene))
            return [.. cards.OrderByDescending(card => card.Mana).ThenByDescending(card => card.MinDamage).Take(SkillBarSize)];

        var level = UserData.Instance.GetPlayerLevel(playerid);
        var ranked = cards
            .OrderBy(card => card.PlayerLevel > level)
            .ThenByDescending(IsUpgraded)
            .ThenBy(card => card.Mana <= stats.Mana)
            .ThenBy(card => Math.Max(card.PlayerLevel, level))
            .ThenBy(card => card.Mana)
            .ThenBy(_ => Dice.Range(0, int.MaxValue));
        return [.. ranked.Where((card, place) => card.PlayerLevel <= level || place < SkillBarSize)];
    }

    /// <summary>The elements of all skills, whichever hero is asked for.</summary>
    public List<ElementType> GetCardElementList(int playerid) => [.. Rows.Select(card => card.ElementType).Distinct()];

    public float GetMultiplierForLevel(int level, float maxpercent) => LevelFactor.At(level, maxpercent);

    /// <summary>A skill's numbers at <paramref name="addlevel"/> levels above its present one.</summary>
    public CardSkillConvertValue GetCardSkillConvertValue(Table_Card_Data edata, int addlevel)
    {
        var skill = LevelFactor.At(UserData.Instance.GetCardSkillLevel(edata.ID) + addlevel);
        var hero = 1 + GainPerHeroLevel * UserData.Instance.GetPlayerLevel(edata.PlayerID);
        int Scaled(int value) => (int)(value * skill * hero);
        return new(Scaled(edata.MaxDamage), Scaled(edata.Mana), Scaled(edata.Critical), Scaled(100));
    }

    private static bool IsUpgraded(Table_Card_Data card) => UserData.Instance.GetCardSkillLevel(card.ID) > 0;

    private IEnumerable<Table_Card_Data> CardsOf(int playerId) => Rows.Where(card => card.PlayerID == playerId);
}
