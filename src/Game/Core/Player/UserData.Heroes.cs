namespace LanternRoad.Core.Player;

// The hero roster. A hero with a record is "found"; with experience too, it is "owned".
public sealed partial class UserData
{
    private const string HeroListField = "updated_card_player_list";

    private readonly ActionQueue _heroQueue = new();

    private Dictionary<int, PlayerData> _cardPlayerList = [];

    public Dictionary<int, PlayerData> CardPlayerList { get => _cardPlayerList; private set => _cardPlayerList = value; }

    public bool IsFindCardPlayer(int id) => CardPlayerList.ContainsKey(id);

    public bool HasCardPlayer(int id) => GetCardPlayerExp(id) > 0;

    /// <summary>The found heroes.</summary>
    public List<int> GetPlayerCards() => [.. CardPlayerList.Keys];

    public int GetCardPlayerExp(int id) => Hero(id)?.Exp ?? 0;

    public int GetPlayerJump(int id) => Hero(id)?.JumpLevel ?? 0;

    public int GetPlayerJumpCount(int id) => Hero(id)?.Count ?? 0;

    public int GetPlayerLevel(int id) => Hero(id) is { } hero ? TableManager.Level.GetLevel(hero.Exp) : 0;

    public bool IsCardLevelUp(int id, int addexp) => Hero(id) is { } hero && TableManager.Level.IsLevelUp(hero.Exp, addexp);

    /// <summary>Whether the hero must be promoted before it can gain more experience.</summary>
    public bool IsAtLevelCap(int id) => GetPlayerLevel(id) >= TableManager.Level.GetMaxLevel(GetPlayerJump(id));

    public int PlayerCount() => CardPlayerList.Keys.Count(HasCardPlayer);

    /// <summary>
    /// Adds experience, which also grants a hero without a record. Heroes at their cap are passed over; that is no failure.
    /// </summary>
    public void SaveCardPlayerData(Dictionary<int, int>? updatedCards, Action<bool>? cb = null)
    {
        var gains = updatedCards?.Where(gain => gain.Key > 0 && gain.Value != 0).ToList() ?? [];
        SendHeroes("savecardplayerexp", cb, () => gains
            .Where(gain => !IsAtLevelCap(gain.Key))
            .ToDictionary(gain => gain.Key, gain => SaturatingSum(GetCardPlayerExp(gain.Key), gain.Value)));
    }

    /// <inheritdoc cref="SaveCardPlayerData(Dictionary{int, int}, Action{bool})"/>
    /// <param name="order">The part of a store order that this hands over, so that the server makes it once.</param>
    public void SaveAddPlayerExp(int id, int exp, bool isbuff = false, Action<bool>? cb = null, OrderPart? order = null) =>
        SendHeroes<int>("savecardplayerexp", cb, () =>
            id < 1 || IsAtLevelCap(id) ? [] : new() { [id] = SaturatingSum(GetCardPlayerExp(id), exp) }, order);

    /// <summary>Sets experience totals outright.</summary>
    public void SavePlayerExpData(Dictionary<int, int> updatedCards, Action<bool>? cb = null) =>
        SendHeroes("savecardplayerexp", cb, () => updatedCards);

    /// <summary>Adds duplicates; a hero without a record joins with the start experience.</summary>
    /// <param name="order">The part of a store order that this hands over, so that the server makes it once.</param>
    public void SavePlayerCount(Dictionary<int, int>? playerlist, Action<bool>? cb = null, OrderPart? order = null)
    {
        var changes = playerlist?.Where(change => change.Value != 0).ToList() ?? [];
        SendHeroes("updateplayerdata", cb, () => changes.ToDictionary(change => change.Key, change => Hero(change.Key) is { } hero
            ? new PlayerData(hero.Id, Math.Max(0, SaturatingSum(hero.Count, change.Value)), hero.Exp, hero.JumpLevel, hero.Equip is { } equip ? new(equip) : null)
            : new PlayerData(change.Key, Math.Max(1, change.Value), ConfigData.m_StartExp, 0, null)), order);
    }

    /// <summary>
    /// Overwrites whole records. Prefer the other operations, which cannot undo a change that is still on its way.
    /// </summary>
    public void SaveCardPlayerData(Dictionary<int, PlayerData>? delta, Action<bool>? cb = null) =>
        SendHeroes("updateplayerdata", cb, () => delta ?? []);

    public void SaveCardPlayerData(PlayerData? playerdata, int pid, Action<bool>? cb = null) =>
        SendHeroes<PlayerData>("updateplayerdata", cb, () => playerdata is { Id: > 0 } ? new() { [pid] = playerdata } : []);

    /// <summary>Promotes a hero for a number of its duplicates.</summary>
    public void SavePlayerJumpLevel(PlayerData? pdata, int minuscount, Action<bool>? cb = null)
    {
        var id = pdata?.Id ?? 0;
        _heroQueue.Send("updateplayerjumplevel", () => BuildPromotion("player_id", id, Hero(id)?.Count, minuscount, cb), reply =>
        {
            MergeHeroes(reply);
            ReportPromotion(reply, reply.IsApplied, cb);
        });
    }

    private PlayerData? Hero(int id) => CardPlayerList.GetValueOrDefault(id);

    private void SendHeroes<T>(string method, Action<bool>? cb, Func<Dictionary<int, T>> buildEntries, OrderPart? order = null) =>
        _heroQueue.Send(
            method,
            () => OrderPart.Named(
                buildEntries() is { Count: > 0 } entries ? WholeRecordsFirst(method).With(HeroListField, entries) : Drop(cb, true),
                order),
            reply =>
            {
                MergeHeroes(reply);
                Report(reply, reply.IsApplied, cb);
            });

    // The whole-record action names itself among its own fields, ahead of the records.
    private static FormFields WholeRecordsFirst(string method) =>
        method == "updateplayerdata" ? FormFields.Of("method", method) : new();

    private void MergeHeroes(ServerReply reply)
    {
        foreach (var (id, hero) in reply.Applied("UpdatedCardPlayerList").Records<PlayerData>())
            CardPlayerList[id] = hero;
    }

    private static FormFields? BuildPromotion(string idField, int id, int? copiesHeld, int minuscount, Action<bool>? cb)
    {
        var cost = Math.Max(1, minuscount);
        if (id > 0 && copiesHeld >= cost)
            return FormFields.Of(idField, id).With("minus_count", cost);

        if (id > 0 && copiesHeld != null)
            Toast(Texts.NotEnoughMaterials);
        return Drop(cb, false);
    }

    private void ReportPromotion(ServerReply reply, bool isPromoted, Action<bool>? cb)
    {
        if (!isPromoted && reply.Message.Contains("NotEnoughCount"))
        {
            Toast(Texts.NotEnoughMaterials);
            cb?.Invoke(false);
        }
        else
        {
            Report(reply, isPromoted, cb);
        }
    }
}
