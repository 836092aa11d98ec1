namespace LanternRoad.Collection;

/// <summary>A blank page for smithing, which no chapter holds.</summary>
public sealed class Popup_MainBooksSub_Craft : UIBase
{
    protected override Node Build() => Kit.Screen();
}
