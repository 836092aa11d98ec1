/*
 * Sends resets, progress and claims for daily missions through one queue, and keeps the local map
 * of records in step with the replies. Each request's fields come from a delegate that the queue
 * calls. All three replies go through HandleMissionResponse, which turns JSON entries into records
 * and stores them by id.
 */
using System.Text.Json;

namespace LanternRoad.Core.Player;

// Daily missions. A record changes only when the server's reply brings it.
public sealed partial class UserData
{
    private readonly ActionQueue _missionQueue = new();

    private Dictionary<int, MissionData> _mission = [];

    /// <summary>Mission row to its progress.</summary>
    public Dictionary<int, MissionData> Mission { get => _mission; set => _mission = value; }

    private static List<Table_Mission_Data> DailyMissions => TableManager.Mission.GetMission(E_Mission_Type.DailiyMission);

    public void ResetDailyMission()
    {
        var rows = DailyMissions.Select(row => row.Index).ToList();
        if (rows.Count > 0)
            _missionQueue.Send("resetmission", () => FormFields.Of("resetlist", rows), HandleMissionResponse);
    }

    /// <summary>Advances every daily mission of a kind. The callback runs once per such row, so possibly never.</summary>
    public void UpdateMission(E_Mission_ID missionid, int add, Action? cb = null)
    {
        foreach (var row in DailyMissions.Where(row => row.MissionID == missionid))
            UpdateMission(row.Index, add, cb);
    }

    public void UpdateMission(int missionId, int addValue, Action? cb = null)
    {
        _missionQueue.Send("savemission", Build, reply =>
        {
            HandleMissionResponse(reply);
            cb?.Invoke();
        });

        FormFields? Build()
        {
            // Read when the queue calls Build, not when UpdateMission is called, so the total
            // starts from the record as it stands then. With a Count of 3, adding 2 sends 5;
            // without a record it sends 2.
            var record = Mission.GetValueOrDefault(missionId);
            if (missionId > 0 && record is not { IsReward: true })
                return FormFields.Of("missionid", missionId).With("missionvalue", SaturatingSum(record?.Count ?? 0, addValue));

            // A claimed mission or an id below 1 yields no fields, so the callback is run here
            // instead of after a reply.
            cb?.Invoke();
            return null;
        }
    }

    /// <summary>Stores a claim. Pay the reward only when the mission's record shows it afterwards.</summary>
    public void RewardMission(int missionId, int missionValue, bool isReward, Action? cb = null) => _missionQueue.Send(
        "rewardmission",
        () => FormFields.Of("missionid", missionId).With("missionvalue", missionValue).With("missionreward", isReward),
        reply =>
        {
            // Merged before the callback, which can then look the claim up in Mission; the success
            // flag is not passed on to it.
            HandleMissionResponse(reply);
            Report(reply, reply.IsApplied, _ => cb?.Invoke());
        });

    public void HandleMissionResponse(string? jsonData, Result result) => HandleMissionResponse(new ServerReply(jsonData, result));

    public void HandleMissionResponse(ServerReply reply)
    {
        var all = reply.Applied("AllMissions").Members.Select(member => member.Value);
        // The single record goes first, so an AllMissions entry with the same id overwrites it.
        foreach (var entry in all.Prepend(reply.Applied("Mission")))
        {
            if (ToMissionData(entry) is { } record)
                Mission[record.Id] = record;
        }
    }

    /// <summary>
    /// A missing or negative id gives null, and the entry is skipped; 0 is accepted. A missing
    /// Count reads as 0, and any IsReward text but "true" as unclaimed.
    /// </summary>
    public static MissionData? ToMissionData(JsonElement obj) => obj.Member("Id").AsInt() is int id and >= 0
        ? new MissionData(id, obj.Member("Count").AsInt() ?? 0, obj.Member("IsReward").Text == "true")
        : null;
}
