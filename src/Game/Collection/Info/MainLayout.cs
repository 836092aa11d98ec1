namespace LanternRoad.Collection;

/// <summary>The head of the info sheet. It looks the same for everyone.</summary>
public sealed class MainLayout : View
{
    public void Set(Table_CardPlayer_Data data, bool hasitem, Action<bool>? onequip) { }

    public void Set(Table_Npc_Data data, bool hasitem, Action<bool>? onequip) { }

    protected override Node Build() => Kit.Picture("Book_Wreath").Size(220).Holding(Kit.Icon("Icon_Lantern", 120));
}
