/*
 * Tests the client's requests to the game server and the reading of its replies, including the
 * download of the data tables. Most tests boot the prepared game, script an answer for an action
 * through Game.Network, send, and let Settle deliver the replies before checking them. The table
 * test builds its own Runtime over a temporary folder instead, with Files as the transport, so
 * that real files are written and each frame is stepped by hand.
 */
using System.Text;

namespace LanternRoad.Game.Tests.Core;

public sealed class NetworkDataTests : PlayerFixture
{
    /// <summary>
    /// The server says "body" in all four cases. The caller gets that text for 201 and 404, but a
    /// fixed message for 409 and 500. A failure is not retried, so one request is on record each
    /// time.
    /// </summary>
    [Theory]
    [InlineData(201, "body", Result.Success)]
    [InlineData(404, "body", Result.Failed)]
    [InlineData(409, "User already exists", Result.Failed)]
    [InlineData(500, "Internal Server Error", Result.Failed)]
    public void An_action_is_sent_once_with_the_common_fields_last(int status, string text, Result result)
    {
        Boot();
        Game.Network.Answer("probe", status, "body");
        var replies = new List<(string, Result)>();

        Network_Data.Instance.PostRequest("probe", new() { ["user_id"] = "other" },
            (body, outcome) => replies.Add((body, outcome)));
        Settle();

        Assert.Equal([(text, result)], replies);
        var fields = Assert.Single(Game.Network.SentAs("probe"));
        // The caller's fields come first and its own user_id is kept, not replaced by that of the
        // player.
        Assert.Equal(["user_id", "apiKey", "method"], fields.Keys);
        Assert.Equal("other", fields["user_id"]);
    }

    /// <summary>
    /// Three requests come from two calls: the second call meets a 404 for its id and is repeated
    /// without user_id. The answer to a request is settled when it is sent, so Restore before
    /// Settle lets the repeat succeed while the 404 still arrives.
    /// </summary>
    [Fact]
    public void The_servers_clock_agrees_on_the_reset_and_is_asked_again_without_an_unknown_id()
    {
        Boot();
        var times = new List<ServerTimeResponse?>();

        Network_Data.Instance.GetServerTime((time, _) => times.Add(time));
        Game.Network.Answer("gettime", 404, "user NOT found");
        Network_Data.Instance.GetServerTime((time, _) => times.Add(time));
        Game.Network.Restore();
        Settle();

        Assert.Equal([true, true, false], Game.Network.SentAs("gettime").Select(fields => fields.ContainsKey("user_id")));
        // The reset time named by the server must equal the one the client works out from the same
        // server time.
        Assert.All(times,
            time => Assert.Equal(Network_Data.ComputeNextResetKstUnix(time!.server_time_unix), time.next_reset_kst_unix));
    }

    /// <summary>
    /// One leading mark is removed, then blanks, then the text before the first brace. With two
    /// marks the second stays, as it is no blank and there is no brace to cut at. An array without
    /// a brace passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF  abc{\"a\":1}", "{\"a\":1}")]
    [InlineData("\uFEFF\uFEFFabc", "\uFEFFabc")]
    [InlineData("[1]", "[1]")]
    [InlineData("", "")]
    public void A_reply_loses_one_mark_its_blanks_and_whatever_stands_before_its_first_brace(string raw, string clean) =>
        Assert.Equal(clean, Network_Data.SanitizeJson(raw));

    /// <summary>
    /// Both bodies give a null time. An empty one still counts as Success, while text that cannot
    /// be parsed counts as Failed.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("not json", false)]
    public void A_clock_reply_that_holds_nothing_is_no_reading_fault(string body, bool isSuccess)
    {
        Boot();
        Game.Network.Answer("gettime", 200, body);
        var replies = new List<(ServerTimeResponse?, Result)>();

        Network_Data.Instance.GetServerTime((time, result) => replies.Add((time, result)));
        Settle();

        Assert.Equal([(null, isSuccess ? Result.Success : Result.Failed)], replies);
    }

    [Theory]
    [InlineData("""{"files":["Card.bytes"]}""", true)]
    [InlineData("""{"files":["../escaped.bytes"]}""", false)]
    [InlineData("not a list", false)]
    public void The_table_download_takes_bare_names_only_and_records_the_version_only_when_complete(string list, bool isComplete)
    {
        var folder = Directory.CreateTempSubdirectory("lanternroad-");
        using var runtime = new Runtime(new Host { DataDir = folder.FullName, Http = new Files(list) });
        GameSetup.Install(new Desktop.Services.DesktopServices(folder.FullName).ToPlatform("", "token"));
        var client = Network_Data.Instance;

        // The configuration must be loaded first, because it supplies the base address and the
        // address of the file list that the download uses.
        client.StartRoutine(RemoteConfigManager.Load("http://host/config"));
        runtime.Frame(0.1f);
        client.StartRoutine(client.InitTableDownload("7"));
        // The download runs as a routine and needs both frames to get through the list and the
        // table.
        runtime.Frame(0.1f);
        runtime.Frame(0.1f);

        // The version is stored only after a complete download; a refused name or an unreadable
        // list leaves neither a version nor a table file behind.
        Assert.Equal(isComplete, Prefs.Has(Network_Data.PlayerPrefsVersionKey));
        Assert.Equal(isComplete, folder.EnumerateFiles("*.bytes", SearchOption.AllDirectories).Any());
        folder.Delete(recursive: true);
    }

    private sealed class Files(string list) : IHttpTransport
    {
        /// <summary>
        /// Answers inside Send itself, so a reply is already there when the routine next runs.
        /// </summary>
        public void Send(HttpRequest request, Action<HttpReply> answer) =>
            answer(new HttpReply(200, Encoding.UTF8.GetBytes(BodyAt(request.Url))));

        /// <summary>
        /// The configuration starts with a byte order mark, so loading it also depends on the mark
        /// being removed. Any address not listed counts as a table file.
        /// </summary>
        private string BodyAt(string url) => url switch
        {
            "http://host/config?token=token" => "\uFEFF" + """{"baseUrl":"http://host","fileListApiUrl":"http://host/list"}""",
            "http://host/list" => list,
            _ => "table",
        };
    }
}
