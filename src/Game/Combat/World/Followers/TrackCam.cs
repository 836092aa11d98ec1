namespace LanternRoad.Combat.World;

/// <summary>Keeps its node where a camera is.</summary>
public sealed class TrackCam : Component
{
    public Node? camToFollow;

    protected override void OnLateUpdate()
    {
        if (camToFollow.Exists())
            Node.Position = camToFollow.Position;
    }
}
