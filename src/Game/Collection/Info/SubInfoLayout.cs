namespace LanternRoad.Collection;

/// <summary>A row of the info sheet. It looks the same for every skill and bonus.</summary>
public sealed class SubInfoLayout : View
{
    private Image imageStar = null!;
    private Image imageIcon = null!;

    // A dim layer and two labels for a scene whose rows have words; these rows have none.
    private Node? dimUI { get; init; }
    private Label? textDesc { get; init; }
    private Label? textName { get; init; }

    public void Set(Table_Card_Data data) { }

    public void Set(E_Buff_Type data, float value) { }

    protected override Node Build() =>
        Kit.Card(Kit.Row(Kit.Icon(out imageStar, KitArt.Star, 48), Kit.Divider().Fill(), Kit.Icon(out imageIcon, "Book_Sprig", 36)));
}
