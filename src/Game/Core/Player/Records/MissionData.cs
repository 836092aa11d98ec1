namespace LanternRoad.Core.Player;

/// <summary>The progress of one mission row, and whether its reward was taken.</summary>
public sealed class MissionData
{
    public MissionData()
    {
    }

    public MissionData(int id, int count, bool isReward) => (Id, Count, IsReward) = (id, count, isReward);

    public int Id { get; set; }
    public int Count { get; set; }
    public bool IsReward { get; set; }
}
