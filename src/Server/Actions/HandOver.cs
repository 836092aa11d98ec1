using LanternRoad.Server.Accounts;
using LanternRoad.Server.Api;

namespace LanternRoad.Server.Actions;

/// <summary>
/// A grant that hands over a part of a paid store order names that part. The account notes it in the same transaction
/// as the grant itself, so that the same grant sent again, after a game stopped before it heard the answer, changes
/// nothing and is answered as done.
/// </summary>
internal static class HandOver
{
    public const string ReceiptField = "order_receipt";
    public const string PartField = "order_part";

    public static Reply Apply(Account account, Form form, Func<Account, Form, Reply> action)
    {
        if (!form.Has(ReceiptField))
        {
            return action(account, form);
        }

        var part = new OrderPart(form.Text(ReceiptField), form.Count(PartField));
        if (account.HandedOver.Contains(part))
        {
            return Done(account);
        }

        var reply = action(account, form);
        if (reply.IsDone)
        {
            account.HandedOver.Add(part);
            account.HandedOver.RemoveRange(0, Math.Max(0, account.HandedOver.Count - Account.KeptParts));
        }

        return reply;
    }

    // What a grant's reply brings, as it stands: the client takes balances and records from it, and undoes a change that
    // it made before sending.
    private static Reply Done(Account account) => Reply.Ok(new
    {
        HandedOverBefore = true,
        UpdatedGoods = account.Goods,
        UpdatedCardPlayerList = account.Heroes,
        UpdatedNpcList = account.Npcs,
    });
}
