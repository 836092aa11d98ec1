namespace LanternRoad.Hud;

/// <summary>How a status is shown: its picture, and the keywords that its tooltip explains.</summary>
public sealed record StatusIconData(StatusType iconStatus, string iconSprite, params SpecialKeywords[] specialKeywords);

/// <summary>The set of status icons of a combatant's canvas: the icon template and the look of each status.</summary>
public sealed class StatusIconsData(Func<StatusIconBase> statusIconBasePrefab, IReadOnlyList<StatusIconData> statusIconList)
{
    /// <summary>The set every combatant's canvas shows its statuses with.</summary>
    public static StatusIconsData Default { get; } = new(() => View.Create<StatusIconBase>(),
    [
        new(StatusType.Block, "Shield", SpecialKeywords.Block),
        new(StatusType.Poison, "Fx_Skull", SpecialKeywords.Poison),
        new(StatusType.Strength, "Power", SpecialKeywords.Strength),
        new(StatusType.Dexterity, "Speed", SpecialKeywords.Dexterity),
        new(StatusType.Stun, "Fx_Star", SpecialKeywords.Stun),
    ]);

    /// <summary>Makes a fresh copy of the icon template.</summary>
    public Func<StatusIconBase> statusIconBasePrefab { get; } = statusIconBasePrefab;

    public IReadOnlyList<StatusIconData> statusIconList { get; } = statusIconList;
}
