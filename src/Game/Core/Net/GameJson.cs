using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternRoad.Core.Net;

/// <summary>
/// The JSON of replies, form fields and preferences. Reading never throws: what cannot be read is null or undefined.
/// </summary>
public static class GameJson
{
    public const char ByteOrderMark = '\uFEFF';

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new BigIntegerConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// Readies the reader on a worker: its first use costs some tens of milliseconds, and that of each kind of record or
    /// value a few more, which the start-up would otherwise spend before its first frames. The settings come first.
    /// </summary>
    public static Task ReadyAhead() => Task.Run(() =>
    {
        _ = Read<Dictionary<string, string>>("{\"a\":\"b\"}");
        _ = TryRead("true", out bool _) && TryRead("1", out float _) && TryRead("1", out Language _);
        _ = Read<RemoteConfigData>("{\"apiKey\":\"a\"}");
        _ = Parse("{\"1\":2}").As<Dictionary<int, int>>();
        _ = Write(new Dictionary<string, object> { ["a"] = "b" });
    });

    public static bool TryRead<T>(string? json, out T? value)
    {
        // Nothing is no JSON: said at once, without the reader's exception, which costs the start-up a dozen of them.
        if (string.IsNullOrWhiteSpace(json))
        {
            value = default;
            return false;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    public static T? Read<T>(string? json) where T : class => TryRead(json, out T? value) ? value : null;

    public static JsonElement Parse(string? json) =>
        TryRead(json?.TrimStart(ByteOrderMark), out JsonElement element) ? element : default;

    extension(JsonElement element)
    {
        public bool IsObject => element.ValueKind == JsonValueKind.Object;

        public bool IsMissing => element.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;

        /// <summary>A string's content, any other value's JSON, or null when missing.</summary>
        public string? Text => element.IsMissing ? null
            : element.ValueKind == JsonValueKind.String ? element.GetString()
            : element.GetRawText();

        public JsonElement FirstItem =>
            element.ValueKind == JsonValueKind.Array && element.GetArrayLength() > 0 ? element[0] : default;

        public IEnumerable<JsonProperty> Members => element.IsObject ? element.EnumerateObject() : [];

        public JsonElement Member(string name) =>
            element.IsObject && element.TryGetProperty(name, out var member) ? member : default;

        /// <summary>Reads an object, or a string that holds one.</summary>
        public T? As<T>() where T : class => Read<T>(element.Text);

        /// <summary>Reads a number, or a string that holds one.</summary>
        public int? AsInt() => int.TryParse(element.Text, CultureInfo.InvariantCulture, out var value) ? value : null;

        /// <summary>
        /// The records of an object keyed by id; a member with another name or an unreadable record is left out.
        /// </summary>
        public IEnumerable<(int Id, T Record)> Records<T>() where T : class
        {
            foreach (var member in element.Members)
            {
                if (int.TryParse(member.Name, CultureInfo.InvariantCulture, out var id) && member.Value.As<T>() is { } record)
                    yield return (id, record);
            }
        }
    }

    private sealed class BigIntegerConverter : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var digits = Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
            return BigInteger.TryParse(digits, CultureInfo.InvariantCulture, out var value) ? value : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
