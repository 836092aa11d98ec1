namespace DashGame;

/// <summary>Publishes how far the animator on its node has moved and turned that node in each frame.</summary>
public sealed class AnimatorMotionProxy : Component
{
    private Animator? _anim;
    private Vector2 _position;
    private float _rotation;

    /// <summary>The step and the turn in degrees. The node is put back, so applying them is up to the listener.</summary>
    public event Action<Vector2, float>? OnRootMotion;

    internal Animator? Animator => _anim;

    protected override void OnCreate() => _anim = Node.Get<Animator>();

    // Animators run between the update and the late update.
    protected override void OnUpdate() => (_position, _rotation) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnLateUpdate()
    {
        var (step, turn) = (Node.LocalPosition - _position, Node.LocalRotation - _rotation);
        (Node.LocalPosition, Node.LocalRotation) = (_position, _rotation);
        OnRootMotion?.Invoke(step, turn);
    }
}
