/*
 * Eases the rig each late update towards the start marker while a start view runs, and otherwise
 * towards the average position of its targets. Both go through MoveTowards, which adds the offset,
 * applies the bounds and shares one velocity, so that field is zeroed when a start view begins or
 * ends. With two or more targets, FollowTargets also adjusts the zoom.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>The runner's camera rig: follows its targets inside a box, and can look at the start for a moment first.</summary>
public sealed class Camera2D(Camera camera) : Component
{
    public float minX = -10;
    public float maxX = 10;
    public float minY = -10;
    public float maxY = 10;

    /// <summary>The view is flat, so the depth bounds hold nothing back.</summary>
    public float minZ = -10;

    public float maxZ = 10;
    public Vector2 offset;
    public float followLag = 0.5f;
    public float introMoveSmoothTime = 0.7f;

    // With two or more targets the camera zooms to fit them.
    public float minCameraSize = 5;
    public float maxCameraSize = 10;
    public float cameraSizePadding = 5;
    public float zoomSpeed = 10;

    private const string StartMarkerName = "CameraStartPos_TMP";

    private readonly List<Node> targets = [];
    private Node? startPos;
    private Vector2 velocity;
    private float targetSize;
    private bool _isShowingStartPos;
    private Routine? _startPosRoutine;
    private Node? _tmpStartPos;

    public void SetTargets(params Node?[] nodes)
    {
        targets.Clear();
        Array.ForEach(nodes, AddTarget);
    }

    public void AddTarget(Node? target)
    {
        // A repeated target is skipped, as it would weigh twice in the average.
        if (target.Exists() && !targets.Contains(target))
            targets.Add(target);
    }

    public void RemoveTarget(Node target) => targets.Remove(target);

    public bool CanPerform() => targets.Count > 0;

    public Vector2 ApplyOffset(Vector2 point) => point + offset;

    /// <summary>Keeps the view inside the box. Where the box is too small, the view's left or bottom edge holds.</summary>
    public Vector2 Clamp(Vector2 point)
    {
        var half = new Vector2(camera.HalfWidth, camera.Size);
        return Vector2.Max(Vector2.Min(point, new Vector2(maxX, maxY) - half), new Vector2(minX, minY) + half);
    }

    public void ShowStartPosForSeconds(float duration, Vector2 position, float offsetX)
    {
        // The marker hangs beside the rig, if the rig has a parent, so it doesn't move along with
        // it.
        _tmpStartPos ??= (Node.Parent ?? Node).AddChild(StartMarkerName);
        _tmpStartPos.Position = position + new Vector2(offsetX, 0);
        startPos = _tmpStartPos;
        // A rig that isn't live only records the place, which ResetIntroState can still jump to.
        if (!IsLive)
            return;

        _startPosRoutine?.Stop();
        _startPosRoutine = StartRoutine(ShowStart(duration));
    }

    /// <summary>Ends a start view, and jumps to where the last one looked.</summary>
    public void ResetIntroState()
    {
        _startPosRoutine?.Stop();
        (_startPosRoutine, _isShowingStartPos, velocity) = (null, false, Vector2.Zero);
        // Goes straight there, without offset or bounds.
        if (_tmpStartPos.Exists())
            Node.Position = _tmpStartPos.Position;
    }

    protected override void OnLateUpdate()
    {
        // An intro time of 0 or less falls back to the normal lag.
        if (_isShowingStartPos && startPos.Exists())
            MoveTowards(startPos.Position, introMoveSmoothTime > 0 ? introMoveSmoothTime : followLag);
        else if (CanPerform())
            FollowTargets();
    }

    private Steps ShowStart(float duration)
    {
        (_isShowingStartPos, velocity) = (true, Vector2.Zero);
        yield return Wait.Seconds(duration);
        (_isShowingStartPos, _startPosRoutine, velocity) = (false, null, Vector2.Zero);
    }

    private void FollowTargets()
    {
        var (sum, min, max) = (Vector2.Zero, Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var target in targets)
            (sum, min, max) = (sum + target.Position, Vector2.Min(min, target.Position), Vector2.Max(max, target.Position));

        MoveTowards(sum / targets.Count, followLag);
        if (targets.Count < 2)
            return;

        targetSize = SizeThatFits(max - min);
        // Closes 1/zoomSpeed of the gap each frame, so a larger value zooms more slowly.
        camera.Size += (targetSize - camera.Size) / zoomSpeed;
    }

    private void MoveTowards(Vector2 point, float smoothTime) =>
        Node.Position = Numbers.SmoothDamp(Node.Position, Clamp(ApplyOffset(point)), ref velocity, smoothTime, Clock.Delta);

    /// <summary>
    /// Gives half the height of a view that holds the padded spread but doesn't outgrow the box.
    /// With a 20 by 20 box, padding 5, aspect 2 and a spread of 10 by 2, the view is 20 by 12 and
    /// would need 6, but at 5 it already fills the box's width, so the result is 5. The minimum and
    /// maximum camera size have the last word.
    /// </summary>
    private float SizeThatFits(Vector2 spread)
    {
        var box = new Vector2(maxX - minX, maxY - minY);
        var view = Vector2.Min(spread + new Vector2(2 * cameraSizePadding), box);
        var size = MathF.Max(view.Y, view.X / Screen.Aspect) / 2;
        var widest = box.X / Screen.Aspect / 2;
        return Math.Clamp(size > widest ? widest : MathF.Min(size, box.Y / 2), minCameraSize, maxCameraSize);
    }
}
