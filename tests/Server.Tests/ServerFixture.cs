using System.Text;
using System.Text.Json.Nodes;
using LanternRoad.Server.Api;

namespace LanternRoad.Server.Tests;

/// <summary>A real server on a folder and a clock of its own, with one account.</summary>
public abstract class ServerFixture : IAsyncLifetime
{
    protected const string NewAccount = """
        createnew&user_email=None&tutorial=0&goods={"1":500,"0":25}&cardEquipmentsList={"7":2001}&purchaseInfo={}&product_list={}
        """ + """
        &cardList={"5":{"Id":5,"Count":3,"Exp":10,"JumpLevel":1,"Equip":{"0":7}}}&npccard={"9":{"Id":9,"Count":2,"JumpLevel":1}}
        """;

    private string _actionUrl = "";

    protected HttpClient Client { get; } = new(new SocketsHttpHandler { UseProxy = false });
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lanternroad-server-").FullName;
    protected SettableClock Clock { get; } = new();
    protected GameServer Server { get; private set; } = null!;
    protected System.Collections.Concurrent.ConcurrentQueue<string> Warnings { get; } = new();
    protected string ApiKey { get; set; } = "";

    public async Task InitializeAsync()
    {
        Server = Start();
        await Connect(Server.ConfigUrl, Server.Token);
        await Apply(NewAccount);
    }

    /// <summary>Stops the server, and starts another on its folder.</summary>
    protected void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    public Task DisposeAsync()
    {
        Client.Dispose();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        return Task.CompletedTask;
    }

    private GameServer Start() =>
        GameServer.Start(new ServerOptions { DataDirectory = Folder, Time = Clock, OnWarning = Warnings.Enqueue });

    protected async Task Connect(string configUrl, string token)
    {
        var config = JsonNode.Parse(await Client.GetStringAsync($"{configUrl}?token={token}"))!;
        ApiKey = (string)config["apiKey"]!;
        _actionUrl = (string)config["baseUrl"]! + GameApi.ActionPath;
    }

    /// <param name="action">The action's name, then its fields as in a form.</param>
    protected async Task<(int Status, JsonNode Body)> Post(string action, string user = "wren")
    {
        var form = $"apiKey={ApiKey}&user_id={Uri.EscapeDataString(user)}&method={action}";
        using var reply = await Client.PostAsync(_actionUrl,
            new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"));
        return ((int)reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync())!);
    }

    protected async Task<JsonNode> Apply(string action, string user = "wren")
    {
        var (status, body) = await Post(action, user);
        Assert.True(status == 200 && (int)body["Status"]![0]!["Code"]! == 200, body.ToJsonString());
        return body;
    }

    protected async Task<JsonNode> Load() => (await Apply("loadall"))["UserData"]!;

    protected sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_900_000_000);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
