/*
 * Runs the time client against a local UDP socket, the network probes against a prepared reply,
 * the ad manager against a network that records its calls, and the review and console services in
 * the booted game. Results arrive through callbacks, labels or recorded calls, which the asserts
 * read afterwards. The time test needs no game, and the interstitial test installs its own
 * services over an engine without a player.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using LanternRoad.Desktop.Services;

namespace LanternRoad.Game.Tests.Core;

/// <summary>The services that no screen uses, and that would therefore break unnoticed.</summary>
public sealed class IdleServiceTests : PlayerFixture
{
    [Fact]
    public async Task The_time_server_is_asked_as_a_client_and_its_transmit_time_is_read()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // The question runs on another thread, because it cannot be answered until the test itself
        // has received it. Port 0 above let the system choose a free port, which is passed on
        // here.
        var asking = Task.Run(() => NtpClient.Ask("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port));

        var request = await server.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(30));
        var answer = new byte[48];
        // NTP counts seconds from 1900, and 2,208,988,800 of them lead to 1970. The next four
        // bytes are a fraction of 2^32, so 0x80000000 is half a second and the answer reads as the
        // Unix epoch plus 0.5 seconds.
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), 2_208_988_800);
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(44), 0x8000_0000);
        await server.SendAsync(answer, request.RemoteEndPoint);

        // In bits 0x1B is 00 011 011: no leap warning, version 3, mode 3, which is a client.
        Assert.Equal(0x1B, request.Buffer[0]);
        Assert.Equal(DateTimeOffset.UnixEpoch.AddSeconds(0.5), await asking);
    }

    [Theory]
    [InlineData(200, """{"Status":[{"Code":1}],"country":"kr"}""", eResult.Succeed, true, "\"KR\"")]
    [InlineData(200, """{"Status":[{"Code":200}]}""", eResult.UnknownError, true, "")]
    [InlineData(503, "down", eResult.UnknownError, false, "")]
    public void The_probes_report_what_the_network_answers(int status, string body, eResult version, bool isOnline, string country)
    {
        Boot();
        // The version check, the connection check and the country lookup all get this one reply.
        // The second row shows them differ: a status of 200 counts as online, though the body
        // gives neither a version result nor a country.
        Game.Network.Answer(TestNetwork.Any, status, body);
        var client = Network_Data.Instance;
        var versions = new List<eResult>();
        var node = Game.Runtime.Root.AddChild(Kit.Paragraph(out var label));

        client.Request_VersionCheck((result, _) => versions.Add(result));
        client.StartRoutine(client.CheckInternetConnection(Outcomes.Add));
        node.Add(new DataLoader { OriginalJsonSite = "http://host/where", CountryName = label });
        Settle();

        Assert.Equal([version], versions);
        Assert.Equal([isOnline], Outcomes);
        Assert.Equal(country, label.Text);
    }

    [Fact]
    public void An_interstitial_counts_once_it_is_on_screen_and_a_banner_goes_only_when_there_is_one()
    {
        using var game = GameHarness.BootEngineOnly();
        var network = new ReadyAds();
        // Keeps the desktop services and replaces the ad network and its settings, so that the
        // units have the short names seen in the recorded calls.
        GameSetup.Install(new DesktopServices(game.DataDir).ToPlatform(game.Server.ConfigUrl, game.Server.Token) with
        {
            Ads = network,
            AdSettings = new AdSettings { SdkKey = "key", InterstitialUnit = "full", BannerUnit = "strip" },
        });
        game.Step(2);
        var ads = ADManager.Instance;

        ads.InitializeInterstitialAds();
        // ReadyAds reports Displayed from within Show, so the outcome is there without another
        // step of the game.
        ads.ShowInterstitial(() => Outcomes.Add(true), () => Outcomes.Add(false));
        // There is no banner yet, so this call must not reach the network. The later one accounts
        // for the single "remove strip".
        ads.HideBanner();
        ads.InitializeBannerAds();
        ads.HideBanner();

        Assert.Equal([true], Outcomes);
        Assert.Equal(["load full", "show full", "load strip", "remove strip"], network.Calls);
    }

    [Fact]
    public void A_review_is_launched_once_it_is_prepared_and_the_console_follows_the_log()
    {
        Boot();
        Game.Runtime.Root.AddChild(Kit.Paragraph(out var console)).Add(new ConsoleLogger(console));

        Review_Manager.Instance.ShowReview();
        Log.Warning("careful");
        Settle();

        Assert.Equal(["RequestReview", "LaunchReview"], Game.Services.Device.Calls.TakeLast(2).Select(call => call.Name));
        Assert.Equal("<color=yellow>careful</color>\n", console.Text);
    }

    private sealed class ReadyAds : IAdNetwork
    {
        public event Action<AdFormat, AdEvent>? Reported;

        /// <summary>
        /// The interface demands this event. Subscribers are accepted and dropped, since no revenue
        /// is reported here.
        /// </summary>
        public event Action<AdImpression>? RevenuePaid { add { } remove { } }

        public List<string> Calls { get; } = [];
        public string PlatformName => "test";

        public Task Initialize(string key) => Task.CompletedTask;

        public bool IsReady(AdFormat format, string unitId) => true;

        public void Load(AdFormat format, string unitId) => Calls.Add($"load {unitId}");

        public void RemoveBanner(string unitId) => Calls.Add($"remove {unitId}");

        public void Show(AdFormat format, string unitId)
        {
            // Noted before the report, so that calls set off by the report are listed after it.
            Calls.Add($"show {unitId}");
            Reported?.Invoke(format, AdEvent.Displayed);
        }
    }
}
