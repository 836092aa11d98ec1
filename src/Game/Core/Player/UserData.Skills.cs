namespace LanternRoad.Core.Player;

// The skill levels bought during a run, and the points that pay for them.
public sealed partial class UserData
{
    private Dictionary<int, int> cardSkillLvList = [];

    /// <summary>Skill card ID to level.</summary>
    public Dictionary<int, int> CardSkillLvList { get => cardSkillLvList; private set => cardSkillLvList = value; }

    private Dictionary<int, Dictionary<E_Buff_Type, int>> mainSkillLvList = [];

    /// <summary>Hero to the levels of its stat upgrades. Stored only along with a change of the card skills.</summary>
    public Dictionary<int, Dictionary<E_Buff_Type, int>> MainSkillLvList { get => mainSkillLvList; private set => mainSkillLvList = value; }

    public int GetCardSkillLevel(int index) => CardSkillLvList.GetValueOrDefault(index);

    public void UpdateCardSkillLevel(int id)
    {
        CardSkillLvList[id] = GetCardSkillLevel(id) + 1;
        SaveCardSkillLvData();
    }

    public void ResetCardSkillLevel()
    {
        CardSkillLvList.Clear();
        SaveCardSkillLvData();
    }

    public int GetMainSkillLevel(int id, E_Buff_Type type) => MainSkillLvList.GetValueOrDefault(id)?.GetValueOrDefault(type) ?? 0;

    public void UpdateMainSkillLevel(int pid, E_Buff_Type type)
    {
        MainSkillLvList.TryAdd(pid, []);
        MainSkillLvList[pid][type] = GetMainSkillLevel(pid, type) + 1;
    }

    public void ResetMainSkill() => MainSkillLvList.Clear();

    public int GetPlayerSkillTotalPoint(int playerindex) =>
        GetPlayerLevel(playerindex) + (TableManager.CardPlayer.GetPlayerData(playerindex, 1)?.StartPoint ?? 0);

    /// <summary>Only each skill's current level is charged, not the levels before it.</summary>
    public int GetUseSkillPoint(int playerIndex) => TableManager.Card.GetCardList(playerIndex)
        .Where(card => CardSkillLvList.ContainsKey(card.ID))
        .Select(card => CardSkillLvList[card.ID])
        .Concat((MainSkillLvList.GetValueOrDefault(playerIndex) ?? []).Values)
        .Sum(level => GameUtil.GetNeedPoint(level));

    /// <summary>May be negative.</summary>
    public int GetRemainSkillPoint(int playerindex) => GetPlayerSkillTotalPoint(playerindex) - GetUseSkillPoint(playerindex);
}
