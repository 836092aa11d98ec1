using LanternRoad.Server.Accounts;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Server.Tests;

public sealed class RefusalTests : ServerFixture
{
    private const string Digits64 = "0000000000000000000000000000000000000000000000000000000000000000";

    [Theory]
    [InlineData("dance", 400, "Unknown action 'dance'")]
    [InlineData("savegoods&goods_type=1", 400, "goods_value")]
    [InlineData("savegoods&goods_type=1&goods_value=-1", 400, "goods_value")]
    [InlineData("savegoods&goods_type=1&goods_value=1.5", 400, "goods_value")]
    [InlineData("savegoods&goods_type=1&goods_value=1" + Digits64, 400, "goods_value")]
    [InlineData("savegoods&goods_type=1&goods_value=1&goods_value=2", 400, "more than once")]
    [InlineData("savetutorial&tutorial_value=99999999999", 400, "tutorial_value")]
    [InlineData("rewardmission&missionid=1&missionvalue=1&missionreward=yes", 400, "missionreward")]
    [InlineData("resetmission&resetlist=null", 400, "resetlist")]
    [InlineData("""saveproduct&updated_product_list={"3":1,"4":-1}""", 400, "updated_product_list")]
    [InlineData("""saveequipment&updated_equipment_list={"x":1}""", 400, "updated_equipment_list")]
    [InlineData("""updateplayerdata&updated_card_player_list={"5":null}""", 400, "updated_card_player_list")]
    [InlineData("""updateplayerdata&updated_card_player_list={"5":{"Id":6}}""", 400, "updated_card_player_list")]
    [InlineData("""updateplayerdata&updated_card_player_list={"5":{"Id":5,"Count":4,"Exp":10}}""", 400,
        "updated_card_player_list")]
    [InlineData("""savenpc&apply_mode=add&updated_npc_list={"9":{"Id":9,"Count":1}}""", 400, "updated_npc_list")]
    [InlineData("""saveequipment&updated_equipment_list={"\ud800":1}""", 400, "updated_equipment_list")]
    [InlineData("updateplayerjumplevel&player_id=6&minus_count=1", 400, "player_id")]
    [InlineData("updateplayerjumplevel&player_id=5&minus_count=4", 200, "NotEnoughCount")]
    [InlineData("updatenpcjumplevel&npc_id=9&minus_count=3", 200, "NotEnoughCount")]
    [InlineData("savetutorial&tutorial_value=%00", 400, "")]
    [InlineData(NewAccount, 409, "already exists")]
    [InlineData("createnew&user_email=None&tutorial=0&goods={\"1\":1" + Digits64 + "}", 400, "goods")]
    public async Task A_bad_request_says_what_is_wrong_and_changes_nothing(string action, int expectedStatus, string message)
    {
        await Apply("savetutorial&tutorial_value=5");
        var before = (await Load()).ToJsonString();

        var (status, body) = await Post(action);

        Assert.Equal(expectedStatus, status);
        Assert.NotEqual(200, (int)body["Status"]![0]!["Code"]!);
        Assert.Contains(message, (string?)body["Status"]![0]!["Message"]);
        Assert.Equal(before, (await Load()).ToJsonString());
    }

    [Fact]
    public async Task Strangers_and_oversized_bodies_are_turned_away()
    {
        Assert.Equal(404, (await Post("savetutorial&tutorial_value=5", user: "nobody")).Status);
        Assert.Equal(400, (await Post(NewAccount, user: "")).Status);
        Assert.Equal(413, (await Post("loadall&padding=" + new string('x', 300_000))).Status);
        Assert.Equal(403, (int)(await Client.GetAsync($"{Server.ConfigUrl}?token=guess")).StatusCode);
        Assert.Equal(403, (int)(await Client.GetAsync(Server.ConfigUrl)).StatusCode);

        ApiKey = ApiKey[..^1];
        Assert.Equal(403, (await Post("removeuser")).Status);
        Assert.NotNull(Server.Api.Accounts.Find("wren"));
    }

    [Theory]
    [InlineData("""{"Id":"wren","Goods":{"1":5""")]
    [InlineData("""{"Id":"wren","Goods":null}""")]
    [InlineData("""{"Id":"wren","Tutorial":"abc"}""")]
    public async Task A_damaged_record_is_a_fault_that_names_its_store_and_never_a_partial_or_unknown_account(string document)
    {
        await Damage(document);

        foreach (var action in (string[])["loadall", "checkuser", "savetutorial&tutorial_value=5"])
        {
            var (status, body) = await Post(action);
            Assert.Equal(422, status);
            Assert.Equal(422, (int)body["Status"]![0]!["Code"]!);
            Assert.Equal(Path.Combine(Folder, AccountStore.FileName), (string?)body["Damaged"]);
        }
        Assert.Equal(document, Stored(Server.Api.Accounts.Location));
    }

    [Fact]
    public async Task A_record_that_is_not_a_text_is_damaged_too()
    {
        await using (var database = new SqliteConnection($"Data Source={Path.Combine(Folder, AccountStore.FileName)};Pooling=false"))
        {
            database.Open();
            using var damage = new SqliteCommand("UPDATE accounts SET document = x'00ff'", database);
            damage.ExecuteNonQuery();
        }

        var (status, body) = await Post("loadall");
        Assert.Equal((422, true), (status, body["Damaged"] is not null));
    }

    [Fact]
    public async Task A_store_held_by_another_program_keeps_a_save_waiting_and_is_told_of_once_until_it_is_free()
    {
        await using var other = new SqliteConnection($"Data Source={Path.Combine(Folder, AccountStore.FileName)};Pooling=false");
        other.Open();
        var busy = $"The store {Path.Combine(Folder, AccountStore.FileName)} is busy: another program holds its write lock, "
            + "and the saves wait for it, 8 s at most.";

        for (var round = 1; round <= 2; round++)
        {
            var held = other.BeginTransaction(deferred: false);
            var saving = Post($"savetutorial&tutorial_value={round}");
            var second = Post("savetutorial&tutorial_value=9");
            await Task.Delay(600);
            Assert.False(saving.IsCompleted);
            held.Rollback();
            held.Dispose();
            Assert.Equal(200, (await saving).Status);
            Assert.Equal(200, (await second).Status);
            Assert.Equal(Enumerable.Repeat(busy, round), Warnings.Where(line => line.Contains("busy", StringComparison.Ordinal)));
            await Apply("savetutorial&tutorial_value=3");
        }
    }

    [Fact]
    public async Task A_damaged_record_met_while_warming_up_is_told_of_once_and_a_warm_up_cut_by_the_stop_not_at_all()
    {
        Restart();
        Restart();
        Assert.Empty(Warnings);

        await Damage("""{"Id":"wren","Goods":null}""");
        Restart();

        Assert.True(SpinWait.SpinUntil(() => !Warnings.IsEmpty, TimeSpan.FromSeconds(10)));
        Assert.Equal(["The server's warm-up failed: InvalidDataException: An account's record is damaged."], Warnings);
    }

    private static string? Stored(string store)
    {
        using var database = new SqliteConnection($"Data Source={store};Pooling=false");
        database.Open();
        using var select = new SqliteCommand("SELECT document FROM accounts WHERE id = 'wren'", database);
        return select.ExecuteScalar() as string;
    }

    private async Task Damage(string document)
    {
        await using var database = new SqliteConnection(
            $"Data Source={Path.Combine(Folder, AccountStore.FileName)};Pooling=false");
        database.Open();
        var damage = new SqliteCommand("UPDATE accounts SET document = $document", database);
        damage.Parameters.AddWithValue("$document", document);
        damage.ExecuteNonQuery();
    }
}
