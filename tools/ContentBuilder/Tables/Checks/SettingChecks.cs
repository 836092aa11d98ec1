/*
 * Checks the single settings record, then the text of each notification. The settings name heroes
 * and companions by id, so those ids are looked up in their own tables, and the figures that must
 * not be zero are tested from one list. Problems with the settings are reported against the record
 * itself, with the column in the message where one column is at fault.
 */
namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of the settings record and of the notifications.</summary>
public static class SettingChecks
{
    public static void Run(TableContent content)
    {
        var settings = content.Tables.o_Config_Setting;
        content.RequireHero(settings, settings.StartPlayerID);

        int[] riders = [settings.StartNpcID_1, settings.StartNpcID_2, settings.NXNpcID_1, settings.NXNpcID_2, settings.NXNpcID_3];
        // Compares the number of different ids with the number of places: 3, 5, 3, 7, 8 has only
        // four different ids and fails.
        content.Require(settings, riders.Distinct().Count() == riders.Length, "the carriage's five companions must differ");
        foreach (var rider in riders)
            content.RequireRow(settings, content.Tables.o_Npc, rider);

        // A new player owns only this companion, and the cheapest mini-game is open only with one of its kind.
        content.Require(settings,
            content.Tables.o_Npc.Find(settings.StartNpcID_2) is not { } first
            || GameUtil.GetMiniGameBuff(first.NpcType) == E_MiniGameType.JumpGame,
            $"the first companion, StartNpcID_2, must be of a kind that plays {E_MiniGameType.JumpGame}");

        (string Column, float Value)[] positive =
        [
            (nameof(settings.AllyTurnRatio), settings.AllyTurnRatio),
            (nameof(settings.AddMana), settings.AddMana),
            (nameof(settings.moveSpeed), settings.moveSpeed),
            (nameof(settings.moveMaxSpeed), settings.moveMaxSpeed),
            (nameof(settings.moveRunSpeed), settings.moveRunSpeed),
            (nameof(settings.moveRunMaxSpeed), settings.moveRunMaxSpeed),
            (nameof(settings.enemyLerpSpeed), settings.enemyLerpSpeed),
            (nameof(settings.defaultAnimationSpeed), settings.defaultAnimationSpeed),
            (nameof(settings.restTimer), settings.restTimer),
            (nameof(settings.startCraft), settings.startCraft),
            (nameof(settings.MaxCraftCount), settings.MaxCraftCount),
        ];
        // CellParser leaves an empty cell at zero, so this also catches a setting that was not
        // filled in. A further setting is covered by adding its pair to the list.
        foreach (var (column, value) in positive)
            content.Require(settings, value > 0, $"{column} must be above 0");

        foreach (var notification in content.Tables.o_LocalNotification.Rows)
        {
            content.RequireText(notification, notification.Title);
            content.RequireText(notification, notification.Content);
        }
    }
}
