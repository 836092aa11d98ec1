namespace LanternRoad.Combat.World;

/// <summary>Takes the depth from the room and from a point offset from the node, for a part above the ground.</summary>
public sealed class Positioner_Part : Positioner_Base
{
    public Vector2 addPos;

    public override void AdjustPosition(int roomOrder)
    {
        base.AdjustPosition(roomOrder);
        Depth = GameUtil.GetZPosInStage(position!.Position.Y + addPos.Y, roomOrder);
    }
}
