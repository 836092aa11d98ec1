namespace LanternRoad.Hud;

/// <summary>How a status is shown: its picture, and the keywords that its tooltip explains.</summary>
public sealed record StatusIconData(StatusType iconStatus, string iconSprite, params SpecialKeywords[] specialKeywords)
{
    /// <summary>The statuses that have a picture, in the order they are looked up.</summary>
    public static readonly IReadOnlyList<StatusIconData> All =
    [
        new(StatusType.Block, "Shield", SpecialKeywords.Block),
        new(StatusType.Poison, "Fx_Skull", SpecialKeywords.Poison),
        new(StatusType.Strength, "Power", SpecialKeywords.Strength),
        new(StatusType.Dexterity, "Speed", SpecialKeywords.Dexterity),
        new(StatusType.Stun, "Fx_Star", SpecialKeywords.Stun),
    ];

    public static StatusIconData? Of(StatusType status) => All.FirstOrDefault(entry => entry.iconStatus == status);
}

/// <summary>The statuses' pictures and the icon that is copied for each status shown.</summary>
public sealed class StatusIconsData
{
    public required StatusIconBase statusIconBasePrefab { get; init; }
    public List<StatusIconData> statusIconList { get; init; } = [.. StatusIconData.All];
}
