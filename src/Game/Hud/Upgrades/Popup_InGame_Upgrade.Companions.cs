/*
 * Fills the upgrade screen for one companion: SetupBuffs opens it, deals the buffs to the cards
 * and draws the figure. The arrows and SwitchOn call SetupBuffs again instead of patching the
 * view, so cards, listeners and texts are renewed together. The stored id, callback and type let
 * SwitchOn repeat the call.
 */
namespace LanternRoad.Hud;

// The view that switches a companion's buffs on. The mini-game choice never leads here.
public sealed partial class Popup_InGame_Upgrade
{
    public void SetConsumeItem(int npcid, Action? endcb) => SetupBuffs(npcid, endcb, UpgradeType.ConsumeItem);

    public void SetupBuffs(int npcid, Action? endcb, UpgradeType type)
    {
        // An unknown id returns before Open, so the screen and its stored state stay untouched.
        if (TableManager.Npc.Find(npcid) is not { } npc)
            return;

        Open();
        ShowView(UpgradeType.ConsumeItem);
        confrimPanel.SetActive(false);
        (_currentType, _pId, _endCb) = (type, npcid, endcb);
        closeBtn.SetListener(() =>
        {
            ClosePopup();
            endcb?.Invoke();
        });
        leftBtn.SetListener(() => SetupBuffs(GetAdjacentNpcId(npcid, toLeft: true), endcb, type));
        rightBtn.SetListener(() => SetupBuffs(GetAdjacentNpcId(npcid, toLeft: false), endcb, type));
        leftBtn.Button.Interactable = rightBtn.Button.Interactable = User.NpcList.Count > 1;

        var buffs = NpcManager.Instance.GetNpcLevelBuffs(npc.NpcType, npc).ToList();
        Deal(buffs, (card, buff, _) => card.SetBuffs(npc, buff.Key, buff.Value, SwitchOn));
        ShowCompanion(npc);
    }

    /// <summary>The previous or next of the owned companions that this view is for, round and round.</summary>
    public int GetAdjacentNpcId(int currentId, bool toLeft)
    {
        var ids = User.NpcList.Keys
            .Where(id => TableManager.Npc.Find(id) is { } npc
                && GameUtil.GetMiniGameBuff(npc.NpcType) == E_MiniGameType.ConsumeItem)
            .Order().ToList();
        if (ids.Count == 0)
            return currentId;

        var index = ids.IndexOf(currentId);
        if (index < 0)
            return toLeft ? ids[^1] : ids[0];
        // Adding Count - 1 steps left without a negative remainder: in [3, 5, 8], left of 3 is (0
        // + 2) % 3 = 2, so 8, and right of 8 is (2 + 1) % 3 = 0, so 3.
        return ids[(index + (toLeft ? ids.Count - 1 : 1)) % ids.Count];
    }

    private void SwitchOn(Table_Npc_Data npc, E_Buff_Type buff)
    {
        User.AddNpcBuff(npc.ID, buff);
        SetupBuffs(_pId, _endCb, _currentType);
    }

    private void ShowCompanion(Table_Npc_Data npc)
    {
        var level = User.GetNpcLevel(npc.ID);
        playerUI.SetActive(true);
        playerInfo.SetActive(false);
        stand.Node.SetActive(true);
        stand.SpawnOrReuseNpc(npc);
        // Switched on again because the hero pick hides the stars when it opens.
        startLayout.Node.SetActive(true);
        startLayout.SetUI(level);
        nameText.Text = $"{GameUtil.GetDes(npc.Name)} Lv.{level}";
        buffText.Text = GameUtil.GetBuffInfoList();
    }
}
