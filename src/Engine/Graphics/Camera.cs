namespace LanternRoad.Engine.Graphics;

/// <summary>An orthographic view of the world from its node's position and rotation, filling the canvas.</summary>
public class Camera : Component
{
    /// <summary>The live camera marked as main; none while that is switched off.</summary>
    public static Camera? Main => Live.Find(static camera => camera.IsMain);

    /// <summary>The live camera that paints last.</summary>
    public static Camera? Top => Live.Count > 0 ? Live[^1] : null;

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = Screen.Height / 2 / Sprite.ArtUnitsPerWorldUnit;

    public bool IsMain { get; init; }

    /// <summary>Cameras paint in rising depth.</summary>
    public int Depth { get; init; }

    /// <summary>Wipes out what earlier cameras painted; with none this camera paints over them.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>One bit for each node layer that it sees.</summary>
    public int VisibleLayers { get; set; } = ~0;

    public float HalfWidth => Size * Screen.Aspect;
    public Rect VisibleArea => Rect.Around(Node.Position, 2 * new Vector2(HalfWidth, Size));

    public Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateRotation(-Node.Rotation * Numbers.DegreesToRadians)
        * Matrix3x2.CreateScale(Screen.Height / 2 / Size);

    internal static List<Camera> Live => Runtime.Current.Service<List<Camera>>();

    public Vector2 WorldToCanvas(Vector2 point) => Vector2.Transform(point, View);

    public Vector2 CanvasToWorld(Vector2 point) => Node.Position + (point * (2 * Size / Screen.Height)).Rotated(Node.Rotation);

    protected override void OnEnable() => Live.Insert(Live.FindLastIndex(camera => camera.Depth <= Depth) + 1, this);

    protected override void OnDisable() => Live.Remove(this);
}
