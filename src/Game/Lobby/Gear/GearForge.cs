namespace LanternRoad.Lobby;

/// <summary>
/// Upgrades a piece of gear in three saves: coins, materials, new grade. A save that fails stops the upgrade, and the next
/// try for that piece goes on from there, so nothing is paid twice.
/// </summary>
public sealed class GearForge
{
    private readonly HashSet<int> _coinsPaid = [];
    private readonly HashSet<int> _materialsSpent = [];

    private static UserData Player => UserData.Instance;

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

    public bool HasCoinsFor(int instance) => _coinsPaid.Contains(instance);

    public bool HasMaterialsFor(int instance) => _materialsSpent.Contains(instance);

    /// <summary>Calls back once, with the piece's new row, or with none when a step was refused or not stored.</summary>
    public void Upgrade(int instance, int price, IReadOnlyList<int> materials, Action<int?> done)
    {
        if (!HasCoinsFor(instance))
        {
            Player.UpdateGoods(E_Goods_Type.Coin, -price, isSaved => GoOn(isSaved, _coinsPaid));
        }
        else if (!HasMaterialsFor(instance))
        {
            Player.RemoveEpuipments(materials, isSaved => GoOn(isSaved, _materialsSpent));
        }
        else
        {
            Player.UpgradeEpuipments(instance, (isSaved, row) =>
            {
                if (isSaved)
                {
                    _coinsPaid.Remove(instance);
                    _materialsSpent.Remove(instance);
                }

                done(isSaved ? row : null);
            });
        }

        void GoOn(bool isSaved, HashSet<int> settled)
        {
            if (!isSaved)
            {
                done(null);
                return;
            }

            settled.Add(instance);
            Upgrade(instance, price, materials, done);
        }
    }
}
