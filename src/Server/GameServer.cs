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
    private readonly Action<string> _warn;
    private Task? _warmingUp;
    private volatile bool _isStopping;

    private GameServer(GameApi api, WebApplication host, Action<string> warn)
    {
        Api = api;
        _host = host;
        _warn = warn;
    }

    public GameApi Api { get; }

    /// <summary>The address of the remote configuration, without the token.</summary>
    public string ConfigUrl => BaseUrl + GameApi.ConfigPath;

    /// <summary>Where the server listens, without a trailing slash; its root answers every request with 404.</summary>
    public string BaseUrl => _host.Urls.First();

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
            _warn($"The store's one account could not be looked for: {Reason(error)}");
            return null;
        }
    }

    /// <summary>Returns once the server is listening.</summary>
    public static GameServer Start(ServerOptions options)
    {
        // Opening and proving the store takes about as long as putting the web host together, so the two go side by side.
        var opening = Task.Run(() => new GameApi(options));
        WebApplication host;
        try
        {
            host = BuildHost(options);
        }
        catch
        {
            // The store opened meanwhile is closed, and its own failure to open is told of rather than lost behind this one.
            opening.ContinueWith(
                opened => CleanUp(options.OnWarning, "Opening the store beside the web host", () => opened.GetAwaiter().GetResult().Dispose()),
                TaskScheduler.Default);
            throw;
        }

        GameApi api;
        try
        {
            api = opening.GetAwaiter().GetResult();
        }
        catch
        {
            CleanUp(options.OnWarning, "Disposing of the web host", () => Finish(() => host.DisposeAsync().AsTask()));
            throw;
        }

        var server = new GameServer(api, host, options.OnWarning);
        server._host.Run(new HttpEndpoint(server.Api).Serve);
        try
        {
            Finish(() => server._host.StartAsync());
            server._warmingUp = Task.Run(server.AnswerOnce);
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Stops listening and closes the store, even where the web host fails to stop, which is then told of.</summary>
    public void Dispose()
    {
        _isStopping = true;
        CleanUp(_warn, "Stopping the server", () => Finish(async () =>
        {
            await _host.StopAsync(StopTimeout);
            await _host.DisposeAsync();
        }));

        // The warm-up reads the store too; it ends soon with the host gone, and it never faults.
        _warmingUp?.Wait(StopTimeout);
        Api.Dispose();
    }

    /// <summary>
    /// The first request through the sockets and the pipeline costs some tens of milliseconds, on both sides, and the first
    /// form, the first answer of each kind and the first account read from its record some more. All are readied here,
    /// beside whatever the caller does next, so that a client's first requests do not wait for them; the two requests made
    /// here are answered with 404 and, for want of a key, 403. Nothing waits for it, so it tells of its own failure, once;
    /// one met because the server is stopping meanwhile is none.
    /// </summary>
    private async Task AnswerOnce()
    {
        Exception? failure;
        try
        {
            using (var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }))
            {
                using var root = await client.GetAsync(BaseUrl + "/");
                using var form = new FormUrlEncodedContent([new("method", "checkversion")]);
                using var refused = await client.PostAsync(BaseUrl + GameApi.ActionPath, form);
            }

            failure = Api.AnswerStartOnce(BaseUrl);
            _ = JsonSerializer.Deserialize<Account>(JsonSerializer.Serialize(new Account { Id = "" }, WireJson.Options), WireJson.Options);
        }
        catch (Exception error)
        {
            failure = error;
        }

        if (failure is not null && !_isStopping)
            _warn($"The server's warm-up failed: {Reason(failure)}");
    }

    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls.Split(';')).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = HttpEndpoint.MaxBodyBytes;
        });
        return builder.Build();
    }

    // On the thread pool: the caller's thread may have a synchronization context that it cannot pump while it waits.
    private static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>For clean-up beside another outcome, which a failure of its own must neither hide nor be hidden by.</summary>
    private static void CleanUp(Action<string> warn, string doing, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            warn($"{doing} failed: {Reason(error)}");
        }
    }

    private static string Reason(Exception error) => $"{error.GetType().Name}: {error.Message}";
}
