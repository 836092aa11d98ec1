/*
 * Gathers the ids that are computed at run time from a base id plus an offset or enum value, and
 * requires a plain text for each. Such ids appear in no table cell, so a gap would not show in the
 * rows themselves.
 */
namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The texts that <see cref="GameUtil"/> reaches by counting on from a named id.</summary>
public static class NameChecks
{
    private const int TargetLines = 12;
    private const int CompanionDescriptionOffset = 20;

    public static void Run(TableContent content)
    {
        // Kinds count from 0 up to Artist, so a kind numbered after Artist would need this bound
        // moved.
        var kinds = Enumerable.Range(Texts.FirstNpcKindName, (int)E_NpcType.Artist + 1);
        int[] ids =
        [
            .. Enumerable.Range(Texts.TargetCarriage, TargetLines),
            .. kinds, .. kinds.Select(id => id + CompanionDescriptionOffset),
            .. Enum.GetValues<Language>().Except([Language.None]).Select(GameUtil.GetLanguageIndex),
            .. Enum.GetValues<WeatherManager.DayState>().Select(state => Texts.FirstDayStateName + (int)state),
            Texts.MiniGameRunnerDesc, Texts.MiniGameTowerDesc, Texts.BuffPowerUp + (int)E_BuffTarget.Reward,
        ];
        foreach (var id in ids)
            content.RequirePlainText(content.Tables.o_String, id);
    }
}
