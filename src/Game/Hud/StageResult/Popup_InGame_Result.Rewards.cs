/*
 * Pays out a cleared tier: SetReward has Claim pick, grant and record the rewards, then shows them
 * on the shared receipt, or goes straight on when there are none. After that it runs the caller's
 * callback and then the tutorial. SetUI calls SetExp from that callback. Claim moves the stage's
 * record, so whatever is drawn afterwards must read the record again, as SetUI does.
 */
namespace LanternRoad.Hud;

// The payout: the tier's rewards, their receipt, and the party's experience.
public sealed partial class Popup_InGame_Result
{
    /// <summary>
    /// Indexed by tier, 0 to 2. Main is left out because it holds one row per tier, which Claim
    /// pays separately.
    /// </summary>
    private static readonly E_RewardType[] TierRewards = [E_RewardType.Basic, E_RewardType.Specialx1, E_RewardType.Specialx2];

    /// <summary>The stage's record after each tier. A tier can be claimed while the record equals its number.</summary>
    private static readonly int[] RecordAfterTier = [1, 2, 10];

    /// <summary>Grants what the tier has left to give, and runs <paramref name="finish"/> once, after any receipt.</summary>
    public void SetReward(
        int stage, int tier, int record, Dictionary<E_RewardType, List<Table_StageReward_Data>>? rows, Action finish)
    {
        // Rewards are granted and recorded here, before the receipt opens, so closing it pays
        // nothing. Without rows Claim is skipped, and neither the record nor a mission moves.
        var entries = rows is { Count: > 0 } ? Claim(stage, tier, record, rows) : [];
        if (entries.Count == 0)
        {
            Finish();
            return;
        }

        Ui.PlayGameUI(false, false);
        SaveTutorialBeforeReceipt(tier);
        var receipt = Ui.popup_RewardItem;
        receipt.SetUI(entries, 0, null);
        receipt.CloseCB = _ =>
        {
            // Cleared first, so that a later close of the shared receipt cannot run this payout's
            // ending again.
            receipt.CloseCB = null;
            Finish();
        };

        void Finish()
        {
            finish();
            ContinueTutorial(tier);
        }
    }

    /// <summary>Pays the experience and counts the kills that the run holds; the counters stay as they are.</summary>
    public void SetExp()
    {
        var (exp, kills) = (User.GetExp, User.GetClearMonstger);
        User.UpdateMission(E_Mission_ID.ClearMonster, kills);

        var party = User.GetFiltertPlayerCardEquips();
        expText.Text = $"+{exp:N0} per.{party.Count}";
        SetExpLayout();
        // Each hero gets the full amount, not a share: 120 for a party of 3 pays 360 in total. The
        // ids must be distinct, or ToDictionary throws.
        User.SaveCardPlayerData(party.ToDictionary(id => id, _ => exp), _ =>
        {
            Ui.mainUI.OnUpdatePlayerIndicator(-1);
            SetExpLayout();
        });
    }

    public void SetExpLayout()
    {
        var party = User.GetFiltertPlayerCardEquips();
        heroLayouts.Grow(heroPrefab, party.Count, shown: false);
        // Cells past the party are hidden but kept: with 5 cells and a party of 3, cells 3 and 4
        // go dark.
        for (var i = 0; i < heroLayouts.Count; i++)
        {
            var cell = heroLayouts[i];
            cell.Node.SetActive(i < party.Count);
            if (i >= party.Count)
                continue;

            if (cell.Node.Parent != heroPrefab.Node.Parent)
                heroPrefab.Node.Parent?.AddChild(cell.Node);
            cell.Node.SiblingIndex = i;
            cell.SetHeroEquip(party[i], false, null);
        }
    }

    private static List<Table_StageReward_Data> RowsOf(
        Dictionary<E_RewardType, List<Table_StageReward_Data>> rows, E_RewardType type) => rows.GetValueOrDefault(type) ?? [];

    private static S_Reward RewardOf(Table_StageReward_Data row) => new(row.RewardId, row.RewardCount);

    private static Dictionary<E_Goods_Type, S_Reward> Claim(
        int stage, int tier, int record, Dictionary<E_RewardType, List<Table_StageReward_Data>> rows)
    {
        // With record 1, tier 1 pays the Specialx1 rows and Main row 1, then sets the record to 2.
        // Beating tier 1 again pays nothing, while tier 0 pays its Basic rows on every clear.
        var isFirstClear = record == tier;
        var entries = new Dictionary<E_Goods_Type, S_Reward>();
        if (isFirstClear || tier == 0)
        {
            foreach (var row in RowsOf(rows, TierRewards[tier]))
                entries[row.RewardItem] = RewardOf(row);
        }

        if (isFirstClear && RowsOf(rows, E_RewardType.Main).ElementAtOrDefault(tier) is { } main)
            entries[main.RewardItem] = RewardOf(main);

        foreach (var (type, reward) in entries)
            Grant(type, reward);
        if (isFirstClear)
            User.ChangeRewardCount(stage, RecordAfterTier[tier]);
        User.UpdateMission(tier == 0 ? E_Mission_ID.ClearCount : E_Mission_ID.ClearBoss, 1);
        return entries;
    }

    private static void Grant(E_Goods_Type type, S_Reward reward)
    {
        switch (type)
        {
            case E_Goods_Type.Gem or E_Goods_Type.Coin or E_Goods_Type.ExpCard
                or E_Goods_Type.TicketNpc or E_Goods_Type.TicketWeapon or E_Goods_Type.TicketHero:
                User.UpdateGoods(type, reward.itemcount);
                break;
            case E_Goods_Type.Card:
                User.SavePlayerCount(new() { [reward.itemid] = 1 });
                break;
            case E_Goods_Type.CardNpc:
                User.SaveNpcCountData(reward.itemid, 1);
                break;
        }
    }
}
