/*
 * Builds three trigger colliders on child nodes, fits them to the solid and passes edge touches on
 * as wall grabs. OnCreate makes them, and InitOBstacle refits the edge pair and shows it again. A
 * landing that arms the drop hides that pair until the next InitOBstacle.
 */
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

// The triggers inside the solid: one along the top that feels a landing, and one in either end that offers a grab.
public partial class Obstacle
{
    private static readonly Vector2 TopSensorShare = new(0.95f, 0.6f);

    /// <summary>No sensor is thinner or lower than this.</summary>
    private const float ThinnestSensor = 0.01f;

    public RectCollider sensorCol = null!;
    public RectCollider edgeSensorLeft = null!;
    public RectCollider edgeSensorRight = null!;
    public float edgeSensorThickness = 0.08f;

    /// <summary>Of the solid's height, which a sensor never exceeds.</summary>
    public float edgeSensorHeightMul = 1.05f;

    public void OnEdgeTriggerEnter(Collider other, int dir)
    {
        if (GameManager.Instance is { enableWallGrab: true } tower && other == tower.playerCollider)
            tower.TryBeginWallGrab(dir, FaceX(dir), this);
    }

    private void EnsureTopSensor()
    {
        sensorCol ??= AddSensor("SensorTop", new ObstacleSensorTop(this));
        sensorCol.Size = solidCol.Size * TopSensorShare;
        // Raised by a quarter of the height so that it pokes out above the solid: at height 1 it
        // spans -0.05 to 0.55 around the centre, while the solid ends at 0.5.
        sensorCol.Offset = solidCol.Offset + new Vector2(0, solidCol.Size.Y / 4);
    }

    private void EnsureEdgeSensors()
    {
        edgeSensorLeft ??= AddSensor("EdgeL", new ObstacleEdgeSensor(this, dir: -1));
        edgeSensorRight ??= AddSensor("EdgeR", new ObstacleEdgeSensor(this, dir: 1));
        FitEdgeSensors();
    }

    private void FitEdgeSensors()
    {
        var solidHeight = solidCol.Size.Y;
        var height = solidHeight * edgeSensorHeightMul;
        // The default factor of 1.05 is thus cut to the solid's full height.
        height = height < ThinnestSensor ? ThinnestSensor : MathF.Min(height, solidHeight);
        var size = new Vector2(MathF.Max(ThinnestSensor, edgeSensorThickness), height);
        // Puts a sensor's outer edge flush with the solid's end: width 2 and thickness 0.08 give
        // 0.96, a span of 0.92 to 1.
        var toCorner = (solidCol.Size - size) / 2;
        edgeSensorLeft.Size = edgeSensorRight.Size = size;
        edgeSensorLeft.Offset = solidCol.Offset + toCorner with { X = -toCorner.X };
        edgeSensorRight.Offset = solidCol.Offset + toCorner;
    }

    private void ShowEdgeSensors(bool shown)
    {
        edgeSensorLeft.Node.SetActive(shown);
        edgeSensorRight.Node.SetActive(shown);
    }

    private RectCollider AddSensor(string name, Component listener)
    {
        // A node of its own lets an edge sensor be switched off without the solid or the top
        // sensor.
        var node = Node.AddChild(name);
        node.Add(listener);
        return node.Add(new RectCollider().AsSensor());
    }
}
