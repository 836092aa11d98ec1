namespace LanternRoad.Core.Player;

// The cool-downs of a run, each a map from id to turns left. No entry means ready.
public sealed partial class UserData
{
    readonly Dictionary<int, int> skillCoolTime = [];
    readonly Dictionary<int, int> npcCoolTime = [];
    readonly Dictionary<int, int> itemCoolTime = [];

    /// <summary>Turns left; 0 means ready.</summary>
    public int AbleToUseSkill(int id) => skillCoolTime.GetValueOrDefault(id);

    public void AddSkillCoolTime(int id, int count) => skillCoolTime[id] = AbleToUseSkill(id) + count;

    public void MinusSkillCoolTime() => MinusCoolTime(1);

    public void MinusCoolTime(int value) => PassTurns(skillCoolTime, value);

    public void ResetCoolTime(int playerid) => skillCoolTime.Remove(playerid);

    /// <summary>Turns left; 0 means ready.</summary>
    public int AbleToUseNpc(int id) => npcCoolTime.GetValueOrDefault(id);

    public void AddNpcCoolTime(int id, int count) => npcCoolTime[id] = AbleToUseNpc(id) + count;

    public bool IsUseNpc(int id) => npcCoolTime.ContainsKey(id);

    /// <summary>Whether the companion was used this very turn.</summary>
    public bool UseNpc(int id) => AbleToUseNpc(id) >= GameConfig.NpcDelayCount;

    public void MinusNpcCoolTime() => PassTurns(npcCoolTime, 1);

    public void AddItemCoolTime(int id) => itemCoolTime[id] = 1;

    public bool UseItem(int id) => itemCoolTime.ContainsKey(id);

    public void MinusItemCoolTime() => PassTurns(itemCoolTime, 1);

    public Dictionary<int, int> GetUseItem() => itemCoolTime;

    public void ResetCoolTimeAll()
    {
        skillCoolTime.Clear();
        npcCoolTime.Clear();
        itemCoolTime.Clear();
    }

    static void PassTurns(Dictionary<int, int> coolDowns, int turns)
    {
        foreach (var (id, left) in coolDowns)
        {
            if (left > turns)
                coolDowns[id] = left - turns;
            else
                coolDowns.Remove(id);
        }
    }
}
