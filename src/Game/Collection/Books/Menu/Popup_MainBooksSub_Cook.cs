namespace LanternRoad.Collection;

/// <summary>A blank page for cooking, which no chapter holds.</summary>
public sealed class Popup_MainBooksSub_Cook : UIBase
{
    protected override Node Build() => Kit.Screen();
}
