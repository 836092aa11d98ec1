/*
 * Tests companions: how they are granted and promoted, who rides in the carriage, and what their
 * buffs are worth. Each test boots an account, calls Player or NpcManager, and compares the result
 * with table rows found by kind, so no row id is written down. Grants and promotions go to the
 * server and need Settle before the stored account is read. Seating, cooldowns, buffs and souls
 * are read straight after the call.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class CompanionTests : PlayerFixture
{
    /// <summary>
    /// Throws if the table has no row of this kind, which stops a test at once instead of letting
    /// it run on an empty row.
    /// </summary>
    private static Table_Npc_Data RowOf(E_NpcType kind) => TableManager.Npc.mapTable.Values.First(row => row.NpcType == kind);

    /// <summary>
    /// Copies add up and a promotion uses them: 2 + 3 - 4 = 1. The level is the start level of the
    /// class plus 1 for the promotion; the second grant does not set it back. Three saves make one
    /// announcement.
    /// </summary>
    [Fact]
    public void A_newcomer_starts_at_the_level_of_its_class_and_keeps_it_through_copies_and_a_promotion()
    {
        Boot();
        var row = RowOf(E_NpcType.Lady);
        var announcements = 0;
        Player.OnNpcEquipListChanged += _ => announcements++;

        Player.SaveNpcData(new Dictionary<int, int> { [row.ID] = 2 }, Outcomes.Add);
        Player.SaveNpcData(new Dictionary<int, int> { [row.ID] = 3 }, Outcomes.Add);
        // The companion can be looked up before Settle, so the grants above are already in memory
        // while their replies are outstanding.
        Player.SaveNpcJumpLevel(Player.NpcList[row.ID], 4, Outcomes.Add);
        Settle();

        var level = GameUtil.GetNpcStartLevelByClass(row.ClassLevel) + 1;
        Assert.Equal([true, true, true], Outcomes);
        Assert.Equal((1, level, 1), (Player.GetNpcJumpCount(row.ID), Player.GetNpcLevel(row.ID), announcements));
        Assert.Equal(new(row.ID, 1, level), Game.SavedAccount.Npcs[row.ID]);
    }

    /// <summary>
    /// The lady is owned but left out of the list. A companion that is cooling down is still
    /// listed, but behind those that are ready.
    /// </summary>
    [Fact]
    public void The_carriage_seats_ready_companions_first_and_never_a_lady()
    {
        Boot(account => account.GiveNpc(RowOf(E_NpcType.Lady).ID).GiveNpc(RowOf(E_NpcType.Nyxelle).ID));
        var (pope, keeper) = (RowOf(E_NpcType.Pope), RowOf(E_NpcType.Nyxelle));
        Assert.Equal([keeper, pope], Player.GetRandNpcList());

        // A cooldown of 2 takes two calls to run out. After the first, 1 is left and the keeper
        // goes last; after the second, IsUseNpc no longer reports him as in use.
        Player.AddNpcCoolTime(keeper.ID, 2);
        Player.MinusNpcCoolTime();
        Assert.Equal([pope, keeper], Player.GetRandNpcList());

        Player.MinusNpcCoolTime();
        Assert.False(Player.IsUseNpc(keeper.ID));
    }

    /// <summary>
    /// Two start companions and five riders fill the seven places, so the sixth rider is refused.
    /// Removing a start companion or somebody who is not aboard is refused too. After one real
    /// removal six remain. The three refusals show two toasts.
    /// </summary>
    [Fact]
    public void The_carriage_holds_seven_and_keeps_its_start_companions()
    {
        Boot();
        var riders = Enumerable.Range(900_001, 6).ToList();

        Assert.All(riders[..5], rider => Assert.True(Player.AddNpcCardEquipList(rider)));
        Assert.False(Player.AddNpcCardEquipList(riders[5]));
        Assert.False(Player.RemoveNpcCardEquipList(ConfigData.StartNpcID_2));
        Assert.False(Player.RemoveNpcCardEquipList(riders[5]));
        Assert.True(Player.RemoveNpcCardEquipList(riders[0]));

        Assert.Equal(6, Player.GetTotalNpcCount());
        AssertToasts(GameUtil.GetDes(Texts.CannotContinue), GameUtil.GetDes(Texts.CannotContinue));
    }

    /// <summary>
    /// JumpGame gives Value1 plus the level: 12, 15, 16. Critical is 0 at level 0, 200 from Value2
    /// at level 3, and 200 + 400 = 600 once Value5 joins at level 4.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(3, 15, 200)]
    [InlineData(4, 16, 600)]
    public void Each_level_opens_a_slot_and_only_the_sum_over_all_is_capped(int level, int gameBuff, float critical)
    {
        Boot(account => account.GiveNpc(RowOf(E_NpcType.Pope).ID, level: level));
        var (buffs, pope) = (NpcManager.Instance, RowOf(E_NpcType.Pope));
        (pope.Value1, pope.Value2, pope.Value5, pope.BuffTarget) = (12, 200, 400, E_BuffTarget.Player);

        Assert.Equal((gameBuff, 0),
            (buffs.GetNpcGameBuff(E_Buff_Type.JumpGame, pope), buffs.GetNpcBuff(E_Buff_Type.JumpGame, pope)));
        // The total is cut to 500 and divided by 100, so 600 becomes 5. The raw value on the next
        // line stays 600.
        Assert.Equal(Math.Min(critical, 500) / 100, buffs.GetAllBuffPer(E_Buff_Type.Critical));
        Assert.Equal(critical, buffs.GetNpcRawBuff(ElementType.Gray, E_Buff_Type.Critical, E_BuffTarget.Player));
        Assert.Equal(level * 0.03f * critical, buffs.GetNpcLevelBuff(E_Buff_Type.Critical, pope), 0.001f);

        // Critical of Gray aimed at a weapon counts for nothing, though the same values counted
        // for the player.
        pope.BuffTarget = E_BuffTarget.Weapon;
        Assert.Equal(0, buffs.GetNpcRawBuff(ElementType.Gray, E_Buff_Type.Critical, E_BuffTarget.Weapon));
    }

    [Fact]
    public void Companions_add_to_gray_gains_only_and_souls_stay_in_range()
    {
        // Owning every companion at level 4 makes sure that the money bonus is above zero, without
        // which the test would prove nothing.
        Boot(account => TableManager.Npc.mapTable.Keys.ToList().ForEach(id => account.GiveNpc(id, level: 4)));
        var bonus = (int)NpcManager.Instance.GetAllBuff(E_Buff_Type.AddMoney);
        Assert.True(bonus > 0);

        Player.UpdateSoulGoods(E_SoulPoint.Gray, 10);
        Player.UpdateSoulGoods(E_SoulPoint.Gray, -4);
        Player.UpdateSoulGoods(E_SoulPoint.Red, 5);
        Player.UpdateSoulGoods(E_SoulPoint.Red, -6, Outcomes.Add);
        Player.UpdateSoulGoods(E_SoulPoint.Green, int.MaxValue);
        Player.UpdateSoulGoods(E_SoulPoint.Green, 1, Outcomes.Add);

        // Spending 6 of 5 red souls is refused and leaves 5. A gain at the maximum reports
        // success, yet the amount stays there and does not overflow.
        Assert.Equal([false, true], Outcomes);
        // The bonus is added to the gray gain but not to the loss: 10 + bonus - 4 = 6 + bonus. The
        // first kind was not touched and reads 0.
        Assert.Equal([0, 5, int.MaxValue, 6 + bonus], Enum.GetValues<E_SoulPoint>().Select(Player.GetSoulGoods));
    }
}
