namespace LanternRoad.Server.Tests;

public sealed class ActionTests : ServerFixture
{
    [Theory]
    [InlineData("savegoods&goods_type=0&goods_value=123456789012345678901234", "goods",
        """{"1":500,"0":123456789012345678901234}""")]
    [InlineData("savedailygoods&goods_type=2&goods_value=1", "dailygoods", """{"2":1}""")]
    [InlineData("savedailygoods&goods_type=2&goods_value=1|resetdailygoods", "dailygoods", "{}")]
    [InlineData("rewardmission&missionid=3&missionvalue=5&missionreward=true|savemission&missionid=3&missionvalue=6",
        "mission", """{"3":{"Id":3,"Count":6,"IsReward":true}}""")]
    [InlineData("rewardmission&missionid=3&missionvalue=5&missionreward=true|resetmission&resetlist=[3]",
        "mission", """{"3":{"Id":3,"Count":0,"IsReward":false}}""")]
    [InlineData("savetutorial&tutorial_value=20", "tutorial", "20")]
    [InlineData("updaterewardday|updaterewardday", "rewardday", "3")]
    [InlineData("""saverewardcount&updated_reward_list={"4":1}|savestageprogress&updated_stage_list={"2":9}""",
        "stagedata", """{"RewardCount":{"4":1},"StageProgress":{"2":9}}""")]
    [InlineData("""savecardplayerexp&updated_card_player_list={"5":70,"6":10}""", "cardList",
        """{"5":{"Id":5,"Count":3,"Exp":70,"JumpLevel":1,"Equip":{"0":7}},"6":{"Id":6,"Count":1,"Exp":10,"JumpLevel":0,"Equip":null}}""")]
    [InlineData("""updateplayerdata&updated_card_player_list={"5":{"Id":5,"Count":4,"Exp":10,"JumpLevel":1,"Equip":{}}}""",
        "cardList", """{"5":{"Id":5,"Count":4,"Exp":10,"JumpLevel":1,"Equip":{}}}""")]
    [InlineData("updateplayerjumplevel&player_id=5&minus_count=3",
        "cardList", """{"5":{"Id":5,"Count":0,"Exp":10,"JumpLevel":2,"Equip":{"0":7}}}""")]
    [InlineData("""savenpc&apply_mode=add&updated_npc_list={"9":{"Id":9,"Count":-5,"JumpLevel":0},"8":{"Id":8,"Count":2,"JumpLevel":3}}""",
        "npccard", """{"9":{"Id":9,"Count":0,"JumpLevel":1},"8":{"Id":8,"Count":2,"JumpLevel":3}}""")]
    [InlineData("updatenpcjumplevel&npc_id=9&minus_count=2", "npccard", """{"9":{"Id":9,"Count":0,"JumpLevel":2}}""")]
    [InlineData("""saveequipment&updated_equipment_list={"8":2002}|removeequipment&remove_equipment_list=[7,7,1]""",
        "equipment_list", """{"8":2002}""")]
    [InlineData("""saveproduct&updated_product_list={"3":2}|saveproduct&updated_product_list={"4":1}""", "product_list",
        """{"3":2,"4":1}""")]
    [InlineData("""savepurchaseinfo&purchaseInfo={"3":2}|savepurchaseinfo&purchaseInfo={"4":1}""", "purchaseInfo", """{"4":1}""")]
    public async Task Actions_change_what_the_next_load_returns(string actions, string member, string expected)
    {
        foreach (var action in actions.Split('|'))
            await Apply(action);

        Assert.Equal(expected, (await Load())[member]!.ToJsonString());
    }

    [Fact]
    public async Task The_daily_check_returns_the_time_of_the_one_before_and_asking_the_time_does_not_move_it()
    {
        var created = Clock.Now.ToUnixTimeSeconds();
        Clock.Now += TimeSpan.FromDays(1);
        await Apply("gettime");

        Assert.Equal(created, (long)(await Apply("updatetime"))["savetime"]!);
        Assert.Equal(Clock.Now.ToUnixTimeSeconds(), (long)(await Apply("updatetime"))["savetime"]!);
    }

    [Fact]
    public async Task What_a_start_asks_first_is_answered_ahead_without_changing_the_account_or_its_time()
    {
        Clock.Now += TimeSpan.FromDays(1);
        var before = (await Load()).ToJsonString();

        Server.Api.AnswerStartOnce(Server.BaseUrl);

        Assert.Equal(before, (await Load()).ToJsonString());
        Assert.NotEqual(Clock.Now.ToUnixTimeSeconds(), (long)(await Apply("updatetime"))["savetime"]!);
    }

    [Theory]
    [InlineData("2030-03-04T14:59:59Z", 1)]
    [InlineData("2030-03-04T15:00:00Z", 86_400)]
    public async Task The_next_reset_is_the_next_midnight_at_utc_plus_nine(string now, long secondsAway)
    {
        Clock.Now = DateTimeOffset.Parse(now);

        var time = await Apply("gettime", user: "");

        Assert.Equal(secondsAway, (long)time["next_reset_kst_unix"]! - (long)time["server_time_unix"]!);
    }

    [Fact]
    public async Task Any_id_is_only_data_and_removing_it_leaves_the_others()
    {
        const string hostile = "../x'; DROP TABLE accounts; --";
        await Apply(NewAccount, hostile);
        Assert.Equal(hostile, (string?)(await Apply("checkuser", hostile))["UserData"]!["user_id"]);

        await Apply("removeuser", hostile);

        Assert.Equal(404, (await Post("checkuser", hostile)).Status);
        await Apply("checkuser");
    }
}
