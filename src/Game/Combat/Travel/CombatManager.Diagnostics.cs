using System.Globalization;

namespace OrvGames.OrvDeck.Scripts.Managers;

// The diagnostic lines of travel, the dim and the waves. They are for developers, not players, so they are never translated.
public sealed partial class CombatManager
{
    /// <summary>Written when a dim fade is replaced before it ends: ordinary in play, as attacks follow one another.</summary>
    public const string DimKilledWarning = "[ActiveDimUI] Tween Killed -> InvokeOnce()";

    /// <summary>An info line, its numbers written the same in every language.</summary>
    private static void Say(string format, params object?[] args) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, format, args));

    private static string NameOf(CharacterBase? combatant) => combatant?.Node.Name ?? "NULL";
}
