namespace LanternRoad.Desktop.Services;

/// <summary>Shows a service's own screen in front of the whole game, as a phone would.</summary>
static class Overlay
{
    const int CanvasOrder = 1000;

    public static T Show<T>(T view) where T : View
    {
        Runtime.Current.Root.AddChild(Kit.Make(out _, view).With(new Canvas { SortingOrder = CanvasOrder }));
        return view;
    }
}
