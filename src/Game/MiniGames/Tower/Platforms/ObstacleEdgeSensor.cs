namespace DashGame;

/// <summary>Tells a platform what enters the sensor in its left (-1) or right (1) end.</summary>
public sealed class ObstacleEdgeSensor(Obstacle host, int dir) : Component, ITriggerListener
{
    public void OnOverlapBegin(Collider other) => host.OnEdgeTriggerEnter(other, dir < 0 ? -1 : 1);
}
