namespace LanternRoad.Engine.Device;

/// <summary>Small typed values kept on this device. They reach the disk at <see cref="Save"/>, at a pause and at quit.</summary>
public static class Prefs
{
    private static PreferenceFile Store => Runtime.Current.Service<PreferenceFile>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    /// <summary>For a program that has no game running: a text of the preferences in a data folder, changing nothing.</summary>
    public static string? PeekText(string dataDir, string key) => PreferenceFile.PeekText(dataDir, key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Values[key] = value;

    public static void SetFloat(string key, float value) => Store.Values[key] = float.IsFinite(value) ? value : 0f;

    public static void SetText(string key, string value) => Store.Values[key] = value;

    public static void Delete(string key) => Store.Values.Remove(key);

    /// <summary>Deletes every value, and their kept copy with them.</summary>
    public static void DeleteAll()
    {
        Store.Values.Clear();
        Store.Confirm();
    }

    public static void Save() => Store.Save();

    /// <summary>Saves unless the disk holds these values already, as it does after a write that changed nothing.</summary>
    public static void SaveChanges() => Store.Save(onlyChanges: true);

    /// <summary>Raised at each save that fails, with its reason; the failure is in the log already.</summary>
    public static event Action<string> SaveFailed
    {
        add => Store.SaveFailed += value;
        remove => Store.SaveFailed -= value;
    }

    /// <summary>
    /// Keeps a second copy of these keys' values, written whole beside the preferences, so that a damaged preferences file
    /// cannot lose them: a key that the preferences lack is taken from it when they are read. The copy takes the values
    /// only once they are confirmed, so that a bad value read from the preferences cannot overwrite a good one.
    /// </summary>
    public static void KeepCopyOf(params string[] keys) => Store.Keep(keys);

    /// <summary>The kept keys' present values are known to be good: the next save writes them into their copy.</summary>
    public static void ConfirmCopy() => Store.Confirm();

    /// <summary>A text as the kept copy holds it; the fallback where it holds none.</summary>
    public static string GetKeptText(string key, string fallback = "") => Store.Kept(key) as string ?? fallback;

    /// <summary>What had to be mended when the preferences were read at the start of this run.</summary>
    public static PrefsRepairs Repairs => Store.Repairs;

    /// <summary>The file that kept the preferences from being opened, where it is not an ordinary file or too large.</summary>
    public static RefusedFileException? RefusedFile => Store.Refused;

    private static T Get<T>(string key, T fallback) => Store.Values.GetValueOrDefault(key) is T value ? value : fallback;
}
