namespace LanternRoad.Core.Player;

/// <summary>An owned companion: the copies held and its level.</summary>
public sealed class NpcData
{
    public NpcData()
    {
    }

    public NpcData(int id, int count, int jumpLevel) => (Id, Count, JumpLevel) = (id, count, jumpLevel);

    public int Id { get; set; }
    public int Count { get; set; }
    public int JumpLevel { get; set; }

    public override string ToString() => $"Id: {Id}, Count: {Count},  Level: {JumpLevel}";
}
