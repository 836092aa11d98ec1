namespace LanternRoad.Engine.Animation;

/// <summary>Something wrong at a line of a rig's source.</summary>
public sealed class RigException(string rig, int line, string reason) : Exception(reason)
{
    public string Rig => rig;
    public int Line => line;
}
