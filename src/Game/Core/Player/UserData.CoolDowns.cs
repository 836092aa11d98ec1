/*
 * Tracks when skills, companions and items can be used again. The Add methods enter turns under an
 * id, and the Minus methods let turns pass through PassTurns, one map at a time. PassTurns removes
 * an entry whose turns have run out, which is what lets IsUseNpc and UseItem test for the key
 * alone.
 */
namespace LanternRoad.Core.Player;

// The cool-downs of a run, each a map from id to turns left. No entry means ready.
public sealed partial class UserData
{
    private readonly Dictionary<int, int> _skillCoolTime = [];
    private readonly Dictionary<int, int> _npcCoolTime = [];
    private readonly Dictionary<int, int> _itemCoolTime = [];

    /// <summary>Turns left; 0 means ready.</summary>
    public int AbleToUseSkill(int id) => _skillCoolTime.GetValueOrDefault(id);

    /// <summary>
    /// Adds to what is left: 2 turns left and a count of 3 make 5.
    /// </summary>
    public void AddSkillCoolTime(int id, int count) => _skillCoolTime[id] = AbleToUseSkill(id) + count;

    public void MinusSkillCoolTime() => MinusCoolTime(1);

    public void MinusCoolTime(int value) => PassTurns(_skillCoolTime, value);

    public void ResetCoolTime(int playerid) => _skillCoolTime.Remove(playerid);

    /// <summary>Turns left; 0 means ready.</summary>
    public int AbleToUseNpc(int id) => _npcCoolTime.GetValueOrDefault(id);

    public void AddNpcCoolTime(int id, int count) => _npcCoolTime[id] = AbleToUseNpc(id) + count;

    public bool IsUseNpc(int id) => _npcCoolTime.ContainsKey(id);

    /// <summary>Whether the companion was used this very turn.</summary>
    public bool UseNpc(int id) => AbleToUseNpc(id) >= GameConfig.NpcDelayCount;

    public void MinusNpcCoolTime() => PassTurns(_npcCoolTime, 1);

    /// <summary>
    /// Sets rather than adds, so using an item twice still leaves 1, and the next MinusItemCoolTime
    /// frees it.
    /// </summary>
    public void AddItemCoolTime(int id) => _itemCoolTime[id] = 1;

    public bool UseItem(int id) => _itemCoolTime.ContainsKey(id);

    public void MinusItemCoolTime() => PassTurns(_itemCoolTime, 1);

    /// <summary>
    /// Hands out the live map, so a caller's changes reach the cool-downs.
    /// </summary>
    public Dictionary<int, int> GetUseItem() => _itemCoolTime;

    public void ResetCoolTimeAll()
    {
        _skillCoolTime.Clear();
        _npcCoolTime.Clear();
        _itemCoolTime.Clear();
    }

    private static void PassTurns(Dictionary<int, int> coolDowns, int turns)
    {
        // A Dictionary allows overwriting a present key and removing one during enumeration;
        // adding a key here would throw. When 2 turns pass, 3 left becomes 1, and 2 left is
        // removed.
        foreach (var (id, left) in coolDowns)
        {
            if (left > turns)
                coolDowns[id] = left - turns;
            else
                coolDowns.Remove(id);
        }
    }
}
