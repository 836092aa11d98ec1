/*
 * Looks up damage multipliers between elements, and of weather and time of day on an element. Rows
 * of nullable numbers are flattened once, at class initialization, into dictionaries keyed by a
 * pair, and the public getters read these through Relation. Static fields are initialized in the
 * order they are written, so the rows must stay above the tables built from them; otherwise
 * Relations would meet null arrays.
 */
using DayState = LanternRoad.Combat.World.WeatherManager.DayState;

namespace LanternRoad.Data;

public static partial class GameUtil
{
    // In every row below the columns are Gray, Yellow, Green, Red, Black, Blue; a pair left out counts as 1.
    private static readonly float?[] YellowAgainst = [1f, null, 0.9f, 1.2f, 0.9f, 2f];
    private static readonly float?[] GreenAgainst = [null, 1.5f, 1.1f, 0.5f, 0.9f, 2f];
    /// <summary>
    /// Red against Green is 2, and against Blue 0.2; its own column is left out and so counts as 1.
    /// </summary>
    private static readonly float?[] RedAgainst = [1.5f, 1f, 2f, null, 0.9f, 0.2f];
    private static readonly float?[] BlackAgainst = [1.2f, 1.2f, 1.2f, 1.2f, null, 1.2f];
    private static readonly float?[] BlueAgainst = [1.5f, 0.3f, 0.5f, 2f, 0.9f, null];

    /// <summary>The damage multiplier of an attacker's element against a defender's.</summary>
    public static readonly IReadOnlyDictionary<(ElementType, ElementType), float> ElementRelations = Relations(
        (ElementType.Yellow, YellowAgainst),
        (ElementType.Green, GreenAgainst),
        (ElementType.Red, RedAgainst),
        (ElementType.Black, BlackAgainst),
        (ElementType.Blue, BlueAgainst));

    /// <summary>
    /// The element rows are reused, so Day acts as Blue does: 2 on Red and 0.3 on Yellow. Changing
    /// an element's row changes the matching time of day too.
    /// </summary>
    public static readonly IReadOnlyDictionary<(DayState, ElementType), float> DayStatsRelations = Relations(
        (DayState.Day, BlueAgainst),
        (DayState.Night, RedAgainst),
        (DayState.Rain, GreenAgainst),
        (DayState.Snow, YellowAgainst),
        (DayState.Thunder, BlackAgainst));

    /// <summary>
    /// Cloudy has no row, so it leaves each element at 1.
    /// </summary>
    private static readonly IReadOnlyDictionary<(WeatherState, ElementType), float> WeatherRelations = Relations(
        (WeatherState.Sunny, [0.85f, 1f, 0.9f, 1.7f, 1.1f, 0.6f]),
        (WeatherState.Rainy, [1f, 1.4f, 1.7f, 0.7f, 1.2f, 1.6f]),
        (WeatherState.Snowy, [1f, 0.9f, 1.2f, 0.8f, 1f, 1f]),
        (WeatherState.Thunderstorm, [0.5f, 1.3f, 1f, 1f, 1f, 1f]),
        (WeatherState.TunderStormAndRain, [0.95f, 1.7f, 1.4f, 0.75f, 1.1f, 1.5f]));

    /// <summary>
    /// Direction matters: Yellow against Green is 0.9, but Green against Yellow is 1.5. Gray has no
    /// row as the attacker and gives 1.
    /// </summary>
    public static float GetElementRelation(ElementType from, ElementType to, bool ispercentage) =>
        Relation(ElementRelations, from, to, ispercentage);

    public static float GetElementRelation(WeatherState weather, ElementType to, bool ispercentage) =>
        Relation(WeatherRelations, weather, to, ispercentage);

    public static float GetDayStatsRelation(DayState day, ElementType element, bool ispercentage) =>
        Relation(DayStatsRelations, day, element, ispercentage);

    public static float GetSunnyRelation(ElementType to, bool ispercentage) =>
        GetElementRelation(WeatherState.Sunny, to, ispercentage);

    public static float GetRainyRelation(ElementType to, bool ispercentage) =>
        GetElementRelation(WeatherState.Rainy, to, ispercentage);

    public static float GetSnowyRelation(ElementType to, bool ispercentage) =>
        GetElementRelation(WeatherState.Snowy, to, ispercentage);

    public static float GetThunderRelation(ElementType to, bool ispercentage) =>
        GetElementRelation(WeatherState.Thunderstorm, to, ispercentage);

    /// <summary>
    /// The combined storm has a row of its own and is not the product of the two: Yellow is 1.3 in
    /// thunder, 1.4 in rain and 1.7 here.
    /// </summary>
    public static float GetThunderRainRelation(ElementType to, bool ispercentage) =>
        GetElementRelation(WeatherState.TunderStormAndRain, to, ispercentage);

    public static int GetCardElementValue(Table_Card_Data data) => data.ElementPower;

    /// <summary>
    /// A missing pair counts as 1 before scaling, so it reads 100 in percent; 1.5 becomes 150.
    /// </summary>
    private static float Relation<T>(
        IReadOnlyDictionary<(T, ElementType), float> table, T row, ElementType column, bool inPercent) =>
        table.GetValueOrDefault((row, column), 1) * (inPercent ? 100 : 1);

    /// <summary>
    /// The position in a row is cast to ElementType, so the enum's numbers must run from 0 in the
    /// column order given above. Nulls are dropped here to let the lookup's default apply. A row
    /// key given twice would make ToDictionary throw.
    /// </summary>
    private static Dictionary<(T, ElementType), float> Relations<T>(params (T Key, float?[] Multipliers)[] rows) => rows
        .SelectMany(row => row.Multipliers.Select((multiplier, column) => (Pair: (row.Key, (ElementType)column), multiplier)))
        .Where(cell => cell.multiplier != null)
        .ToDictionary(cell => cell.Pair, cell => cell.multiplier!.Value);
}
