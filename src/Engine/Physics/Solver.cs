/*
 * Copies vectors field by field between the engine's type and the physics library's, without
 * scaling, and turns engine vectors by an angle.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace LanternRoad.Engine.Physics;

/// <summary>Conversions between the engine's vectors and the solver's.</summary>
internal static class Solver
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Counter-clockwise with y up: (1, 0) turned by pi/2 gives about (0, 1).
    /// </summary>
    public static Vector2 Turned(this Vector2 vector, float radians)
    {
        if (radians == 0)
            return vector;

        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
