using System.Text.Json;
using LanternRoad.Server.Accounts;
using LanternRoad.Server.Actions;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Server.Api;

/// <summary>The remote configuration and the action API, free of HTTP: fields in, a reply out. Safe on any thread.</summary>
public sealed class GameApi : IDisposable
{
    public const string ConfigPath = "/nyxelle_api_sub.php";
    public const string ActionPath = "/nyxelle_api.php";

    /// <summary>The status of an action that could not be stored because the store's disk is full.</summary>
    public const int DiskFullStatus = 507;

    /// <summary>
    /// The status of an action whose account record cannot be read because it is damaged; not 500, whose body the game
    /// does not read.
    /// </summary>
    public const int DamagedRecordStatus = 422;

    private readonly string _apiKey = Secret.Draw();
    private readonly Dictionary<string, Func<Form, Reply>> _actions;
    private readonly Action<Exception>? _onFault;
    private readonly string _folder;

    public GameApi(ServerOptions options)
    {
        Token = string.IsNullOrWhiteSpace(options.Token) ? Secret.Draw() : options.Token;
        Accounts = new AccountStore(options.DataDirectory, options.OnWarning);
        _onFault = options.OnFault;
        _folder = options.DataDirectory;

        var service = new ServiceActions(options);
        var account = new AccountActions(Accounts, options.Time);
        _actions = new()
        {
            ["checkversion"] = _ => service.CheckVersion(),
            ["gettime"] = _ => service.GetTime(),
            ["checkuser"] = account.Check,
            ["createnew"] = account.Create,
            ["loadall"] = account.LoadAll,
            ["removeuser"] = account.Remove,
            ["updatetime"] = Changing((player, _) => account.UpdateTime(player)),
            ["savegoods"] = Changing(InventoryActions.SaveGoods),
            ["savedailygoods"] = Changing(InventoryActions.SaveDailyGoods),
            ["resetdailygoods"] = Changing((player, _) => InventoryActions.ResetDailyGoods(player)),
            ["saveequipment"] = Changing(InventoryActions.SaveEquipment),
            ["removeequipment"] = Changing(InventoryActions.RemoveEquipment),
            ["saveproduct"] = Changing(InventoryActions.SaveProducts),
            ["savepurchaseinfo"] = Changing(InventoryActions.SavePurchases),
            ["savemission"] = Changing(ProgressActions.SaveMission),
            ["rewardmission"] = Changing(ProgressActions.RewardMission),
            ["resetmission"] = Changing(ProgressActions.ResetMissions),
            ["savetutorial"] = Changing(ProgressActions.SaveTutorial),
            ["updaterewardday"] = Changing((player, _) => ProgressActions.AdvanceRewardDay(player)),
            ["saverewardcount"] = Changing(ProgressActions.SaveRewardCount),
            ["savestageprogress"] = Changing(ProgressActions.SaveStageProgress),
            ["savecardplayerexp"] = Changing(RosterActions.SaveHeroExp),
            ["updateplayerdata"] = Changing(RosterActions.SaveHeroes),
            ["updateplayerjumplevel"] = Changing(RosterActions.PromoteHero),
            ["savenpc"] = Changing(RosterActions.AddNpcs),
            ["updatenpcjumplevel"] = Changing(RosterActions.PromoteNpc),
        };
    }

    /// <summary>What a client must show to get the configuration.</summary>
    public string Token { get; }

    public AccountStore Accounts { get; }

    /// <param name="token">The access token that the client offered.</param>
    /// <param name="baseUrl">The address under which the client reached this server, without a trailing slash.</param>
    public Reply GetConfig(string? token, string baseUrl) => Secret.Matches(Token, token)
        ? new Reply(200, JsonSerializer.Serialize(new { apiKey = _apiKey, baseUrl, fileListApiUrl = "" }))
        : Reply.Error(403, "Wrong access token");

    public Reply Handle(IReadOnlyDictionary<string, string> fields)
    {
        if (!Secret.Matches(_apiKey, fields.GetValueOrDefault("apiKey")))
        {
            return Reply.Error(403, "Wrong API key");
        }

        try
        {
            var form = new Form(fields);
            var method = form.Text("method");
            return _actions.TryGetValue(method, out var action) ? action(form) : Reply.Error(400, $"Unknown action '{method}'");
        }
        catch (RequestException refusal)
        {
            return refusal.Reply;
        }
        catch (Exception fault) when (fault is SqliteException or InvalidDataException)
        {
            _onFault?.Invoke(fault);

            // A full disk, which the player can mend, and a damaged record, which no second try reads, are told apart from
            // a fault that may pass.
            return StoreFaults.Diagnose(fault, _folder, StoreFault.WriteFault) switch
            {
                StoreFault.DiskFull => Reply.Error(DiskFullStatus, "The disk is full"),
                StoreFault.Damaged => Reply.Damaged(Accounts.Location),
                _ => Reply.Error(500, "The account could not be read or stored"),
            };
        }
    }

    /// <summary>
    /// Answers, and throws away, what a starting client asks first and what changes nothing: the configuration, the version
    /// check and, for the store's one account, its check and its load. The first answer of each kind costs some milliseconds
    /// in the JSON writer and the store, which a client waiting for it would spend a frame on. Refusals are answers like any
    /// other; the first storage fault ends the rehearsal and is returned, for the caller to tell of.
    /// </summary>
    public Exception? AnswerStartOnce(string baseUrl)
    {
        _ = GetConfig(Token, baseUrl);
        try
        {
            Rehearse("checkversion", "");
            if (Accounts.FindOnly() is { } account)
            {
                Rehearse("checkuser", account.Id);
                Rehearse("loadall", account.Id);
            }
            return null;
        }
        catch (Exception fault) when (fault is SqliteException or InvalidDataException)
        {
            return fault;
        }
    }

    public void Dispose() => Accounts.Dispose();

    private void Rehearse(string method, string userId)
    {
        try
        {
            var fields = new Dictionary<string, string> { ["method"] = method, ["user_id"] = userId, ["user_email"] = "" };
            _ = _actions[method](new Form(fields));
        }
        catch (RequestException)
        {
            // A refusal, such as the version check's for want of a version, is the answer it would have sent.
        }
    }

    private Func<Form, Reply> Changing(Func<Account, Form, Reply> action) =>
        form => Accounts.Update(form.UserId, account => HandOver.Apply(account, form, action)) ?? throw RequestException.UnknownUser();
}
