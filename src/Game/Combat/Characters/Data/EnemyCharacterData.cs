namespace OrvGames.OrvDeck.Scripts.Data.Characters;

/// <summary>One enemy: its name and health come from its first stage row, and each row is one ability.</summary>
public sealed class EnemyCharacterData : CharacterDataBase
{
    public EnemyCharacterData(List<Table_Stage_Data> datas, int stageindex)
    {
        var first = datas[0];
        CharacterID = first.Index.ToString();
        CharacterName = GameUtil.GetDes(first.Name);
        CharacterDescription = GameUtil.GetDes(first.Desc);
        MaxHealth = first.Health;
        EnemyAbilityList = datas.ConvertAll(row => new EnemyAbilityData(row, stageindex));
    }

    public IReadOnlyList<EnemyAbilityData> EnemyAbilityList { get; }

    /// <summary>The figure of the framework's own enemies; this game's enemies come from their pools.</summary>
    public EnemyBase? EnemyPrefab { get; init; }

    /// <summary>Use the abilities in order instead of at random.</summary>
    public bool FollowAbilityPattern { get; init; }

    public EnemyAbilityData GetAbility() => EnemyAbilityList.RandomItem();

    public EnemyAbilityData GetAbility(int usedAbilityCount) =>
        FollowAbilityPattern ? EnemyAbilityList[usedAbilityCount % EnemyAbilityList.Count] : GetAbility();
}
