/*
 * Checks the arithmetic of a run without booting a game: wave sizes, experience, scaled enemies,
 * speed curves, reach, and the stats of fighters and heroes. The first tests call static functions
 * of CombatManager or a RunCurve and compare one result. The stats tests subscribe to events first
 * and then compare the whole list heard, so an extra report fails as surely as a missing one.
 */
namespace LanternRoad.Game.Tests.Combat;

/// <summary>The sums of a run that need no scene.</summary>
public sealed class CombatRulesTests
{
    /// <summary>
    /// The sizes fit 1 + 3 × distance / target, with the share capped at 1. At 5 of 10 that is 2.5,
    /// which goes to 2; at 8.34 it is 3.502, which goes to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(5, 10, 2)]
    [InlineData(8.34f, 10, 4)]
    [InlineData(12, 10, 4)]
    public void A_wave_grows_with_the_distance_and_halves_go_to_the_even_size(float distance, float target, int size) =>
        Assert.Equal(size, CombatManager.WaveSize(4, distance, target));

    [Theory]
    [InlineData(40, 2, 50, 37)]
    [InlineData(100, 6, 0, 27)]
    [InlineData(100, 1, 900, 410)]
    public void Experience_shrinks_with_the_party_and_grows_with_companions(int baseExp, int party, float bonus, int exp) =>
        Assert.Equal(exp, CombatManager.ExperienceFor(baseExp, party, bonus));

    /// <summary>
    /// 3 × 0.5 is 1.5 and goes to 2, 5 × 0.5 is 2.5 and goes to 2 as well, and 10 × 0.04 is 0.4,
    /// which would be 0 but is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 2)]
    [InlineData(5, 0.5f, 2)]
    [InlineData(10, 0.04f, 1)]
    public void Scaling_rounds_to_even_never_reaches_zero_and_leaves_the_table_alone(int value, float factor, int scaled)
    {
        var row = new Table_Stage_Data { Health = value, MinD = value, MaxD = value, Path = "Enemy_Goblin" };

        var copy = CombatManager.Scaled(row, factor, factor);

        Assert.Equal((scaled, scaled, scaled, "Enemy_Goblin"), (copy.Health, copy.MinD, copy.MaxD, copy.Path));
        // The row passed in keeps its value, so Scaled has to work on a copy.
        Assert.Equal(value, row.Health);
    }

    /// <summary>
    /// At speed 10 a distance of 4 takes 0.4 seconds, so 0.2 is halfway. An elapsed time of 3 lies
    /// far past the end and must still give a speed within the limits.
    /// </summary>
    [Theory]
    [InlineData(MovementType.ConstantSpeed, 0.1f, 10)]
    [InlineData(MovementType.SmoothAcceleration, 0, 5)]
    [InlineData(MovementType.SmoothAcceleration, 0.2f, 10)]
    [InlineData(MovementType.FastThenSlow, 0.2f, 7.5f)]
    [InlineData(MovementType.SlowThenFast, 3, 10)]
    [InlineData(MovementType.PingPongSpeed, 0.15f, 7.5f)]
    public void A_run_keeps_between_half_and_full_speed(MovementType kind, float elapsed, float speed) =>
        Assert.Equal(speed, new RunCurve(kind, 10, 4).SpeedAt(elapsed), 0.001f);

    [Theory]
    [InlineData(AttackType.Close, AttackType.Close)]
    [InlineData(AttackType.Distance, AttackType.Distance)]
    [InlineData(AttackType.FarDistance, AttackType.FarDistance)]
    [InlineData(AttackType.Stay, AttackType.FarDistance)]
    [InlineData((AttackType)7, null)]
    public void A_standing_attack_aims_as_far_as_a_far_one_and_an_unknown_one_nowhere(AttackType kind, AttackType? reach) =>
        Assert.Equal(reach, CombatManager.ReachOf(kind));

    /// <summary>
    /// A run over no distance still gets 0.8 seconds. At speed 1 a distance of 20 would take 20
    /// seconds, but the limit stops at 6.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.8f)]
    [InlineData(10, 4, 1.3f)]
    [InlineData(1, 20, 6)]
    public void A_run_is_given_up_in_time(float speed, float distance, float timeOut) =>
        Assert.Equal(timeOut, new RunCurve(MovementType.Walk, speed, distance).TimeOut, 0.001f);

    [Fact]
    public void Poison_hurts_less_each_turn_and_then_wears_off()
    {
        var stats = new CharacterStats(20, null);
        var hits = new List<int>();
        stats.OnHit += hits.Add;
        stats.ApplyStatus(StatusType.Poison, 1);
        stats.ApplyStatus(StatusType.Poison, 2);

        // Both doses add up to 3, and each turn deals the current amount and then lowers it by
        // one. The fourth turn finds nothing left and must not report a hit of 0.
        for (var turn = 0; turn < 4; turn++)
            stats.TriggerAllStatus();

        Assert.Equal([3, 2, 1], hits);
        Assert.False(stats.StatusDict[StatusType.Poison].IsActive);
    }

    [Fact]
    public void After_one_turn_a_block_is_gone_a_stun_holds_and_weakness_stays()
    {
        var stats = new CharacterStats(20, null);
        stats.ApplyStatus(StatusType.Block, 9);
        stats.ApplyStatus(StatusType.Stun, 1);
        stats.ApplyStatus(StatusType.Strength, -2);

        // The stun outlasts the first trigger and ends with the second, while the block is dropped
        // at once.
        stats.TriggerAllStatus();
        Assert.Equal((0, true), (stats.StatusValue(StatusType.Block), stats.IsStunned));

        stats.TriggerAllStatus();
        Assert.Equal((-2, false), (stats.StatusValue(StatusType.Strength), stats.IsStunned));
    }

    [Fact]
    public void The_killing_blow_is_no_hit_and_the_dead_take_no_more()
    {
        var stats = new CharacterStats(10, null);
        var heard = new List<string>();
        stats.OnHit += damage => heard.Add($"hit {damage}");
        stats.OnDeath += () => heard.Add("death");

        stats.Damage(4);
        // Healing stops at the maximum of 10. Otherwise the next blow of 10 would not kill.
        stats.Heal(99);
        stats.Damage(10);
        stats.Damage(5);

        Assert.Equal(["hit 4", "death"], heard);
        Assert.Equal(0, stats.CurrentHealth);
    }

    [Fact]
    public void A_hero_s_stats_are_clamped_and_every_change_is_reported()
    {
        var stats = new PlayerStats { MaxHP = 200, MaxMP = 20, MaxSP = 100 };
        // Set before the subscription, so this change is not in the list.
        stats.SetHealth(40);
        var heard = new List<(AttrType, int)>();
        stats.OnStatChanged += (type, value) => heard.Add((type, value));

        stats.CalcStats(AttrType.Mana, -30);
        // The percentage is cut to 25 before use: a quarter of 200 is 50, which lifts health from
        // 40 to 90. With 25.9 it would have been more.
        stats.UseBuff(E_Buff_Type.Health, 25.9f);
        // Neither this attack value nor the empty buff after it may raise an event.
        stats.UpdateStat(AttrType.Att, 5);
        stats.ApplyBuff(E_Buff_Type.Health, 0, 0);
        stats.CalcStats(AttrType.Stamina, 500);

        Assert.Equal([(AttrType.Mana, 0), (AttrType.Health, 90), (AttrType.Stamina, 100)], heard);
    }

    [Fact]
    public void A_refresh_reports_health_and_mana_whatever_it_refills_and_texts_show_one_decimal()
    {
        var stats = new PlayerStats { MaxHP = 3, MaxMP = 10, MaxSP = 100 };
        stats.SetPlayerStats(1, 4, 99);
        var heard = new List<(AttrType, int)>();
        stats.OnStatChanged += (type, value) => heard.Add((type, value));

        // The texts are percentages of the maximum: 1 of 3 gives 33.3 and 4 of 10 gives 40.0.
        Assert.Equal(("33.3", "40.0", false), (stats.GetHpString(), stats.GetMpString(), stats.IsFullSP()));
        // A shield refills neither health nor mana, yet both are reported with their unchanged
        // values.
        stats.RefreshStats(E_Buff_Type.Shield);
        stats.CalcStats(AttrType.Stamina, 1);

        Assert.Equal([(AttrType.Health, 1), (AttrType.Mana, 4), (AttrType.Stamina, 100)], heard);
        Assert.True(stats.IsFullSP() && stats.IsMaxStamina());
    }
}
