namespace LanternRoad.MiniGames.Pachinko;

/// <summary>Keeps a part of the board turning.</summary>
public sealed class PachinkoRotate : Component
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float rotationSpeed = 180;

    public bool isRotate = true;

    /// <summary>In its own space. A flat board turns only about the axis out of it, whose sign sets the way.</summary>
    public Vector3 rotationAxis = Vector3.UnitZ;

    public void SetRotate(bool value) => isRotate = value;

    public void SetSpeed(float speed) => rotationSpeed = speed;

    protected override void OnUpdate()
    {
        if (isRotate)
            Node.LocalRotation = Numbers.Wrap(Node.LocalRotation + MathF.Sign(rotationAxis.Z) * rotationSpeed * Clock.Delta, 360);
    }
}
