/*
 * Decides whether gear can still be upgraded and what each melted piece costs.
 */
namespace LanternRoad.Lobby;

/// <summary>The rules of upgrading gear.</summary>
public static class GearForge
{
    /// <summary>
    /// True when the lookup by index and grade returns the piece's own row.
    /// </summary>
    public static bool IsTopGrade(Table_Equipments_Data piece) =>
        TableManager.Equipments.GetEquipmentsData(piece.Index, piece.grade) == piece;

    /// <summary>In coins.</summary>
    public static int PricePerMaterial(int grade) => grade switch
    {
        0 => ConfigData.upgradePrice_1,
        1 => ConfigData.upgradePrice_2,
        2 => ConfigData.upgradePrice_3,
        _ => ConfigData.upgradePrice_4,
    };
}
