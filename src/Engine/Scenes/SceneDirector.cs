namespace LanternRoad.Engine.Scenes;

/// <summary>Loads scenes. A scene is a node below the root, filled by the code registered for it.</summary>
public static class SceneDirector
{
    private static State Scenes => Runtime.Current.Service<State>();

    /// <summary>Raised with the scene's name, after its create hooks and before its start hooks.</summary>
    public static event Action<string>? Loaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    /// <summary>The scene last loaded in place of the others, and the home of objects that have no other parent.</summary>
    public static Node Active => Scenes.Filling ?? (Scenes.Open.Count > 0 ? Scenes.Open[0] : Runtime.Current.Root);

    /// <param name="build">Fills the scene's node, which is attached afterwards; so no hook sees a half-built scene.</param>
    public static void Register(string name, int buildIndex, Action<Node> build) => Scenes.Known.Add(new Recipe(name, buildIndex, build));

    /// <summary>
    /// Loads a scene in place of all open ones: one asked for in a frame at that frame's end, once it has been drawn, so
    /// that the frame after it shows the scene; any other at the start of the next frame.
    /// </summary>
    public static Operation Load(int buildIndex) => Begin(Scenes.Known.Single(recipe => recipe.BuildIndex == buildIndex), additive: false);

    public static Operation Load(string name, bool additive = false) => Begin(Scenes.Known.Single(recipe => recipe.Name == name), additive);

    /// <summary>
    /// Fills the node of a scene that is to be loaded in place of the others, now, where a frame has time to spare. The
    /// next load of that scene attaches it, and its hooks run only then; a load of any other scene throws it away.
    /// </summary>
    public static void BuildAhead(int buildIndex)
    {
        var recipe = Scenes.Known.Single(known => known.BuildIndex == buildIndex);
        Scenes.Ahead = (recipe, Fill(recipe, isHome: true));
    }

    /// <summary>Moves a node out of its scene, so that it outlives every load.</summary>
    public static void Keep(Node node) => node.SetParent(Runtime.Current.Root, keepWorldPose: true);

    public static T? Find<T>(bool includeHidden = false) where T : class => Runtime.Current.Root.GetBelow<T>(includeHidden);

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class => Runtime.Current.Root.GetAllBelow<T>(includeHidden);

    /// <summary>Opens the scenes asked for so far, in the order they were asked for; one that a scene's hooks ask for waits.</summary>
    internal static void OpenAsked()
    {
        var asked = Scenes.Asked;
        for (var waiting = asked.Count; waiting > 0 && asked.TryDequeue(out var load); waiting--)
        {
            Log.Guard(static load =>
            {
                Open(load.Recipe, load.Additive);
                load.Operation.Complete();
            }, load);
        }
    }

    private static Operation Begin(Recipe recipe, bool additive)
    {
        var operation = new Operation();
        Scenes.Asked.Enqueue(new AskedLoad(recipe, additive, operation));
        Runtime.Current.MainThread.Post(OpenAsked);
        return operation;
    }

    private static void Open(Recipe recipe, bool additive)
    {
        var ahead = !additive && Scenes.Ahead is { } built && built.Recipe == recipe ? built.Node : null;
        if (!additive)
        {
            Scenes.Ahead = null;
            Scenes.Open.ForEach(scene => scene.DestroyNow());
            Scenes.Open.Clear();
        }

        var node = ahead ?? Fill(recipe, isHome: !additive);
        Scenes.Open.Add(node);
        node.SetParent(Runtime.Current.Root);
        foreach (var listener in Delegate.EnumerateInvocationList(Scenes.Loaded))
            Log.Guard(listener, recipe.Name);
    }

    /// <param name="isHome">The scene is to be loaded in place of the others, so it is already the home of objects that have no other parent.</param>
    private static Node Fill(Recipe recipe, bool isHome)
    {
        var node = new Node(recipe.Name);
        Scenes.Filling = isHome ? node : null;
        try
        {
            recipe.Build(node);
        }
        finally
        {
            Scenes.Filling = null;
        }
        return node;
    }

    private sealed record Recipe(string Name, int BuildIndex, Action<Node> Build);

    private sealed record AskedLoad(Recipe Recipe, bool Additive, Operation Operation);

    private sealed class State
    {
        public readonly List<Recipe> Known = [];
        public readonly List<Node> Open = [];
        public readonly Queue<AskedLoad> Asked = [];
        public Action<string>? Loaded;
        public Node? Filling;
        public (Recipe Recipe, Node Node)? Ahead;
    }
}
