namespace LanternRoad.MiniGames.Runner;

/// <summary>The settings of a dotted line that would show the way ahead. It draws nothing by itself.</summary>
public sealed class GuideDottedLine : Component
{
    public Hero? hero;
    public ObstacleGenerator? obstacleGenerator;
    public Polyline? line;
    public float startAheadX = 2;
    public float endAheadX = 16;
    public int segments = 20;
    public float ySmooth = 8;
    public bool cutByObstacle = true;
    public float probeHalfHeight = 0.35f;
    public float probeStepX = 0.35f;
    public bool autoTile = true;
    public float tilePerUnit = 1.2f;
}
