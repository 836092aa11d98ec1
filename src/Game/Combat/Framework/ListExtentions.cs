/*
 * Returns the item at a random index from 0 to Count - 1, and throws on a null or empty list.
 */
namespace OrvExtentions;

/// <summary>Random picks from lists.</summary>
public static class ListExtentions
{
    public static T RandomItem<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Dice.Range(0, list.Count)] : throw new ArgumentException("The list is null or empty.");
}
