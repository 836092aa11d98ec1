/*
 * Pairs each stat with the icon, text and colours that SkillStatsLayout draws it with. Fixed looks
 * are shared static records, Gear recolours copies of some of them for gear tables, and Of makes a
 * look for an element on demand.
 */
namespace LanternRoad.Collection;

/// <summary>The icon, name and colours of a stat in a stat table.</summary>
public sealed record StatLook(string Icon, int NameId, StatLook.Palette Colors, ElementType? Element = null, string? Suffix = null)
{
    public readonly record struct Palette(Color Name, Color Value, Color NextValue, Color Bar);

    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above the palettes, and
    /// the palettes above the looks that use them.
    /// </summary>
    private static readonly Color Cyan = new(0, 1, 1);
    private static readonly Color Yellow = new(1, 0.922f, 0.016f);
    private static readonly Palette Cool = new(Cyan, new(0.5f, 0.8f, 1), Cyan, Cyan);
    private static readonly Palette Warm = new(new(1, 0.8f, 0.7f), new(1, 0.6f, 0.2f), new(1, 0.4f, 0), new(1, 0.5f, 0));
    private static readonly Palette Rust =
        new(new(0.8f, 0.7f, 0.6f), new(0.9f, 0.4f, 0.1f), new(0.7f, 0.2f, 0), new(0.8f, 0.3f, 0));

    public static readonly StatLook Attack = new("Gray", Texts.RowAttack, Rust);
    public static readonly StatLook Critical = new("Critical", Texts.RowCritical, Warm);
    public static readonly StatLook Mana = new("Mana", Texts.RowMana, Cool);
    /// <summary>Mana against its cap, named by its buff's picture.</summary>
    public static readonly StatLook ManaCap = new("Mana", Texts.BonusElement, Cool, Suffix: GameUtil.GetBuffPath(E_Buff_Type.Mana));
    public static readonly StatLook Health =
        new("Heart", Texts.StatHealth, new(Color.Red, new(1, 0.5f, 0.8f), Color.Red, Color.Red));
    public static readonly StatLook Shield = new("Shield", Texts.RowShield, Cool);

    /// <summary>The rows of a gear table, in order.</summary>
    public static readonly StatLook[] Gear =
    [
        Attack with { Colors = Warm }, Health, Mana, Critical with { Colors = Cool }, Shield,
        new("Element", Texts.RowCriticalChance, Cool with { NextValue = Yellow, Bar = Yellow }),
    ];

    /// <summary>
    /// The text is looked up at every read. An element's name follows after a colon; a suffix is
    /// used only when there is no element.
    /// </summary>
    public string Name =>
        GameUtil.GetDes(NameId) + (Element is { } element ? $":{GameUtil.GetElementName(element)}" : Suffix is null ? "" : $":{Suffix}");

    /// <summary>
    /// The icon is the sprite named like the enum member, and one colour fills all four places.
    /// </summary>
    public static StatLook Of(ElementType element)
    {
        var color = GameUtil.GetElementColor(element);
        return new($"{element}", Texts.BonusElement, new(color, color, color, color), element);
    }
}
