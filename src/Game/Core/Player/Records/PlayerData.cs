namespace LanternRoad.Core.Player;

/// <summary>A hero that the player has found; it is owned once it has experience.</summary>
public sealed class PlayerData
{
    public PlayerData()
    {
    }

    public PlayerData(int id, int count, int exp, int jumpLevel, Dictionary<int, int>? equip) =>
        (Id, Count, Exp, JumpLevel, Equip) = (id, count, exp, jumpLevel, equip);

    public int Id { get; set; }

    /// <summary>Duplicates held, which promotions spend.</summary>
    public int Count { get; set; }

    public int Exp { get; set; }

    /// <summary>The promotion level.</summary>
    public int JumpLevel { get; set; }

    /// <summary><see cref="E_Equip_Type"/> value to the instance worn there; 0 or no entry is an empty slot.</summary>
    public Dictionary<int, int>? Equip { get; set; }

    public override string ToString() => $"Id: {Id}, Count: {Count}, Exp: {Exp}, Level: {JumpLevel}";
}
