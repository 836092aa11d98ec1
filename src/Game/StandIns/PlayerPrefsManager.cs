/*
 * Passes each float or int preference straight to Prefs under the caller's key, unchanged.
 */
namespace LanternRoad.Core.Player;

public static partial class PlayerPrefsManager
{
    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
}
