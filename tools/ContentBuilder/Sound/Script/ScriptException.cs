namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A line of a sound source that makes no sense.</summary>
public sealed class ScriptException(int line, string reason) : Exception(reason)
{
    public int Line => line;
}
