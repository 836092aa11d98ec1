/*
 * Holds one package line; lines with the same GroupId form a package.
 */
namespace LanternRoad.Data;

/// <summary>One line of a package.</summary>
public sealed class Table_Package_Data : ITableRow
{
    public int Index;
    public int GroupId;
    public int ItemId;
    public int ItemValue;

    /// <summary>0 leaves the line out.</summary>
    public int Display;

    /// <summary>
    /// Ascending position within the group; lines with equal values keep their row order.
    /// </summary>
    public int Sort;
    public E_Goods_Type Type;
    public int Text;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref GroupId).Cell(ref ItemId).Cell(ref ItemValue).Cell(ref Display).Cell(ref Sort)
        .Cell(ref Type).Cell(ref Text);
}
