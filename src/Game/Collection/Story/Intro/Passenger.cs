namespace LanternRoad.Collection.Story;

/// <summary>Someone of the opening story who leaps onto the carriage as it passes.</summary>
/// <param name="walker">The figure on the road.</param>
/// <param name="rider">Its hidden double, on its seat.</param>
internal sealed class Passenger(Node walker, Node rider)
{
    private const float LeapSeconds = 0.35f;

    private readonly Vector2 _seat = rider.LocalPosition;

    public void BoardIfReached()
    {
        if (rider.ActiveSelf || !walker.ActiveSelf || rider.Position.X < walker.Position.X)
            return;

        walker.SetActive(false);
        rider.SetActive(true);
        rider.Position = walker.Position;
        rider.MoveLocalTo(_seat, LeapSeconds).Eased(Ease.OutBack);
    }

    public void ReturnToRoad() => walker.SetActive(walker.ActiveSelf || rider.ActiveSelf);

    public void LeaveSeat() => rider.SetActive(false);
}
