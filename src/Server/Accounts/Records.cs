namespace LanternRoad.Server.Accounts;

/// <summary>A hero: duplicates held, experience, promotion level and the instance worn in each slot.</summary>
public sealed record Hero(int Id, int Count, int Exp, int JumpLevel, Dictionary<int, int>? Equip);

/// <summary>A companion: copies held and level.</summary>
public sealed record Npc(int Id, int Count, int JumpLevel);

/// <summary>Progress of one mission, and whether its reward was taken.</summary>
public sealed record Mission(int Id, int Count, bool IsReward);

/// <summary>One part of a paid store order, named by the order's receipt and its place among the order's grants.</summary>
public sealed record OrderPart(string Receipt, int Part);
