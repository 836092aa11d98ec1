namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>Something wrong at a line of an SVG source.</summary>
public sealed class SvgException(string file, int line, string reason) : Exception(reason)
{
    public string File => file;
    public int Line => line;

    /// <summary>Runs <paramref name="work"/>; a fault in its SVG refuses the build and gives null.</summary>
    public static T? Refusing<T>(ContentBuild build, Func<T> work) where T : class
    {
        try
        {
            return work();
        }
        catch (SvgException fault)
        {
            build.Refuse(fault.File, fault.Line, fault.Message);
            return null;
        }
    }
}
