namespace LanternRoad.ContentBuilder.Code;

/// <summary>Checks that every picture and clip which the game's code asks for has been built.</summary>
public static class CodeStep
{
    public static void Run(ContentBuild build, string codeDir)
    {
        var assets = BuiltAssets.Of(build);
        var quoted = new QuotedNames(build, assets);
        foreach (var file in Directory.GetFiles(codeDir, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            quoted.Check(file);
        new ComposedNames(build, assets).Check();
    }
}
