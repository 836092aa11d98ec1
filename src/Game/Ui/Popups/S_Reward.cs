namespace LanternRoad.Ui;

/// <summary>A reward, read by the goods kind it is filed under.</summary>
/// <param name="itemid">For a hero or companion, its id.</param>
/// <param name="itemcount">The amount; for gear, the index of its row.</param>
public record struct S_Reward(int itemid, int itemcount);
