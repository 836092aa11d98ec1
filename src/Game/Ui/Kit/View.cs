namespace LanternRoad.Ui;

/// <summary>A popup, cell or widget that builds its own nodes from the kit.</summary>
public abstract class View : Component
{
    /// <summary>Builds a view that is not yet in any scene.</summary>
    public static T Create<T>() where T : View, new() => Create(new T());

    /// <summary>Builds a view that the caller has already set up, for views that come in several shapes.</summary>
    public static T Create<T>(T view) where T : View
    {
        var root = view.Build();
        root.Name = view.GetType().Name;
        root.Add(view);
        view.OnBuilt();
        return view;
    }

    /// <summary>Returns the view's nodes and fills its fields. The view is put on the returned node afterwards.</summary>
    protected virtual Node Build() => Kit.Stack();

    /// <summary>Runs once the view has its node, before it is first shown.</summary>
    protected virtual void OnBuilt()
    {
    }
}
