/*
 * Turns the string fields of one request into typed values. Raw fetches a field or refuses it as
 * missing; Text, Count and Flag check that string directly, while Ids and Map go through Json, and
 * Counts is a Map with a sign check. Refusals are RequestExceptions with status 400, so an action
 * can use a returned value without checking its format again.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace LanternRoad.Server.Api;

/// <summary>The fields of one action. Each reader refuses the request when its field is missing or malformed.</summary>
internal sealed class Form(IReadOnlyDictionary<string, string> fields)
{
    private const int MaxTextLength = 256;

    public string UserId => Text("user_id");

    /// <summary>
    /// Tests presence only; a field with an empty value counts as there.
    /// </summary>
    public bool Has(string name) => fields.ContainsKey(name);

    public string Text(string name)
    {
        var text = Raw(name);
        // An empty string passes, so a caller that needs content must check for it.
        return text.Length <= MaxTextLength && !text.Any(char.IsControl)
            ? text
            : throw RequestException.BadField(name, $"must be plain text of at most {MaxTextLength} characters");
    }

    /// <summary>A whole number of 0 or more.</summary>
    public T Count<T>(string name) where T : IBinaryInteger<T> =>
        Raw(name) is { Length: <= WireJson.MaxDigits } digits
        && T.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw RequestException.BadField(name, $"must be a whole number of 0 or more, at most {WireJson.MaxDigits} digits");

    /// <summary>
    /// The type sets the upper limit too: 2147483647 is read, while 2147483648 fails to parse and
    /// is refused, as are "-1" and "".
    /// </summary>
    public int Count(string name) => Count<int>(name);

    public bool Flag(string name) => Raw(name) switch
    {
        "true" => true,
        "false" => false,
        _ => throw RequestException.BadField(name, "must be true or false"),
    };

    /// <summary>
    /// Negative and repeated ids pass, and an empty array is valid.
    /// </summary>
    public int[] Ids(string name) => Json<int[]>(name);

    /// <summary>A JSON map whose values are whole numbers of 0 or more.</summary>
    public Dictionary<int, T> Counts<T>(string name) where T : IBinaryInteger<T> =>
        Map<T>(name, (_, value) => !T.IsNegative(value));

    public Dictionary<int, int> Counts(string name) => Counts<int>(name);

    public Dictionary<int, T> Map<T>(string name, Func<int, T, bool> isValid)
    {
        var map = Json<Dictionary<int, T>>(name);
        foreach (var (key, value) in map)
        {
            // JSON can hold null for a record such as Hero, so null is ruled out first and isValid
            // may use the value freely.
            if (value is null || !isValid(key, value))
            {
                throw RequestException.BadField(name, $"has an invalid value for {key}");
            }
        }

        return map;
    }

    private string Raw(string name) =>
        fields.TryGetValue(name, out var value) ? value : throw RequestException.BadField(name, "is missing");

    private T Json<T>(string name)
    {
        try
        {
            // The JSON literal null is thrown into the same refusal as bad syntax. Raw's own
            // refusal does not match the filter below, so a missing field is still reported as
            // missing.
            return JsonSerializer.Deserialize<T>(Raw(name), WireJson.FieldOptions) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw RequestException.BadField(name, "is not JSON of the expected shape");
        }
    }
}
