/*
 * Fixes the drawing order as numbers ten apart and turns some layer names into theirs.
 */
namespace LanternRoad.Ui;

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

    /// <summary>
    /// The match is exact, case included; a name not listed, such as "Sky", gives 0.
    /// </summary>
    public static int Named(string name) => name switch
    {
        "Character" => Character,
        "Card" => Card,
        "UI" => Ui,
        "UI_Front" => UiFront,
        _ => Default,
    };
}
