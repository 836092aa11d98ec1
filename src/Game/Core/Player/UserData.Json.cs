using System.Globalization;
using System.Text.Json;

namespace LanternRoad.Core.Player;

// Tolerant readers of replies and stored texts.
public sealed partial class UserData
{
    public static bool TryParseJsonResponse(string? jsonData, out JsonElement jsonResponse)
    {
        jsonResponse = GameJson.Parse(jsonData);
        return jsonResponse.IsObject;
    }

    /// <summary>Reads an object of numbers, or of texts holding numbers. Any fault in it gives an empty map.</summary>
    public static Dictionary<K, V> DeserializeDictionary<K, V>(string? json) where K : IParsable<K> where V : IParsable<V>
    {
        try
        {
            return GameJson.Parse(json).Members
                .ToDictionary(member => ConvertKey<K>(member.Name), member => ConvertValue<V>(member.Value.Text ?? ""));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return [];
        }
    }

    public static K ConvertKey<K>(string key) where K : IParsable<K> => ConvertValue<K>(key);

    public static V ConvertValue<V>(string value) where V : IParsable<V> => V.Parse(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty text gives the type's default. False, with the target unchanged, when the text is not JSON of the type.
    /// </summary>
    public static bool DeserializeData<T>(ref T target, string? data) where T : struct
    {
        T value = default;
        if (!string.IsNullOrEmpty(data) && !GameJson.TryRead(data, out value))
            return false;

        target = value;
        return true;
    }
}
