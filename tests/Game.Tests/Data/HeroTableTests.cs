/*
 * Checks the lookups on the level, hero and skill tables against small tables written for the
 * test. Fill replaces a table's rows, Own gives the player a hero with some experience, and
 * HeroWithSkills joins both and returns the hero's stats. The skill tests then change the stats or
 * a skill's level and ask for the bar again through SkillBar.
 */
namespace LanternRoad.Game.Tests.Data;

public sealed class HeroTableTests : TableFixture
{
    private const int Wren = 11000;

    /// <summary>
    /// The rows are given out of order; sorted, a level costs 100 up to level 10 and 200 up to
    /// level 20. Level 10 is reached at 900, so 950 is 50 of 200 into it: 150 missing, 25 percent.
    /// Experience below 0 counts as 0, and at level 20 nothing is missing.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 100, 0)]
    [InlineData(99, 1, 1, 99)]
    [InlineData(150, 2, 50, 50)]
    [InlineData(950, 10, 150, 25)]
    [InlineData(1100, 11, 200, 0)]
    [InlineData(int.MaxValue, 20, 0, 100)]
    public void Experience_climbs_the_bands_in_order_of_level(int exp, int level, int missing, float percent)
    {
        var levels = TableManager.Level;
        Fill(levels,
            new() { Index = 1, TargetLevel = 20, Level_1 = 200, JumpLevel = 1 },
            new() { Index = 2, TargetLevel = 10, Level_1 = 100 });

        Assert.Equal((level, missing), (levels.GetLevel(exp), levels.GetExpToNextLevel(exp)));
        Assert.Equal(percent, levels.GetExpPercentage(exp), 3);
        // Adding the largest int must not overflow; it means a level up unless the hero is already
        // at the top.
        Assert.Equal(missing > 0, levels.IsLevelUp(exp, int.MaxValue));
        Assert.Equal((Math.Min(level, 10), 10, 20), (levels.GetLevel(exp, 0), levels.GetMaxLevel(0), levels.GetMaxLevel(1)));
    }

    /// <summary>
    /// GetNextPlayerData takes the experience from the player's own list, which is why the hero is
    /// owned first. At the last row the next one is that same row, and an unknown id gives null.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 2)]
    [InlineData(7, 2, 3)]
    [InlineData(25, 3, 3)]
    public void A_hero_of_several_rows_takes_the_one_its_experience_reaches(int exp, int level, int nextLevel)
    {
        var heroes = TableManager.CardPlayer;
        Fill(heroes, [.. new[] { 0, 5, 20 }
            .Select((needed, i) => new Table_CardPlayer_Data { Index = i, ID = Wren, Level = i + 1, LevelCount = needed })]);
        Own(Wren, exp);

        Assert.Equal((level, nextLevel), (heroes.GetPlayerData(Wren, exp)!.Level, heroes.GetNextPlayerData(Wren)!.Level));
        Assert.Null(heroes.GetNextPlayerData(404));
    }

    /// <summary>
    /// Weights of 0 and below are never drawn. The other two share the draws 1 to 3, so of 2000
    /// about 1500 go to index 3; the spread is near 19, which leaves the range of 100 either way
    /// ample room.
    /// </summary>
    [Fact]
    public void The_summon_follows_the_weights_and_may_repeat_a_hero()
    {
        Fill(TableManager.CardPlayer, [.. new[] { 0, 1, -4, 3 }
            .Select((weight, i) => new Table_CardPlayer_Data { Index = i, Probablity = weight })]);

        var drawn = TableManager.CardPlayer.GetLootCardPlayerDatas(2000).CountBy(hero => hero.Index).ToDictionary();

        Assert.Equal([1, 3], drawn.Keys.Order());
        Assert.InRange(drawn[3], 1400, 1600);
    }

    /// <summary>
    /// A hero in the list with no experience counts as seen but not as owned. Asking for 99
    /// therefore gives just the ten that are left, without repeats.
    /// </summary>
    [Fact]
    public void Recruits_are_different_heroes_that_the_player_has_never_seen()
    {
        Own(Wren, exp: 10);
        Own(11001, exp: 0);

        Assert.Equal(Enumerable.Range(11002, 10), TableManager.CardPlayer.GetRandPlayer(99, 0).Order());
        Assert.Equal(Wren, Assert.Single(TableManager.CardPlayer.GetHasCardPlayer()).ID);
    }

    /// <summary>
    /// Skill 4 is upgraded, 3 costs more than there is, 2 is cheaper than 1, and the locked 6 and 7
    /// fill the six places by level, leaving out 5. With full stamina the price no longer matters:
    /// 3 leads with its cut scene, then 4, and the others follow by ID.
    /// </summary>
    [Fact]
    public void The_skill_bar_ranks_upgraded_then_unaffordable_then_cheap_and_fills_up_with_locked_skills()
    {
        var stats = HeroWithSkills(
            Skill(1, mana: 20), Skill(2, mana: 10), Skill(3, mana: 999), Skill(4, mana: 30),
            Skill(5, level: 9), Skill(6, level: 7), Skill(7, level: 8), Skill(8, usable: false));
        Player.UpdateCardSkillLevel(4);
        Assert.Equal([4, 3, 2, 1, 6, 7], SkillBar());

        TableManager.Card.Find(3)!.CutScene = true;
        stats.UpdateStat(AttrType.Stamina, ConfigData.MaxStamina);
        Assert.Equal([3, 4, 1, 2, 5, 6], SkillBar());
    }

    /// <summary>
    /// Exactly half, 50 of 100, still counts; 51 does not. After the upgrade the heal is offered at
    /// 51 as well.
    /// </summary>
    [Fact]
    public void A_heal_is_offered_from_half_health_down_or_once_it_is_upgraded()
    {
        var heal = Skill(1);
        heal.CardActionType = CardActionType.Heal;
        var stats = HeroWithSkills(heal);
        stats.MaxHP = 100;

        stats.SetHealth(50);
        Assert.Single(SkillBar());
        stats.SetHealth(51);
        Assert.Empty(SkillBar());
        Player.UpdateCardSkillLevel(heal.ID);
        Assert.Single(SkillBar());
    }

    [Fact]
    public void A_skills_numbers_start_from_its_own_level_and_its_critical_is_not_its_damage()
    {
        var skill = Skill(1, mana: 10);
        (skill.MaxDamage, skill.Critical) = (1000, 150);
        HeroWithSkills(skill);
        // Worked out one level ahead before the upgrade, to be compared with the current level
        // after it.
        var nextLevel = TableManager.Card.GetCardSkillConvertValue(skill, 1);

        Player.UpdateCardSkillLevel(skill.ID);

        Assert.Equal(nextLevel, TableManager.Card.GetCardSkillConvertValue(skill, 0));
        Assert.Equal((166, 11), (nextLevel.CRI, nextLevel.MP));
        Assert.Equal(13, TableManager.Card.GetMultiplierForLevel(50, 12));
    }

    private static void Own(int id, int exp) => Player.CardPlayerList[id] = new PlayerData { Id = id, Exp = exp };

    /// <summary>
    /// The flag lockskill is true for a skill that can be used; false keeps it off the bar, as
    /// skill 8 shows.
    /// </summary>
    private static Table_Card_Data Skill(int id, int mana = 0, int level = 0, bool usable = true) =>
        new() { Index = id, ID = id, PlayerID = Wren, Mana = mana, PlayerLevel = level, lockskill = usable };

    /// <summary>
    /// The stats are set once the hero is owned and an NpcManager is in the scene. The returned
    /// object is the live one, so changes to its health or stamina show in the next SkillBar.
    /// </summary>
    private static PlayerStats HeroWithSkills(params Table_Card_Data[] skills)
    {
        Fill(TableManager.Card, skills);
        Own(Wren, exp: 10);
        SceneDirector.Active.AddChild(nameof(NpcManager)).Add<NpcManager>();
        Player.SetPlayerStats(Wren);
        return Player.GetPlayerStats(Wren)!;
    }

    private static List<int> SkillBar() => TableManager.Card.GetCardDectList(Wren).ConvertAll(skill => skill.ID);
}
