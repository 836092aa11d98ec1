/*
 * Holds the player's data behind one instance, made on first read. The collections start empty,
 * and the queries answer with constants instead of reading them: after adding id 7 to
 * CardPlayerList, HasCardPlayer(7) is still false.
 */
namespace LanternRoad.Core.Player;

public partial class UserData
{
    public static UserData Instance => field ??= new();
    public UserSettingData UserSettingData { get; } = new();
    public int GetTutorial => 0;
    public Dictionary<int, PlayerData> CardPlayerList { get; } = [];
    public Dictionary<int, int> CardEpuipmentsList { get; } = [];
    public Dictionary<int, NpcData> NpcList { get; } = [];
    public int GetCardPlayerExp(int id) => 0;
    public bool HasCardPlayer(int id) => false;
    public bool IsFindCardPlayer(int id) => false;
    public int GetEquipmentsToolLevel(int id) => 0;
    /// <summary>
    /// Null for every id, so callers need a path without stats.
    /// </summary>
    public PlayerStats? GetPlayerStats(int id) => null;
    public int GetPlayerLevel(int id) => 0;
    public int GetCardSkillLevel(int id) => 0;
    public int GetNpcJumpCount(int id) => 0;
    public bool HasNpc(int id) => false;
    public bool HasSoulGoods(E_SoulPoint type, int count) => false;
}

public partial class UserSettingData
{
    public Language userlanguage = Language.En;
}

public partial class PlayerData
{
    /// <summary>
    /// Null until assigned, unlike the collections of UserData, which start empty.
    /// </summary>
    public Dictionary<int, int>? Equip { get; set; }
}

public partial class NpcData
{
    public int JumpLevel { get; set; }
}
