namespace LanternRoad.MiniGames.Pachinko;

/// <summary>Keeps a part of the board turning.</summary>
public sealed class PachinkoRotate : Component
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float rotationSpeed = 180;

    public bool isRotate = true;

    public void SetRotate(bool value) => isRotate = value;

    public void SetSpeed(float speed) => rotationSpeed = speed;

    protected override void OnUpdate()
    {
        if (isRotate)
            Node.LocalRotation = Numbers.Wrap(Node.LocalRotation + rotationSpeed * Clock.Delta, 360);
    }
}
