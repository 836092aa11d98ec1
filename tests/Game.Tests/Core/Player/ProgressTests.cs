/*
 * Tests what a player keeps between runs and days: missions, daily counters, login days, the
 * tutorial and the stages. Most tests boot the game, act through Player and call Settle before
 * they look at the stored state, with Restart added where it must survive. The others hand a reply
 * written in JSON straight to the reading code, to show which odd values are mended, dropped or
 * refused. Days are those of the server, which change at midnight at UTC+9.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class ProgressTests : PlayerFixture
{
    /// <summary>
    /// Player.Mission is keyed by the index of the table row, not by the kind of mission, so the
    /// index is looked up here.
    /// </summary>
    private static int MonsterMission =>
        TableManager.Mission.mapTable.Values.First(row => row.MissionID == E_Mission_ID.ClearMonster).Index;

    /// <summary>
    /// Two changes sent before any reply add up: 4 + 3 = 7.
    /// </summary>
    [Fact]
    public void Overlapping_progress_adds_up_and_stops_once_the_reward_is_taken()
    {
        Boot();

        Player.UpdateMission(E_Mission_ID.ClearMonster, 4);
        Player.UpdateMission(E_Mission_ID.ClearMonster, 3);
        Settle();
        Assert.Equal(7, Player.Mission[MonsterMission].Count);

        Player.RewardMission(MonsterMission, 7, true);
        // The reward is taken, so this step no longer counts and the stored 7 stays. The callback
        // still runs, so a caller waiting for it is not left hanging.
        Player.UpdateMission(E_Mission_ID.ClearMonster, 1, () => Outcomes.Add(true));
        Settle();
        Assert.Equal(new(MonsterMission, 7, true), Game.SavedAccount.Missions[MonsterMission]);
        Assert.Single(Outcomes);
    }

    /// <summary>
    /// The callback runs even though the claim was lost, and at that moment the mission must
    /// already read as not taken.
    /// </summary>
    [Fact]
    public void A_claim_that_was_not_stored_does_not_show_as_taken()
    {
        Boot(account => account.Missions[MonsterMission] = new(MonsterMission, 30, false));
        Game.Network.Drop("rewardmission");

        Player.RewardMission(MonsterMission, 30, true, () => Outcomes.Add(Player.Mission[MonsterMission].IsReward));
        Settle();

        Assert.Equal([false], Outcomes);
        AssertToast(Texts.SaveFailed);
    }

    /// <summary>
    /// Advancing 13 hours passes midnight at UTC+9. The restart notices the new day, clears the
    /// counters and reports it, so UpdateTime has no new day left and answers false.
    /// </summary>
    [Fact]
    public void A_start_on_a_new_day_resets_missions_and_daily_counters_and_the_day_is_reported_once()
    {
        Boot(account =>
        {
            account.Missions[MonsterMission] = new(MonsterMission, 30, true);
            account.DailyGoods[(int)E_DailyGoods.Roullete] = 5;
        });
        Assert.Equal(5, Player.GetDailyGoods(E_DailyGoods.Roullete));

        Game.WallClock.Advance(TimeSpan.FromHours(13));
        Restart();
        Player.UpdateTime(Outcomes.Add);
        Settle();

        Assert.Equal([false], Outcomes);
        Assert.Equal(0, Player.GetDailyGoods(E_DailyGoods.Roullete));
        Assert.False(Player.Mission[MonsterMission].IsReward);
    }

    /// <summary>
    /// 1700060400 is midnight at UTC+9. The cases that are true lie one minute before and one
    /// minute after it, given as seconds, milliseconds, text or ISO times with different offsets.
    /// The second case stays within one day. A time that is missing or unreadable counts as no new
    /// day.
    /// </summary>
    [Theory]
    [InlineData(""" "server_time_unix":1700060460,"savetime":1700060340 """, true)]
    [InlineData(""" "server_time_unix":1700089200,"savetime":1700060460 """, false)]
    [InlineData(""" "Time":1700060460000,"savetime":"1700060340000" """, true)]
    [InlineData(""" "server_time_iso":"2023-11-16T00:01:00+09:00","savetime":"2023-11-15T14:59:00Z" """, true)]
    [InlineData(""" "server_time_unix":1700060460,"savetime":"soon" """, false)]
    [InlineData(""" "savetime":1700060340 """, false)]
    public void A_day_begins_at_midnight_at_utc_plus_nine(string members, bool isNewDay) =>
        Assert.Equal(isNewDay, UserData.IsNewDay(Reply(members)));

    /// <summary>
    /// Shows which values wait for the server: the tutorial still reads 1000 before Settle, while
    /// the clear count of stage 4 is 2 at once.
    /// </summary>
    [Fact]
    public void The_login_day_the_tutorial_and_the_stages_follow_the_server_and_survive_a_kill()
    {
        Boot();
        var days = new List<int>();

        Player.SaveRewardDay(days.Add);
        Player.SaveTutorial(1001);
        Player.ChangeRewardCount(4, 2);
        Assert.Equal((1000, 2), (Player.GetTutorial, Player.GetStageData.GetClearCount(4)));
        Settle();
        Game.Network.Fail("updaterewardday");
        Player.SaveRewardDay(days.Add);
        Settle();
        // The callback gets the day from the server's reply, or -1 when the save fails.
        // Player.RewardDay keeps the value it was loaded with and shows 2 only after the restart.
        Assert.Equal([2, -1], days);
        Assert.Equal(1, Player.RewardDay);

        Restart(kill: true);
        Assert.Equal((2, 1001, 1), (Player.RewardDay, Player.GetTutorial, Player.GetStageData.GetMaxStage()));
    }

    /// <summary>
    /// A whole number is accepted as a number or as text. A fraction, a missing day or a status
    /// other than 200 inside the reply gives -1. In the last two cases marks and blanks surround
    /// the JSON on both sides and must not spoil it.
    /// </summary>
    [Theory]
    [InlineData("""{"Status":[{"Code":200}],"RewardDay":3}""", 3)]
    [InlineData("""{"Status":[{"Code":200}],"RewardDay":"4"}""", 4)]
    [InlineData("""{"Status":[{"Code":200}],"RewardDay":2.5}""", -1)]
    [InlineData("""{"Status":[{"Code":200}]}""", -1)]
    [InlineData("""{"Status":[{"Code":500}],"RewardDay":3}""", -1)]
    [InlineData("\r\n\uFEFF{\"Status\":[{\"Code\":200}],\"RewardDay\":5}\n\t \uFEFF", 5)]
    [InlineData("\uFEFF {\"Status\":[{\"Code\":200}],\"RewardDay\":6}\uFEFF", 6)]
    public void The_login_day_is_read_from_a_reply_wrapped_in_blanks_or_marks(string body, int day)
    {
        Boot();
        var days = new List<int>();
        Game.Network.Answer("updaterewardday", 200, body);

        Player.SaveRewardDay(days.Add);
        Settle();

        Assert.Equal([day], days);
    }

    /// <summary>
    /// Experience from before StartRun must not carry over into the run.
    /// </summary>
    [Fact]
    public void A_run_starts_without_the_experience_and_kills_of_the_one_before()
    {
        Boot();
        Player.AddExpPoint(15);

        Game.StartRun();

        Assert.Equal((0, 0), (Player.GetExp, Player.GetClearMonstger));
    }

    /// <summary>
    /// An account whose UserData is no object is refused as a whole and changes nothing. Otherwise
    /// each member is judged alone: a large balance is kept in full, and an unreadable tutorial
    /// reads 1000.
    /// </summary>
    [Fact]
    public void Odd_members_of_a_load_are_mended_or_passed_over()
    {
        Boot();

        Assert.False(Player.MergeAccount(Reply(""" "UserData":[] """)));
        Assert.True(Player.MergeAccount(Reply("""
            "UserData":{"goods":{"0":"12345678901234567890"},"product_list":{"3":"1.5"},"dailygoods":null,"tutorial":"x","stagedata":null,
            "npccard":"{\"5\":null,\"x\":{\"Id\":7},\"6\":{\"Id\":0,\"Count\":-3,\"JumpLevel\":2}}"}
            """)));
        // Only "a" has a usable id. The mission with id -1, the one without an id and the bare
        // number are passed over.
        Player.HandleMissionResponse(
            Reply(""" "Mission":{"Id":-1},"AllMissions":{"a":{"Id":3,"Count":2},"b":{"Count":5},"c":7} """));

        Assert.Equal(PreparedPlayer.Id, Player.GetInstanceID());
        Assert.Equal(BigInteger.Parse("12345678901234567890"), Player.GetGoods(E_Goods_Type.Gem));
        // A companion without an id takes it from its key, and a negative count becomes 0. The
        // entry under "x" is dropped although it holds an id, because its key is no number.
        Assert.Equal([(5, 0, 0), (6, 0, 2)], Player.NpcList.Values.Select(npc => (npc.Id, npc.Count, npc.JumpLevel)));
        Assert.Equal((1000, 0, 0), (Player.GetTutorial, Player.ProductList.Count, Player.GetStageData.GetMaxStage()));
        Assert.Equal([3], Player.Mission.Keys);
    }

    /// <summary>
    /// Keys 3 and 4 are good, the latter as text. The other five are dropped: "1" is a fraction,
    /// "x" no number, "2" an object, "5" null, and "03" would otherwise overwrite "3". One warning
    /// covers all five.
    /// </summary>
    [Theory]
    [InlineData("goods")]
    [InlineData("dailygoods")]
    [InlineData("equipment_list")]
    [InlineData("purchaseInfo")]
    [InlineData("product_list")]
    public void An_unreadable_entry_of_a_loaded_map_is_left_out_alone_and_logged_once(string member)
    {
        Boot();

        Assert.True(Player.MergeAccount(Reply($$$"""
            "UserData":{"{{{member}}}":{"1":"1.5","x":2,"2":{"a":1},"3":7,"03":8,"4":"9","5":null}}
            """)));

        int[] ids = [1, 2, 3, 4, 5];
        Assert.Equal([0, 0, 7, 9, 0], ids.Select(id => CountIn(member, id)));
        var warning = Assert.Single(Game.Complaints, entry => entry.Message.Contains($"\"{member}\""));
        Assert.Contains("5 unreadable", warning.Message);
    }

    /// <summary>
    /// Reads a map through Player under the name it has in the reply. An id that was left out gives
    /// 0, so a dropped entry and a missing one look alike.
    /// </summary>
    private static int CountIn(string member, int id) => member switch
    {
        "goods" => (int)Player.GetGoods(id),
        "dailygoods" => Player.GetDailyGoods((E_DailyGoods)id),
        "equipment_list" => Player.CardEpuipmentsList.GetValueOrDefault(id),
        "purchaseInfo" => Player.PurchaseInfoList.GetValueOrDefault(id),
        _ => Player.ProductList.GetValueOrDefault(id),
    };
}
