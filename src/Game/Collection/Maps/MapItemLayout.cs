namespace LanternRoad.Collection;

/// <summary>An empty slot on the map.</summary>
public sealed class MapItemLayout : BaseLayout
{
    protected override Node Build() => Kit.Slot(80);
}
