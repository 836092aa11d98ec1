/*
 * Fills a handful of reused cells with row after row of the game's tables and audits the cell
 * after each fill. The outer loop switches the language and the inner one walks the rows, and
 * faults gather in one set. Nothing is asserted until every language has been tried, so one
 * failure lists all the faults found.
 */
namespace LanternRoad.Game.Tests.Ui;

/// <summary>Shots show a few rows of each table; these put every row into its cell, in every language.</summary>
public sealed class CellContentTests : LobbyFixture
{
    /// <summary>
    /// A set, so a fault that recurs in many rows is reported once.
    /// </summary>
    private readonly SortedSet<string> _faults = [];

    [Fact]
    public void Every_skill_and_companion_bonus_fits_its_row()
    {
        Show(Kit.Page("", CommonLayout.Make(out var row, CellShape.Row), CommonLayout.Make(out var skill, CellShape.Skill)));
        InEveryLanguage(() =>
        {
            Check(skill, TableManager.Card.Rows, skill.SetUI);
            Check(row, TableManager.CardPlayer.Rows, hero => row.SetUI(hero.ElementType, hero.ElementPower));
            Check(row, TableManager.Npc.Rows, npc => row.SetUI(npc.BuffTarget, npc));
            // An npc type without an entry in the map gives an empty list and no check.
            foreach (var npc in TableManager.Npc.Rows)
                Check(row, GameUtil.npcBuffMap.GetValueOrDefault(npc.NpcType, []), kind => row.SetUI(kind, npc));
        });
    }

    [Fact]
    public void Every_reward_fits_the_receipt()
    {
        // One reward makes the receipt build exactly one cell, which is then refilled directly.
        Ui.popup_RewardItem.SetUI(new Dictionary<int, int> { [GameConfig.MoneyIndex] = 1 }, 0, null);
        var cell = Ui.popup_RewardItem.ShownRewards.Single();
        InEveryLanguage(() =>
        {
            Check(cell, Enum.GetValues<E_Goods_Type>(), kind => cell.SetUI(kind, new S_Reward(0, 500_000)));
            Check(cell, TableManager.CardPlayer.Rows, hero => cell.SetUI(E_Goods_Type.Card, new S_Reward(hero.ID, 1)));
            Check(cell, TableManager.Npc.Rows, npc => cell.SetUI(E_Goods_Type.CardNpc, new S_Reward(npc.ID, 1)));
            // Gear carries its index in the second value of the reward, where heroes and npcs have
            // theirs in the first.
            Check(cell, TableManager.Equipments.Rows, gear => cell.SetUI(E_Goods_Type.ProductItem, new S_Reward(0, gear.Index)));
            Check(cell, TableManager.Item.Rows, item => cell.SetItemReward(item.Index, 99));
        });
    }

    private void InEveryLanguage(Action check)
    {
        foreach (var language in Enum.GetValues<Language>().Except([Language.None]))
        {
            UserData.Instance.UserSettingData.SetLanguage(language);
            check();
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private void Check<T>(CommonLayout cell, IEnumerable<T> rows, Action<T> fill)
    {
        foreach (var row in rows)
        {
            // The audit must follow each fill, because the next row overwrites the same cell.
            fill(row);
            _faults.UnionWith(ScreenAudit.Of(cell.Node));
        }
    }
}
