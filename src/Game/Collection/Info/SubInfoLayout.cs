namespace LanternRoad.Collection;

/// <summary>A row of the info sheet. It looks the same for every skill and bonus.</summary>
public sealed class SubInfoLayout : View
{
    public void Set(Table_Card_Data data) { }

    public void Set(E_Buff_Type data, float value) { }

    protected override Node Build() =>
        Kit.Card(Kit.Row(Kit.Icon(KitArt.Star, 48), Kit.Divider().Fill(), Kit.Icon("Book_Sprig", 36)));
}
