/*
 * Makes AllyBase concrete for heroes and reports them as allies.
 */
namespace OrvGames.OrvDeck.Scripts.Characters.Allies;

/// <summary>A hero.</summary>
public sealed class PlayerExample : AllyBase
{
    public override CharacterType CharacterType => CharacterType.Ally;
}
