namespace DashGame;

/// <summary>Tells a platform what enters the sensor along its top.</summary>
public sealed class ObstacleSensorTop(Obstacle host) : Component, ITriggerListener
{
    public void OnOverlapBegin(Collider other) => host.OnSensorTriggerEnter(other);
}
