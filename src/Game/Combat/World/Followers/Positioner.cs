namespace LanternRoad.Combat.World;

/// <summary>Takes the depth from the height of its "Position" child, or else its own, whatever the room.</summary>
public sealed class Positioner : Positioner_Base
{
    private const string MarkerName = "Position";

    public override void SetPosition() => position = Node.Children.FirstOrDefault(child => child.Name == MarkerName) ?? Node;

    public override void AdjustPosition(int roomOrder)
    {
        base.AdjustPosition(roomOrder);
        Depth = GameUtil.GetZPosInStage(position!.Position.Y, 0);
    }
}
