/*
 * Typed access to the key-value store behind Prefs. Reads go straight through, and each method
 * that changes something calls SaveChanges right after, so a change does not wait for a later
 * save. Dates travel as text through SetString and GetString.
 */
using System.Globalization;

namespace LanternRoad.Core.Player;

/// <summary>The preferences, with every write put on disk at once.</summary>
public sealed class PlayerPrefsManager : OnDemandService<PlayerPrefsManager>
{
    private static PlayerPrefsManager? _instance => InstanceSlot<PlayerPrefsManager>.Value;

    public bool HasKey(string key) => Prefs.Has(key);

    public int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Prefs.GetText(key, defaultValue);

    /// <summary>
    /// An absent or unreadable date gives defaultValue. A value stored as UTC comes back as local
    /// time: the same instant with another Kind.
    /// </summary>
    public DateTime GetDateTime(string key, DateTime defaultValue) =>
        DateTime.TryParse(GetString(key), CultureInfo.InvariantCulture, out var stored) ? stored : defaultValue;

    public void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.SaveChanges();
    }

    public void SetFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.SaveChanges();
    }

    public void SetString(string key, string value)
    {
        Prefs.SetText(key, value);
        Prefs.SaveChanges();
    }

    public void SetDateTime(string key, DateTime value) => SetString(key, value.ToString("o", CultureInfo.InvariantCulture));

    public void RemoveKey(string key)
    {
        // Without the key nothing changes, so the disk write is spared.
        if (!HasKey(key))
            return;

        Prefs.Delete(key);
        Prefs.SaveChanges();
    }

    public void ResetAll()
    {
        Prefs.DeleteAll();
        Prefs.SaveChanges();
    }
}
