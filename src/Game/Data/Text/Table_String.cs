namespace LanternRoad.Data;

/// <summary>Every text, by id.</summary>
public sealed class Table_String(string name) : RowTable<Table_String_Data>(name)
{
    /// <summary>
    /// The file of the texts that say why the game cannot start, which the content ships a second time apart from the
    /// others, so that a damaged file of all the texts is still told of in the player's language.
    /// </summary>
    public const string RefusalsName = "String_Refusals";

    public Table_String()
        : this("String")
    {
    }

    /// <summary>
    /// The ids of <see cref="RefusalsName"/>: every text named Refused..., with the heading and the button of the screen
    /// that shows one.
    /// </summary>
    public static IReadOnlySet<int> RefusalIds => field ??= typeof(Texts).GetFields()
        .Where(text => text.Name.StartsWith("Refused", StringComparison.Ordinal))
        .Select(text => (int)text.GetRawConstantValue()!)
        .Concat([Texts.CannotStart, Texts.Quit])
        .ToHashSet();
}
