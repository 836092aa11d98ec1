namespace LanternRoad.Engine.Scenes;

// Y points up, and angles are degrees counter-clockwise.
public sealed partial class Node
{
    private Matrix3x2 _worldMatrix = Matrix3x2.Identity;
    private bool _poseIsStale;

    public Vector2 LocalPosition
    {
        get;
        set => SetPose(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => SetPose(ref field, value);
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set => SetPose(ref field, value);
    }

    /// <summary>Turns the subtree to face the other way, anchors and all, without touching its scale.</summary>
    public bool Mirrored
    {
        get;
        set => SetPose(ref field, value);
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_poseIsStale)
            {
                _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _poseIsStale = false;
            }
            return _worldMatrix;
        }
    }

    /// <summary>In world units; below a screen canvas, in canvas units.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation * Parent.Handedness;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales down to here; a mirrored node counts as -1 in x.</summary>
    public Vector2 WorldScale => Parent is null ? SignedScale : SignedScale * Parent.WorldScale;

    private Vector2 SignedScale => Mirrored ? LocalScale with { X = -LocalScale.X } : LocalScale;

    private float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(SignedScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(LocalRotation * Numbers.DegreesToRadians);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    // A stale node has only stale nodes below it, which is why the walk may stop at one.
    private void InvalidatePose()
    {
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void SetWorldMatrix(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toLocal))
            return;

        var local = world * toLocal;
        var right = new Vector2(local.M11, local.M12);
        var up = new Vector2(local.M21, local.M22);
        var flipped = local.GetDeterminant() < 0;
        LocalPosition = local.Translation;
        LocalRotation = (flipped ? -right : right).AngleDegrees();
        LocalScale = new Vector2(flipped == Mirrored ? right.Length() : -right.Length(), up.Length());
    }
}
