namespace LanternRoad.Core.Services;

/// <summary>A first sketch of picking things in the world: it tells when widgets are in the way, and picks nothing.</summary>
public sealed class InputHandler
{
    /// <summary>How many widgets always lie under the pointer, and so do not count.</summary>
    public int fixedUICount { get; init; } = 3;

    public bool IsUITouched() =>
        SceneDirector.FindAll<Box>()
            .Count(box => box.BlocksPointer && box.Contains(box.Node.FromCanvas(Touches.Position))) > fixedUICount;

    public void OnTouch(Vector2 position) => IsUITouched();

    public void CheckRaycastTarget() => Camera.Main?.CanvasToWorld(Touches.Position);

    public void CheckRaycastTarget2D(Vector2 position)
    {
    }
}
