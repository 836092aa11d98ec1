/*
 * Checks damage, critical, block and maximum health numbers against sums worked out from the
 * hero's level and the element and weather relations. xUnit makes a new instance for each test, so
 * each boots its own game and Dispose ends it. The card tests build a bare card with Card and read
 * it through Value, while the damage tests build a CharacterStats by hand. Weather belongs to the
 * running game, so a test that counts on it sets it before reading a value.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Combat;

/// <summary>Damage and maxima for a player with no companions and no gear.</summary>
public sealed class FormulaTests : IDisposable
{
    private const int Hero = 11000;

    private readonly GameHarness _game =
        GameHarness.BootToLobby(account => account.GiveHero(Hero, exp: 400, jumpLevel: 1).Npcs.Clear());

    private static StatsValueManager Formulas => StatsValueManager.Instance;
    /// <summary>
    /// A float, so that Level / 35 keeps its fraction; whole numbers would cut a low level's share
    /// to 0.
    /// </summary>
    private static float Level => UserData.Instance.GetPlayerLevel(Hero);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Element_weather_and_level_add_up_as_shares_of_the_base()
    {
        WeatherManager.Instance.ChangeWeather(WeatherState.Rainy);
        var card = Card(ElementType.Blue);
        var element = GameUtil.GetElementRelation(ElementType.Blue, ElementType.Red, false);
        var weather = GameUtil.GetElementRelation(WeatherState.Rainy, ElementType.Blue, false);

        Assert.True(Level > 1 && element > 1 && weather > 1);
        // Shares are added, not multiplied: relations of 1.2 and 1.1 would make 1.3 of the base
        // before the level's share, not 1.32.
        Assert.Equal(100 * (element + weather - 1 + Level / 35), Value(StatsType.Pow, card, ElementType.Red), 0.01f);
        Assert.Equal(100 * (1 + Level / 20), Value(StatsType.Health, card, ElementType.Red), 0.01f);
        Assert.Equal(7, Value(StatsType.Mana, card, ElementType.Red));
        // A card with no PlayerID or Index yields 0 despite its MinDamage.
        Assert.Equal(0, Value(StatsType.Pow, new Table_Card_Data { MinDamage = 100 }, ElementType.Red));
    }

    /// <summary>
    /// The extra is counted on the base of 100, not on the plain value: 150 adds 50, and 9000 adds
    /// 1900 because the size stops at 2000.
    /// </summary>
    [Theory]
    [InlineData(150, 50)]
    [InlineData(9000, 1900)]
    public void Critical_hits_are_capped_in_chance_and_in_size(int critical, float extra)
    {
        var card = Card(ElementType.Gray);
        var plain = Value(StatsType.Pow, card, ElementType.Gray);
        (card.Critical, card.CriticalPercentage) = (critical, 250);

        var gains = Enumerable.Range(0, 1000).Select(_ => Value(StatsType.Pow, card, ElementType.Gray) - plain).ToList();

        // Even a chance of 250 misses about one hit in ten. At 90% the standard deviation over
        // 1000 draws is about 9.5, so the window allows four of them either way.
        Assert.InRange(gains.Count(gain => gain > 0), 860, 940);
        Assert.Equal(extra, gains.Max(), 0.01f);
    }

    [Fact]
    public void A_block_takes_off_its_chance_but_never_the_last_point()
    {
        var row = new Table_CardPlayer_Data { ID = 2, Shield = 500 };
        var stats = new PlayerStats { MaxHP = 1_000_000 };
        var hero = new CharacterStats(row, stats, null);

        Assert.Equal([20, 100], Taken(100));
        Assert.Equal([1], Taken(1));

        // Sorting the distinct losses makes the result independent of which kind of hit falls
        // first.
        IEnumerable<int> Taken(int damage) => Enumerable.Range(0, 100).Select(_ =>
        {
            var before = hero.CurrentHealth;
            hero.Damage(damage, stats);
            return before - hero.CurrentHealth;
        }).Distinct().Order();
    }

    [Fact]
    public void No_enemy_kills_a_hero_during_the_tutorial()
    {
        UserData.Instance.SaveTutorial((int)TutorialStep.Step_2_Combat);
        _game.Step(3);
        var stats = new PlayerStats { MaxHP = 10 };
        var hero = new CharacterStats(new Table_CardPlayer_Data { ID = 2 }, stats, null);

        hero.Damage(999, stats);

        Assert.Equal((1, false), (hero.CurrentHealth, hero.IsDeath));
    }

    /// <summary>
    /// The bonus is half the base: 5 gives 2.5, rounded to 2, hence 7; 3 gives 1.5, also rounded to
    /// 2, hence 5.
    /// </summary>
    [Theory]
    [InlineData(5, 7)]
    [InlineData(3, 5)]
    [InlineData(10, 15)]
    public void A_skill_level_s_bonus_rounds_half_to_even_before_the_shares_apply(int baseValue, int boosted)
    {
        WeatherManager.Instance.ChangeWeather(WeatherState.Cloudy);
        var card = Card(ElementType.Gray);
        (card.ID, card.MinDamage) = (990001, baseValue);
        var element = GameUtil.GetElementRelation(ElementType.Gray, ElementType.Gray, false);
        var weather = GameUtil.GetElementRelation(WeatherState.Cloudy, ElementType.Gray, false);
        var share = element + weather - 1 + Level / 35 + 1 / 5f;
        UserData.Instance.UpdateCardSkillLevel(card.ID);

        Assert.Equal(boosted * share, Value(StatsType.Pow, card, ElementType.Gray), 0.001f);
    }

    [Fact]
    public void A_hero_s_maximum_health_grows_with_its_level() =>
        Assert.Equal(
            MathF.Round(TableManager.CardPlayer.GetPlayerData(Hero)!.Hp * (1 + Level / 25)),
            UserData.Instance.GetPlayerStats(Hero)!.MaxHP);

    private static Table_Card_Data Card(ElementType element) =>
        new() { Index = 1, PlayerID = Hero, ElementType = element, MinDamage = 100, MaxDamage = 200, Mana = 7 };

    private static float Value(StatsType type, Table_Card_Data card, ElementType target) =>
        Formulas.GetStatsValue(type, target, card, null, null, false);
}
