/*
 * Converts CSV text into typed record fields. Visit receives a field by reference, asks cellOf for
 * its column's text and lets Parse pick the conversion from the static type T. Text that does not
 * convert goes to refuse as a message, and the field keeps the value it had.
 */
using System.Globalization;

namespace LanternRoad.ContentBuilder.Tables;

/// <summary>Fills a record from the cells of a CSV row. An empty cell or an absent column leaves a field at zero.</summary>
public sealed class CellParser(Func<string, string?> cellOf, Action<string> refuse) : CellCodec
{
    protected override void Visit<T>(ref T value, string column)
    {
        if (cellOf(column) is not { Length: > 0 } text)
            return;

        // Parse answers null for text it can't convert, and null matches no type, so the branches
        // below only choose the wording of the refusal.
        if (Parse(typeof(T), text) is T parsed)
            value = parsed;
        else if (typeof(T).IsEnum)
            refuse($"{column}: '{text}' is not one of {string.Join(", ", Enum.GetNames(typeof(T)))}");
        else if (typeof(T) == typeof(string))
            refuse($"{column}: longer than {CellReader.MaxTextLength} characters");
        else
            refuse($"{column}: '{text}' is no {typeof(T).Name}");
    }

    /// <summary>
    /// Names are compared first because Enum.Parse would also accept a number such as "7". A type
    /// not listed is read as a Vector3: "1 0 -2.5" works, but a doubled space makes an empty fourth
    /// part and fails.
    /// </summary>
    private static object? Parse(Type type, string text) => type switch
    {
        { IsEnum: true } => Enum.GetNames(type).Contains(text) ? Enum.Parse(type, text) : null,
        _ when type == typeof(string) => text.Length <= CellReader.MaxTextLength ? text : null,
        _ when type == typeof(int) => Value<int>(text),
        _ when type == typeof(float) => Value<float>(text),
        _ when type == typeof(bool) => Value<bool>(text),
        _ when type == typeof(sbyte) => Value<sbyte>(text),
        _ when type == typeof(short) => Value<short>(text),
        _ when type == typeof(BigInteger) => Value<BigInteger>(text),
        _ => text.Split(' ').Select(Value<float>).ToArray() is [{ } x, { } y, { } z] ? new Vector3(x, y, z) : null,
    };

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on a machine that writes decimals with a
    /// comma.
    /// </summary>
    private static T? Value<T>(string text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
