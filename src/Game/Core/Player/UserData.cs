using System.Globalization;

namespace LanternRoad.Core.Player;

/// <summary>
/// The player model. Lasting progress lives on the server and changes one action at a time; party, skills and settings live in
/// the preferences; the state of a run lives in memory. Each area has a file of its own.
/// </summary>
/// <remarks>
/// A callback's flag is false when the change was refused or not stored. The player has then been told, so the caller only
/// has to leave out the steps that hang on it.
/// </remarks>
public sealed partial class UserData
{
    /// <summary>Real seconds within which further failed saves count as the same outage.</summary>
    private const double FailureToastGap = 3;

    private double _lastFailureToast = double.NegativeInfinity;

    // Created before the tables load, so nothing here may read them.
    public static UserData Instance => field ??= new UserData();

    private UserSettingData userSettingData = new();

    public UserSettingData UserSettingData { get => userSettingData; set => userSettingData = value; }

    private static void Post(string method, FormFields? fields, Action<ServerReply> onReply) =>
        Network_Data.Instance.PostRequest(method, fields, (text, result) => onReply(new ServerReply(text, result)));

    private static void Toast(int textId) => Toast(GameUtil.GetDes(textId));

    private static void Toast(string? text) => UIManager.Instance?.popup_ToastMessage.ShowToastMessage(text);

    /// <summary>Ends a save that the player asked for: says so when it failed, and passes the outcome on.</summary>
    private void Report(ServerReply reply, bool isSaved, Action<bool>? cb)
    {
        if (!isSaved)
            ToastSaveFailed(reply);
        cb?.Invoke(isSaved);
    }

    /// <summary>Says why a save failed: a full disk, which the player can mend, a damaged record, or else the connection.</summary>
    private void ToastSaveFailed(ServerReply reply)
    {
        if (Clock.RealTime - _lastFailureToast < FailureToastGap)
            return;

        _lastFailureToast = Clock.RealTime;
        if (reply.DamagedStore is { } store)
            Toast(DamagedRecordLine(GetInstanceID(), store));
        else
            Toast(reply.SaysDiskFull ? Texts.SaveFailedDiskFull : Texts.SaveFailed);
    }

    /// <summary>The one line that says that an account's save cannot be read, because its record in the store is damaged.</summary>
    public static string DamagedRecordLine(string id, string store) =>
        GameUtil.SafeFormat(GameUtil.GetDes(Texts.SaveDamaged), ShownId(id), store);

    /// <summary>The most letters of a player id that a line shows.</summary>
    public const int ShownIdLength = 40;

    /// <summary>A player id fit for a line of the log or the window, whatever it holds: printable, and short.</summary>
    public static string ShownId(string id)
    {
        var letters = id.Take(ShownIdLength).Select(letter =>
            char.IsControl(letter) || char.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Surrogate
                ? '?'
                : letter);
        var shown = new string([.. letters]);
        return id.Length <= ShownIdLength ? shown : $"{shown}…";
    }

    /// <summary>Ends a queued action that turned out to need no request.</summary>
    private static FormFields? Drop(Action<bool>? cb, bool outcome)
    {
        cb?.Invoke(outcome);
        return null;
    }

    private static int SaturatingSum(int value, int change) => (int)Math.Clamp((long)value + change, int.MinValue, int.MaxValue);

    private static void SetAll<T>(Dictionary<int, T> map, Dictionary<int, T>? changes)
    {
        foreach (var (key, value) in changes ?? [])
            map[key] = value;
    }
}
