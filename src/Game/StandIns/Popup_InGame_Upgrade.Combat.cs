/*
 * Completes each upgrade step by calling its end callback before returning, so callers must be
 * ready to go on at once; buildcb is not called.
 */
namespace LanternRoad.Hud;

public partial class Popup_InGame_Upgrade
{
    public enum UpgradeType { DefaultSkill }

    public void SetPlayerUI(Action endcb, bool enableRefreshButtons, Action<int> buildcb) => endcb();
    public void SetDefaultSkill(int npcid, Action cb, UpgradeType type) => cb();
    public void SetConsumeItem(int npcid, Action endcb) => endcb();
}
