namespace LanternRoad.Hud;

/// <summary>How a status is shown: its picture, and the keywords that its tooltip explains.</summary>
public sealed record StatusIconData(StatusType iconStatus, string iconSprite, params SpecialKeywords[] specialKeywords)
{
    private static readonly StatusIconData[] statusIconList =
    [
        new(StatusType.Block, "Shield"),
        new(StatusType.Poison, "Fx_Skull"),
        new(StatusType.Strength, "Power"),
        new(StatusType.Dexterity, "Speed"),
        new(StatusType.Stun, "Fx_Star"),
    ];

    public static StatusIconData? Of(StatusType status) => Array.Find(statusIconList, entry => entry.iconStatus == status);
}
