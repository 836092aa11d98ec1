namespace LanternRoad.ContentBuilder.Tables;

// What the checks are written in. Each takes the row, or the whole table, at which a fault is reported.
public sealed partial class TableContent
{
    /// <summary>0 and 1 mark an empty slot wherever a hero, an item or a piece of gear is named.</summary>
    public const int FirstId = 2;

    public void Require(object at, bool holds, string reason)
    {
        if (!holds)
            _build.Refuse(_origins[at].File, _origins[at].Line, reason);
    }

    public void RequireRow<TRow>(object at, RowTable<TRow> table, int index) where TRow : class, ITableRow, new() =>
        Require(at, table.Find(index) != null, $"{table.Name} has no row {index}");

    /// <summary>Ids below <see cref="FirstId"/> name nothing and pass.</summary>
    public void RequireOptionalRows<TRow>(object at, RowTable<TRow> table, params int[] indexes)
        where TRow : class, ITableRow, new()
    {
        foreach (var index in indexes.Where(index => index >= FirstId))
            RequireRow(at, table, index);
    }

    public void RequireText(object at, int id) => Require(at, Tables.o_String.Find(id) != null, $"there is no text {id}");

    /// <summary>A text that is shown without arguments.</summary>
    public void RequirePlainText(object at, int id)
    {
        RequireText(at, id);
        Require(at, Tables.o_String.Find(id)?.String_En?.Contains('{') != true, $"text {id} must hold no placeholder");
    }

    public void RequireHero(object at, int id) =>
        Require(at, Tables.o_CardPlayer.GetAllCardPlayer().Exists(hero => hero.ID == id), $"there is no hero {id} in play");

    public void RequireDialogue(object at, int group) =>
        Require(at, Tables.o_String_Chat.GetChatData(group).Count > 0, $"there is no dialogue {group}");

    /// <summary>Goods of a kind that this reward can grant; for a hero or a companion, <paramref name="id"/> names one.</summary>
    public void RequireGoods(object at, E_Goods_Type goods, E_Goods_Type[] grantable, int id = 0)
    {
        Require(at, grantable.Contains(goods), $"{goods} cannot be granted here, only {string.Join(", ", grantable)}");
        if (goods == E_Goods_Type.Card)
            RequireHero(at, id);
        if (goods == E_Goods_Type.CardNpc)
            RequireRow(at, Tables.o_Npc, id);
    }

    /// <summary>The weights of a summon that needs <paramref name="atLeast"/> rows to draw from.</summary>
    public void RequireOdds<TRow>(RowTable<TRow> table, Func<TRow, int> weight, Func<TRow, bool> drawable, int atLeast)
        where TRow : class, ITableRow, new()
    {
        foreach (var row in table.Rows)
        {
            Require(row, weight(row) >= 0, "Probablity must not be negative");
            Require(row, weight(row) <= 0 || drawable(row), "the player could not use this row, so its Probablity must be 0");
        }
        Require(table, table.Rows.Count(row => weight(row) > 0) >= atLeast, $"the summon needs {atLeast} rows with a Probablity");
    }
}
