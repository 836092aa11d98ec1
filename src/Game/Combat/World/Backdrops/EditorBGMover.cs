namespace LanternRoad.Combat.World;

/// <summary>Scrolls the backdrops without a run, to see how they move.</summary>
public sealed class EditorBGMover : Component
{
    public float speed;
    public Node? bgParents;
    public MoveBackground[] bgMovers = [];

    public void SetSpeed()
    {
        foreach (var mover in bgMovers)
            mover.SetSpeed(speed);
    }

    protected override void OnStart() => bgMovers = [.. bgParents?.GetAllBelow<MoveBackground>(includeHidden: true) ?? []];
}
