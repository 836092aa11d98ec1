using System.Reflection;
using System.Runtime.CompilerServices;

namespace LanternRoad.Harness;

/// <summary>Gives each boot the statics of a new process: every writable one goes back to the value it began with.</summary>
/// <remarks>
/// The values are noted the first time they are asked for. A process that may touch the game before its first boot, such as
/// a test run whose order is not ours to choose, notes them with <see cref="NoteFirstValues"/> as it starts: noted later,
/// a value that an earlier test left behind would be taken for the first and handed to every boot after it.
/// </remarks>
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Dictionary<FieldInfo, object?> FirstValues =>
        field ??= FindFields().ToDictionary(static info => info, static info => info.GetValue(null));

    /// <summary>Writable statics that begin as an object: what a boot does to that object would outlive it.</summary>
    public static IEnumerable<string> Unresettable => FirstValues
        .Where(first => first.Value is not (null or string or ValueType))
        .Select(first => $"{first.Key.DeclaringType}.{first.Key.Name}");

    public static void NoteFirstValues() => _ = FirstValues;

    public static void Reset()
    {
        foreach (var (field, value) in FirstValues)
            field.SetValue(null, value);
    }

    private static IEnumerable<FieldInfo> FindFields()
    {
        var types = typeof(Texts).Assembly.GetTypes().Concat(typeof(Runtime).Assembly.GetTypes()).ToList();

        // A generic base such as a singleton has statics of its own for each class that derives from it.
        var closedBases = types.SelectMany(BasesOf).Where(type => type.IsGenericType && types.Contains(type.GetGenericTypeDefinition()));
        return types.Concat(closedBases).Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);
    }

    private static IEnumerable<Type> BasesOf(Type type) => type.BaseType is { } parent ? BasesOf(parent).Prepend(parent) : [];
}
