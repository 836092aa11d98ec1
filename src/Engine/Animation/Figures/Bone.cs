namespace LanternRoad.Engine.Animation;

/// <summary>What a clip can do to a bone. Rigs share the drawing's axes: y runs down and turns run clockwise.</summary>
public enum BoneMotion
{
    X,
    Y,

    /// <summary>In degrees.</summary>
    Turn,
    Wide,
    Tall,
    Alpha,
}

/// <summary>A joint of a rig, which moves the parts drawn on it and the bones below it.</summary>
/// <param name="Parent">The index of an earlier bone; -1 for none.</param>
/// <param name="Hidden">Its parts show only while a clip raises its alpha.</param>
public sealed record Bone(string Name, int Parent, Vector2 Pivot, bool Hidden)
{
    public const int Motions = (int)BoneMotion.Alpha + 1;

    public float RestOf(BoneMotion motion) => motion switch
    {
        BoneMotion.Wide or BoneMotion.Tall => 1,
        BoneMotion.Alpha => Hidden ? 0 : 1,
        _ => 0,
    };

    /// <summary>Places every bone, given the <see cref="Motions"/> values of each in turn.</summary>
    public static void Place(ReadOnlySpan<Bone> bones, ReadOnlySpan<float> pose, Span<BonePlace> places)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var values = pose.Slice(i * Motions, Motions);
            var matrix = Matrix3x2.CreateTranslation(-bones[i].Pivot)
                * Matrix3x2.CreateScale(values[(int)BoneMotion.Wide], values[(int)BoneMotion.Tall])
                * Matrix3x2.CreateRotation(float.DegreesToRadians(values[(int)BoneMotion.Turn]));
            matrix.Translation += bones[i].Pivot + new Vector2(values[(int)BoneMotion.X], values[(int)BoneMotion.Y]);

            var parent = bones[i].Parent < 0 ? new BonePlace(Matrix3x2.Identity, 1) : places[bones[i].Parent];
            places[i] = new BonePlace(matrix * parent.Matrix, values[(int)BoneMotion.Alpha] * parent.Alpha);
        }
    }
}

/// <summary>Where a pose has put a bone's parts, within the drawing.</summary>
public readonly record struct BonePlace(Matrix3x2 Matrix, float Alpha);
