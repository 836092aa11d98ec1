namespace LanternRoad.Desktop.Services;

/// <summary>Shows a service's own screen in front of the whole game, as a phone would, and keeps the back key from it.</summary>
internal sealed class Overlay : Component
{
    private const int CanvasOrder = 1000;

    public static T Show<T>(T view) where T : View
    {
        Runtime.Current.Root.AddChild(View.Create(view).Node.With(new Canvas { Order = CanvasOrder }).With(new Overlay()));
        return view;
    }

    protected override void OnEnable() => UIManager.Instance.Enabled = false;

    protected override void OnDisable() => UIManager.Instance.Enabled = true;
}
