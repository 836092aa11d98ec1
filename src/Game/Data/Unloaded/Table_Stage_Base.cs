/*
 * Defines the rows of the Stage_Base table, fifteen cells keyed by Index, which run from music,
 * images and colours to the prices and tips for pizza and soda.
 */
namespace LanternRoad.Data;

/// <summary>Each row is the look and prices of a stage.</summary>
public sealed class Table_Stage_Base() : ValueTable<Table_Stage_Base_Data>("Stage_Base");

/// <summary>A row of <see cref="Table_Stage_Base"/>.</summary>
public struct Table_Stage_Base_Data : ITableRow
{
    public int Index;
    public string? StageBgm;
    public string? PopupLogoImage;
    public string? OpenPopupImage;
    public string? ProductBoxPrefab;
    public string? ProductBoxImage;
    public int NpcCount;
    public string? WorldMapColor;
    public string? Color1;
    public string? Color2;
    /// <summary>
    /// The prices and tips are ints, unlike the BigInteger amounts in Table_ProductPrice_Data, so
    /// none can exceed 2,147,483,647.
    /// </summary>
    public int PizzaPrice;
    public int PizzaBoxPrice;
    public int SodaPrice;
    public int PizzaTip;
    public int SodaTip;

    readonly int ITableRow.Key => Index;

    /// <summary>
    /// A new column needs its call at the same place in this chain as in the data, or the later
    /// cells shift.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref StageBgm).Cell(ref PopupLogoImage).Cell(ref OpenPopupImage).Cell(ref ProductBoxPrefab)
        .Cell(ref ProductBoxImage).Cell(ref NpcCount).Cell(ref WorldMapColor).Cell(ref Color1).Cell(ref Color2)
        .Cell(ref PizzaPrice).Cell(ref PizzaBoxPrice).Cell(ref SodaPrice).Cell(ref PizzaTip).Cell(ref SodaTip);
}
