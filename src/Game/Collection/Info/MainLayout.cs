namespace LanternRoad.Collection;

/// <summary>The head of the info sheet. It looks the same for everyone.</summary>
public sealed class MainLayout : View
{
    private Image imageIcon = null!;
    private Image imageBG = null!;

    /// <summary>Stars for a scene that gives the head some; the sheet shows none.</summary>
    private StartLayout? startLayout { get; init; }

    /// <summary>Called with the choice to join or leave; the head offers neither yet.</summary>
    private Action<bool>? onEquip { get; init; }

    public void Set(Table_CardPlayer_Data data, bool hasitem, Action<bool>? onequip) { }

    public void Set(Table_Npc_Data data, bool hasitem, Action<bool>? onequip) { }

    protected override Node Build() =>
        Kit.Picture(out imageBG, "Book_Wreath").Size(220).Holding(Kit.Icon(out imageIcon, "Icon_Lantern", 120));
}
