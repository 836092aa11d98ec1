using LanternRoad.Server.Accounts;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Server.Tests;

public sealed class HandOverTests : ServerFixture
{
    private const string FirstPart = "&order_receipt=r1&order_part=0";

    [Theory]
    [InlineData("savegoods&goods_type=1&goods_value=800", "savegoods&goods_type=1&goods_value=1100", "goods", """{"1":800,"0":25}""")]
    [InlineData("""saveproduct&updated_product_list={"3":10}""", """saveproduct&updated_product_list={"3":20}""", "product_list",
        """{"3":10}""")]
    [InlineData("""savecardplayerexp&updated_card_player_list={"5":70}""", """savecardplayerexp&updated_card_player_list={"5":130}""",
        "cardList", """{"5":{"Id":5,"Count":3,"Exp":70,"JumpLevel":1,"Equip":{"0":7}}}""")]
    [InlineData("""savenpc&apply_mode=add&updated_npc_list={"9":{"Id":9,"Count":1,"JumpLevel":0}}""",
        """savenpc&apply_mode=add&updated_npc_list={"9":{"Id":9,"Count":1,"JumpLevel":0}}""", "npccard",
        """{"9":{"Id":9,"Count":3,"JumpLevel":1}}""")]
    public async Task A_part_of_an_order_sent_again_is_answered_as_done_and_changes_nothing(
        string grant, string again, string member, string expected)
    {
        await Apply(grant + FirstPart);
        var answer = await Apply(again + FirstPart);

        Assert.True((bool)answer["HandedOverBefore"]!);
        Assert.Equal(expected, (await Load())[member]!.ToJsonString());
        Assert.Equal((await Load())["goods"]!.ToJsonString(), answer["UpdatedGoods"]!.ToJsonString());
        await Apply("savegoods&goods_type=1&goods_value=900&order_receipt=r1&order_part=1");
        Assert.Equal(900, (int)(await Load())["goods"]!["1"]!);
    }

    [Fact]
    public async Task A_refused_grant_notes_nothing_and_the_account_keeps_only_the_latest_parts()
    {
        Assert.Equal(400, (await Post("savegoods&goods_type=1&goods_value=-5" + FirstPart)).Status);
        for (var part = 0; part <= Account.KeptParts; part++)
            await Apply($"savegoods&goods_type=1&goods_value={600 + part}&order_receipt=r1&order_part={part}");

        Assert.Equal(Account.KeptParts, Server.Api.Accounts.Find("wren")!.HandedOver.Count);
        await Apply("savegoods&goods_type=1&goods_value=1" + FirstPart);
        Assert.Equal(1, (int)(await Load())["goods"]!["1"]!);
    }

    [Fact]
    public async Task An_account_saved_before_parts_were_noted_loads_and_takes_each_part_once()
    {
        await using (var database = new SqliteConnection($"Data Source={Path.Combine(Folder, AccountStore.FileName)};Pooling=false"))
        {
            database.Open();
            new SqliteCommand("UPDATE accounts SET document = json_remove(document, '$.HandedOver')", database).ExecuteNonQuery();
        }

        await Apply("savegoods&goods_type=1&goods_value=800" + FirstPart);
        await Apply("savegoods&goods_type=1&goods_value=1100" + FirstPart);

        Assert.Equal(800, (int)(await Load())["goods"]!["1"]!);
    }
}
