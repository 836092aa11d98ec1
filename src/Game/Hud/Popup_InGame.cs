namespace LanternRoad.Hud;

/// <summary>An empty popup for use during a run. Nothing opens it.</summary>
public sealed class Popup_InGame : UIBase
{
    public Node uiTrans = null!;

    protected override Node Build() => Kit.Screen(Kit.Spot(out uiTrans));
}
