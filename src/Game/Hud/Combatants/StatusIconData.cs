namespace LanternRoad.Hud;

/// <summary>How a status is shown: its picture, and the keywords that its tooltip explains.</summary>
public sealed record StatusIconData(StatusType iconStatus, string iconSprite, params SpecialKeywords[] specialKeywords)
{
    private static readonly StatusIconData[] statusIconList =
    [
        new(StatusType.Block, "Shield", SpecialKeywords.Block),
        new(StatusType.Poison, "Fx_Skull", SpecialKeywords.Poison),
        new(StatusType.Strength, "Power", SpecialKeywords.Strength),
        new(StatusType.Dexterity, "Speed", SpecialKeywords.Dexterity),
        new(StatusType.Stun, "Fx_Star", SpecialKeywords.Stun),
    ];

    public static StatusIconData? Of(StatusType status) => Array.Find(statusIconList, entry => entry.iconStatus == status);
}
