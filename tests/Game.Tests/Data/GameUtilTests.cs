/*
 * Holds the shared helpers to worked values: shortened numbers, durations, element relations,
 * random ids and the balance formulas. Most tests are a single call with its expected result, on
 * top of the tables that TableFixture provides. The balance tests go through
 * GameBalanceManager.Instance, which creates its object when first asked.
 */
namespace LanternRoad.Game.Tests.Data;

public sealed class GameUtilTests : TableFixture
{
    /// <summary>
    /// The unit is picked before rounding, so 999,999 becomes 1000K and not 1M. The lowest int has
    /// no positive counterpart in an int, so a plain change of sign would overflow.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(-2_500_000, "-2.5M")]
    [InlineData(int.MinValue, "-2.1B")]
    public void Large_numbers_are_shortened(int value, string expected) =>
        Assert.Equal(expected, GameUtil.GetConvertValue(value));

    /// <summary>
    /// A letter stands for three zeros. 999 with 78 zeros is 26 letters up, Z; with 80 zeros it is
    /// 99.9 × 10^81, the 27th step, where two letters begin with AA.
    /// </summary>
    [Theory]
    [InlineData(0, "999")]
    [InlineData(1, "9.99A")]
    [InlineData(78, "999Z")]
    [InlineData(80, "99.9AA")]
    public void Huge_numbers_take_a_letter_for_each_thousand(int zeros, string expected) =>
        Assert.Equal(expected, GameUtil.ConvertNumberToShort(999 * BigInteger.Pow(10, zeros)));

    /// <summary>
    /// A unit that is zero is left out but still uses up its place: 3605 seconds is 1h 0m 5s, and
    /// two units give "1h", not "1h 5s". A limit of 0 still shows one unit.
    /// </summary>
    [Theory]
    [InlineData(-5, 2, "-5s")]
    [InlineData(120, 2, "2m")]
    [InlineData(3725, 0, "1h")]
    [InlineData(3725, 3, "1h 2m 5s")]
    [InlineData(3605, 2, "1h")]
    [InlineData(86465, 3, "1d 1m")]
    [InlineData(90061, 4, "1d 1h 1m 1s")]
    public void Durations_show_their_largest_units_without_zeros(int seconds, int units, string expected) =>
        Assert.Equal(expected, GameUtil.ConvertTimeToUnit(seconds, false, units));

    [Fact]
    public void Relations_read_attacker_first_are_neutral_when_unlisted_and_print_without_float_noise()
    {
        static string Percent(float value) => GameUtil.GetStringPow(value, true);

        Assert.Equal(2, GameUtil.GetElementRelation(ElementType.Blue, ElementType.Red, false));
        Assert.Equal(0.2f, GameUtil.GetElementRelation(ElementType.Red, ElementType.Blue, false));
        Assert.Equal(1, GameUtil.GetElementRelation(WeatherState.Cloudy, ElementType.Red, false));
        Assert.Equal("+120%", Percent(GameUtil.GetDayStatsRelation(WeatherManager.DayState.Thunder, ElementType.Green, true)));
        Assert.Equal("+60%", Percent(GameUtil.GetElementRelation(WeatherState.Sunny, ElementType.Blue, true)));
        Assert.Equal("+100%", Percent(GameUtil.GetElementRelation(ElementType.Gray, ElementType.Red, true)));
        Assert.Equal((25, 25), (GameUtil.ElementRelations.Count, GameUtil.DayStatsRelations.Count));
        // The pair has no entry, so the 1 below comes from the fallback and not from the table.
        Assert.False(GameUtil.ElementRelations.ContainsKey((ElementType.Green, ElementType.Gray)));
        Assert.Equal(1, GameUtil.GetElementRelation(ElementType.Green, ElementType.Gray, false));
    }

    [Fact]
    public void During_the_tutorial_no_boss_is_stronger_than_an_ordinary_wave() =>
        Assert.Equal((0.8f, 1f), (GameUtil.BossBuff(E_Buff_Type.Power, 2), GameUtil.BossBuff(E_Buff_Type.Health, 2)));

    /// <summary>
    /// Seven digits without a leading zero means 1,000,000 to 9,999,999. The letters and digits of
    /// the other id leave out 0. Both are drawn repeatedly, as a single draw could be right by
    /// chance.
    /// </summary>
    [Fact]
    public void Random_ids_keep_their_length_and_alphabet()
    {
        Assert.All(Repeatedly(() => GameUtil.GenerateRandomString(9)), id => Assert.Matches("^[a-z1-9]{9}$", id));
        Assert.All(Repeatedly(() => GameUtil.GetInstanceID(7)), id => Assert.InRange(id, 1_000_000, 9_999_999));
        Assert.Throws<ArgumentException>(() => GameUtil.GetInstanceID(0));
    }

    [Fact]
    public void The_balance_values_appear_on_first_use_and_again_after_they_were_destroyed()
    {
        var first = GameBalanceManager.Instance;
        Assert.Same(first, GameBalanceManager.Instance);

        first.Node.DestroyNow();

        Assert.NotSame(first, GameBalanceManager.Instance);
        // Asked of the destroyed object on purpose: the formulas still answer from its own values.
        Assert.Equal((8, 16, 21f), (first.EnemyBossHp(0, 0), first.EnemyBossHp(3, 0), first.GetCalcClearEnemyDiv(11, 2)));
    }

    /// <summary>
    /// Story 1 takes the second entry, 200. Stage 9 loses nothing and stage 12, three further on,
    /// loses 3. Stage 30 would lose 21 but stops at 9, which gives 191; stage 5, before the story's
    /// stages, loses 1.
    /// </summary>
    [Theory]
    [InlineData(5, 199)]
    [InlineData(9, 200)]
    [InlineData(12, 197)]
    [InlineData(30, 191)]
    public void A_storys_health_loses_one_before_its_stages_and_at_most_nine_after(int stage, int health)
    {
        var balance = GameBalanceManager.Instance;
        balance.playerHP = [100, 200];

        Assert.Equal(health, balance.PlayerHP(1, stage));
    }

    /// <summary>
    /// The expected number is the float nearest to 1080.73, written out in full. Working in double
    /// would give other last digits, and the exact comparison would fail.
    /// </summary>
    [Fact]
    public void An_upgrade_price_is_worked_out_in_single_precision_and_only_then_widened() =>
        Assert.Equal(1080.72998046875, GameBalanceManager.Instance.CalculateUpgradeValue(7));
}
