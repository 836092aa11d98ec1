namespace LanternRoad.Server.Actions;

/// <summary>Helpers for the id-keyed maps of an account.</summary>
internal static class MapExtensions
{
    /// <summary>
    /// Adds or replaces the given entries, keeps the rest, and returns <paramref name="changes"/> for the reply.
    /// </summary>
    public static Dictionary<int, T> Upsert<T>(this Dictionary<int, T> map, Dictionary<int, T> changes)
    {
        foreach (var (key, value) in changes)
        {
            map[key] = value;
        }

        return changes;
    }
}
