namespace LanternRoad.Core.Services;

/// <summary>
/// Reads every node's position each frame, as a place for a debugger's conditional breakpoint. It reports nothing.
/// </summary>
public sealed class SceneNaNChecker : Component
{
    /// <summary>The names from the scene down to the node, joined by slashes.</summary>
    public static string GetPath(Node transform) => transform.ToString();

    protected override void OnCreate() => SceneDirector.Keep(Node);

    protected override void OnLateUpdate() => Visit(Runtime.Current.Root);

    private static void Visit(Node node)
    {
        _ = node.Position;
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
    }
}
