namespace LanternRoad.Collection;

/// <summary>An empty slot for a counted item.</summary>
public sealed class ItemsLayout : BaseLayout
{
    public void SetUI(int id, int count) { }

    protected override Node Build() => Kit.Slot(80);
}
