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
