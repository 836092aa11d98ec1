/*
 * Checks how chapters, stages, enemies and rewards are looked up, and which companions the cage
 * offers. Each test starts from the built tables and an empty player, and calls Fill where it
 * needs exact rows. What the player owns is set through Own and UpdateSoulGoods before the lookup,
 * because the cage's choice depends on both. That choice is random, so it is drawn many times and
 * only the distinct results are compared.
 */
namespace LanternRoad.Game.Tests.Data;

public sealed class RoadTableTests : TableFixture
{
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(3, 0, 3)]
    [InlineData(4, 2, 1)]
    [InlineData(9, 2, 4)]
    public void Flat_numbers_count_through_the_chapters_that_have_stages(int flat, int chapter, int stage)
    {
        var chapters = TableManager.StageSub;
        // The rows are out of chapter order on purpose. Chapter 0 has two rows and counts 3
        // stages, not 2 or 5; chapter 1 has none and is skipped; chapter 2 has 4.
        Fill(chapters, new() { Index = 1, StageIndex = 2, StageSub = 4 }, new() { Index = 2, StageIndex = 1 },
            new() { Index = 3, StageSub = 2 }, new() { Index = 4, StageSub = 3 });
        // 3 + 4 stages make 7 the last flat number, so 9 lands on chapter 2, stage 4, and -1 on
        // the very start. Flat 4 is the first step past chapter 0: chapter 2, stage 1.
        var reached = Math.Clamp(flat, 0, 7);

        Assert.Equal((chapter, stage), chapters.GetStageSubIndex(flat));
        Assert.Equal(reached, chapters.GetConvertStageIndex(chapter, stage));
        // Progress opens the stage it has reached, but not the one after it.
        Assert.Equal((true, false),
            (chapters.IsOpenStage(chapter, stage, reached), chapters.IsOpenStage(chapter, stage + 1, reached)));
    }

    [Fact]
    public void Every_stage_that_can_be_chosen_has_a_record_of_its_own_and_pays_at_every_tier()
    {
        var stages = (from chapter in Enumerable.Range(0, ConfigData.MaxStage + 1)
                      from stage in Enumerable.Range(0, TableManager.StageSub.GetStageSubData(chapter)!.StageSub + 1)
                      select (chapter, stage)).ToList();

        // The numbers must run from 0 to 29 in order, so a gap or two stages sharing a number
        // fails.
        Assert.Equal(Enumerable.Range(0, 30),
            stages.Select(at => TableManager.StageSub.GetConvertStageIndex(at.chapter, at.stage)));
        Assert.All(stages, at =>
        {
            var rewards = TableManager.StageReward.GetRewardList(at.chapter, at.stage);
            Assert.Equal(at.stage, Assert.Single(rewards[E_RewardType.Specialx1]).StageSubIndex);
            Assert.Equal(at.stage, Assert.Single(rewards[E_RewardType.Specialx2]).StageSubIndex);
        });
    }

    [Fact]
    public void A_stages_distance_is_clamped_and_needs_no_row()
    {
        Assert.Equal(ConfigData.MaxDistance, TableManager.StageSub.GetStageDistance(0, 99));

        Fill(TableManager.StageSub);

        // Without a single row, stage 1 still gets 2 and stage 4 gets 4.
        Assert.Equal([2, 4], new[] { 1, 4 }.Select(stage => TableManager.StageSub.GetStageDistance(3, stage)));
    }

    [Fact]
    public void Shared_enemies_join_every_chapter_and_rank()
    {
        Fill(TableManager.Stage,
            new() { Index = 1, StageIndex = 3, eIndex = 7, type = EnemyType.Boss }, new() { Index = 2, StageIndex = 3 },
            new() { Index = 3, StageIndex = 100, eIndex = 7 }, new() { Index = 4, StageIndex = 100, eIndex = 1 });

        var enemies = TableManager.Stage.GetStageDatas(3, EnemyType.Boss);

        // Row 2 is left out because it is no boss, while rows 3 and 4 join through StageIndex 100
        // without being marked as one. Rows are grouped by eIndex, and group 7 comes before group
        // 1, so the groups are not sorted.
        Assert.Equal([[1, 3], [4]], enemies.Values.Select(rows => rows.ConvertAll(row => row.Index)));
    }

    [Theory]
    [InlineData(29, "Pachinko DashGame JumpGame")]
    [InlineData(39, "JumpGame")]
    [InlineData(40, "DashGame")]
    [InlineData(100, "Pachinko")]
    public void The_cage_offers_the_dearest_mini_game_within_reach(int graySouls, string games)
    {
        Player.UpdateSoulGoods(E_SoulPoint.Gray, graySouls);

        var offered = Repeatedly(() => GameUtil.GetMiniGameBuff(TableManager.Npc.GetNpc(TableManager.Npc.GetRandNpc())!.NpcType));

        // With 29 souls all three games turn up. Order sorts by enum value, so the names in the
        // test data must follow that order, not the cost.
        Assert.Equal(games, string.Join(' ', offered.Distinct().Order()));
    }

    [Fact]
    public void The_cage_prefers_a_stranger_but_keeps_to_its_mini_game_when_all_are_owned()
    {
        Player.UpdateSoulGoods(E_SoulPoint.Gray, 40);

        var bee = Own(E_NpcType.BeeGirl);
        var stranger = Assert.Single(Repeatedly(TableManager.Npc.GetRandNpc).Distinct());
        // The fairy may be owned only after the stranger was drawn. From here on no stranger is
        // left, and both owned companions come up again.
        var fairy = Own(E_NpcType.Fairy);

        Assert.Equal(fairy, stranger);
        Assert.Equal([bee, fairy], Repeatedly(TableManager.Npc.GetRandNpc).Distinct().Order());
        // Owned companions lead the full list.
        Assert.Equal([bee, fairy], TableManager.Npc.GetAllCardNpc()[..2].Select(npc => npc.ID));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_companion_gives_a_buff_only_once_its_slot_is_open(int level, bool gives)
    {
        var cook = Own(E_NpcType.Cook, level);

        Assert.Equal(gives, TableManager.Npc.GetNpcBuffList(E_Buff_Type.Mana).ContainsKey(cook));
    }

    /// <summary>
    /// Makes the first companion of a kind the player's own and returns its ID. Level 0 is enough
    /// to count as owned, though not to give a buff.
    /// </summary>
    private static int Own(E_NpcType kind, int level = 0)
    {
        var id = TableManager.Npc.Rows.First(npc => npc.NpcType == kind).ID;
        Player.NpcList[id] = new NpcData { Id = id, JumpLevel = level };
        return id;
    }
}
