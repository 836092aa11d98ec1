namespace OrvGames.OrvDeck.Scripts.Data.Characters;

/// <summary>What the card framework knows of any combatant.</summary>
public abstract class CharacterDataBase
{
    protected CharacterDataBase()
    {
    }

    /// <summary>Takes nothing from the row: the kinds that derive from it fill themselves in.</summary>
    protected CharacterDataBase(Table_Stage_Data data)
    {
    }

    public string CharacterID { get; init; } = "";
    public string CharacterName { get; init; } = "";
    public string CharacterDescription { get; init; } = "";
    public float MaxHealth { get; init; }
}

/// <summary>A hero's entry in the card framework.</summary>
public sealed class AllyCharacterData : CharacterDataBase;
