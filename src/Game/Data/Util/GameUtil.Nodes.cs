namespace LanternRoad.Data;

public static partial class GameUtil
{
    private const int SortingOrdersPerUnit = 4;

    // What SetScreen last stored; nothing reads them.
    private static int _width = 1920;
    private static int _height = 1080;

    public static void SetScreen(int width, int height) => (_width, _height) = (width, height);

    /// <summary>Does nothing: the canvas has one size, whichever screen is open.</summary>
    public static void SetResolution(bool useCustom)
    {
    }

    /// <summary>What stands lower on the screen is drawn in front.</summary>
    public static int GetSortingOrder(float ypos) => -(int)(ypos * SortingOrdersPerUnit);

    public static float GetZPosInStage(float xyPos, int roomOrder) =>
        GameConfig.ZPerXYPos * xyPos + GameConfig.ZPerRoom * roomOrder;

    public static void ActiveUI(Component? uiElement, bool active)
    {
        if (uiElement.Exists())
            uiElement.Node.SetActive(active);
    }

    /// <summary>Sorts in place, nearest first.</summary>
    public static void ShuffleByDistance<T>(List<T> list, Node target) where T : Component
    {
        float Distance(T item) => Vector2.DistanceSquared(item.Node.Position, target.Position);
        list.Sort((a, b) => Distance(a).CompareTo(Distance(b)));
    }

    public static Node? FindChildRecursive(Node parent, string name) =>
        parent.Children.Select(child => child.Name == name ? child : FindChildRecursive(child, name))
            .FirstOrDefault(found => found != null);

    /// <summary>A point of the world in the local space of a node on the canvas.</summary>
    public static Vector2 WorldToCanvasPosition(Camera camera, Vector2 worldPos, Node canvasRectTransform) =>
        canvasRectTransform.ToLocal(camera.WorldToCanvas(worldPos));

    /// <summary>A new node at a random point of a disk.</summary>
    public static Node GetRandomPosition(Vector2 center, float diameter) =>
        SceneDirector.Active.AddChild("RandomPosition", center + Dice.InsideCircle * diameter / 2);

    public static Vector3 CalculatePosition(float x, float y) => CalculatePosition_New(new Vector3(x, y, 0));

    /// <summary>A point turned by <see cref="GameConfig.WorldRotation"/>.</summary>
    public static Vector3 CalculatePosition_New(Vector3 coordinatePosition)
    {
        var angles = Vector3.DegreesToRadians(GameConfig.WorldRotation);
        return Vector3.Transform(coordinatePosition, Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z));
    }
}
