using System.Numerics;

namespace LanternRoad.Server.Accounts;

/// <summary>Everything that the server keeps about one player. Map keys are the game's ids; the server knows no tables.</summary>
public sealed class Account
{
    /// <summary>
    /// The parts of store orders that an account keeps, the oldest forgotten first. A part is sent again only at the
    /// next start, before any new order, or after a failed answer in the same run: many orders later than any waits.
    /// </summary>
    public const int KeptParts = 64;

    public required string Id { get; init; }
    public string Email { get; init; } = "";
    public int Tutorial { get; set; }

    /// <summary>A running count of login days that starts at 1 and never wraps.</summary>
    public int RewardDay { get; set; } = 1;

    /// <summary>Unix seconds of the last daily check.</summary>
    public long SaveTime { get; set; }

    public Dictionary<int, BigInteger> Goods { get; init; } = [];
    public Dictionary<int, int> DailyGoods { get; init; } = [];
    public Dictionary<int, Hero> Heroes { get; init; } = [];
    public Dictionary<int, Npc> Npcs { get; init; } = [];

    /// <summary>Instance id to table row.</summary>
    public Dictionary<int, int> Equipment { get; init; } = [];

    public Dictionary<int, int> Products { get; init; } = [];
    public Dictionary<int, int> Purchases { get; set; } = [];
    public Dictionary<int, Mission> Missions { get; init; } = [];
    public Dictionary<int, int> RewardCount { get; init; } = [];
    public Dictionary<int, int> StageProgress { get; init; } = [];

    /// <summary>The parts of store orders handed over last, oldest first; a grant of one of them is not made again.</summary>
    public List<OrderPart> HandedOver { get; init; } = [];
}
