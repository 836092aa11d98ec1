using System.Text.Json;
using LanternRoad.Server.Accounts;
using LanternRoad.Server.Api;
using LanternRoad.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LanternRoad.Server;

/// <summary>The game's server, listening for HTTP until it is disposed. It logs no request and takes over no signal.</summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    private readonly WebApplication _host;

    private GameServer(GameApi api, WebApplication host)
    {
        Api = api;
        _host = host;
    }

    public GameApi Api { get; }

    /// <summary>The address of the remote configuration, without the token.</summary>
    public string ConfigUrl => _host.Urls.First() + GameApi.ConfigPath;

    public string Token => Api.Token;

    /// <summary>The id and e-mail of the store's one account; null when it holds none or several, or cannot be read.</summary>
    public (string Id, string Email)? FindOnlyAccount()
    {
        try
        {
            return Api.Accounts.FindOnly() is { } account ? (account.Id, account.Email) : null;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Returns once the server is listening.</summary>
    public static GameServer Start(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls.Split(';')).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = HttpEndpoint.MaxBodyBytes;
        });

        var server = new GameServer(new GameApi(options), builder.Build());
        server._host.Run(new HttpEndpoint(server.Api).Serve);
        try
        {
            Finish(() => server._host.StartAsync());
            _ = Task.Run(server.AnswerOnce);
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Finish(async () =>
        {
            await _host.StopAsync(StopTimeout);
            await _host.DisposeAsync();
        });
        Api.Dispose();
    }

    /// <summary>
    /// The first request through the sockets and the pipeline costs some tens of milliseconds, on both sides; one made here,
    /// beside whatever the caller does next, spares that to the first that a client makes. It goes to no action. So does
    /// the first account read from its record, which is readied here too.
    /// </summary>
    private async Task AnswerOnce()
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });
            using var _ = await client.GetAsync(_host.Urls.First() + "/");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException or InvalidOperationException)
        {
        }

        _ = JsonSerializer.Deserialize<Account>(JsonSerializer.Serialize(new Account { Id = "" }, WireJson.Options), WireJson.Options);
    }

    // On the thread pool: the caller's thread may have a synchronization context that it cannot pump while it waits.
    private static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
