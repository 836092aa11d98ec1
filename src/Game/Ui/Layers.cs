namespace LanternRoad.Ui;

/// <summary>Node layers: what cameras and physics masks select by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
    public const int Character = 6;
    public const int Card = 7;

    public static int Named(string name) => name switch
    {
        "UI" or "UI_Front" => Ui,
        "Character" => Character,
        "Card" => Card,
        _ => Default,
    };
}

/// <summary>Sorting layers, back to front.</summary>
public static class SortingLayers
{
    public const int Sky = -30;
    public const int Scenery = -20;
    public const int Dim = -10;
    public const int Default = 0;
    public const int Character = 10;
    public const int Foreground = 20;
    public const int Card = 30;
    public const int Ui = 40;
    public const int UiFront = 50;

    public static int Named(string name) => name switch
    {
        "Character" => Character,
        "Card" => Card,
        "UI" => Ui,
        "UI_Front" => UiFront,
        _ => Default,
    };
}
