namespace LanternRoad.Desktop.Services;

/// <summary>Shows a service's own screen in front of the whole game, as a phone would.</summary>
static class Overlay
{
    const int CanvasOrder = 1000;

    public static T Show<T>(T view) where T : View
    {
        Runtime.Current.Root.AddChild(View.Create(view).Node.With(new Canvas { Order = CanvasOrder }));
        return view;
    }
}
