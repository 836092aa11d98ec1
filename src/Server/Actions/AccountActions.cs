/*
 * Creates, looks up, loads, time-stamps and removes accounts for GameApi. UpdateTime gets an
 * account fetched through Accounts.Update and changes it in place; the other methods take the form
 * and go to the store themselves. A refusal is either returned as a reply or thrown as a
 * RequestException, which GameApi.Handle turns into one.
 */
using System.Numerics;
using LanternRoad.Server.Accounts;
using LanternRoad.Server.Api;

namespace LanternRoad.Server.Actions;

/// <summary>The actions on an account as a whole.</summary>
internal sealed class AccountActions(AccountStore store, TimeProvider time)
{
    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    // By id only: every guest has the same e-mail.
    public Reply Check(Form form) => Reply.Ok(new { UserData = new { user_id = Find(form).Id } });

    public Reply Create(Form form)
    {
        // Form.Text lets an empty or blank value through, so a blank id has to be stopped here.
        if (string.IsNullOrWhiteSpace(form.UserId))
        {
            throw RequestException.BadField("user_id", "must not be empty");
        }

        // The whole form is read before the store is touched, so one bad field creates nothing.
        // Companions get an extra count check because RosterActions.IsValid leaves Count open.
        var account = new Account
        {
            Id = form.UserId,
            Email = form.Text("user_email"),
            Tutorial = form.Count("tutorial"),
            SaveTime = Now,
            Goods = form.Counts<BigInteger>("goods"),
            Heroes = form.Map<Hero>("cardList", RosterActions.IsValid),
            Equipment = form.Counts("cardEquipmentsList"),
            Purchases = form.Counts("purchaseInfo"),
            Npcs = form.Map<Npc>("npccard", (id, npc) => RosterActions.IsValid(id, npc) && npc.Count >= 0),
            Products = form.Counts("product_list"),
        };
        return store.TryAdd(account) ? Reply.Ok() : Reply.Error(409, "User already exists");
    }

    public Reply LoadAll(Form form)
    {
        var account = Find(form);
        // These member names go out exactly as spelled, so renaming one, or RewardCount or
        // StageProgress on the account, changes what the client receives.
        return Reply.Ok(new
        {
            UserData = new
            {
                user_id = account.Id,
                goods = account.Goods,
                dailygoods = account.DailyGoods,
                cardList = account.Heroes,
                equipment_list = account.Equipment,
                purchaseInfo = account.Purchases,
                npccard = account.Npcs,
                tutorial = account.Tutorial,
                rewardday = account.RewardDay,
                product_list = account.Products,
                stagedata = new { account.RewardCount, account.StageProgress },
                mission = account.Missions,
            },
        });
    }

    public Reply Remove(Form form) => store.Remove(form.UserId) ? Reply.Ok() : throw RequestException.UnknownUser();

    /// <summary>Answers with the previous check's time, from which the client sees whether a new day began.</summary>
    public Reply UpdateTime(Account account)
    {
        // Must be read before the overwrite: with 1000 stored and the clock at 1600, savetime is
        // 1000 and the account keeps 1600.
        var previous = account.SaveTime;
        account.SaveTime = Now;
        return Reply.Ok(new { server_time_unix = account.SaveTime, savetime = previous });
    }

    private Account Find(Form form) => store.Find(form.UserId) ?? throw RequestException.UnknownUser();
}
