/*
 * Lists a group's displayed lines in ascending Sort; an unknown group gives an empty list.
 */
namespace LanternRoad.Data;

/// <summary>What the shop's packages hold.</summary>
public sealed class Table_Package() : RowTable<Table_Package_Data>("Package")
{
    public List<Table_Package_Data> GetPackagesData(int groupid) =>
        [.. Rows.Where(line => line.GroupId == groupid && line.Display != 0).OrderBy(line => line.Sort)];
}
