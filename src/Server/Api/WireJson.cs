using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternRoad.Server.Api;

/// <summary>
/// The JSON dialect of replies, fields and stored accounts: exact member names, every member of a record present, and
/// integers of any length.
/// </summary>
internal static class WireJson
{
    /// <summary>Far above any balance that the game keeps, and short enough that no number slows the server down.</summary>
    public const int MaxDigits = 64;

    public static readonly JsonSerializerOptions Options = Dialect(int.MaxValue);

    /// <summary>For the fields of a request, whose integers have at most <see cref="MaxDigits"/> digits.</summary>
    public static readonly JsonSerializerOptions FieldOptions = Dialect(MaxDigits);

    private static JsonSerializerOptions Dialect(int maxDigits) => new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new BigIntegerConverter(maxDigits) },
    };

    private sealed class BigIntegerConverter(int maxDigits) : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var digits = Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
            return reader.TokenType == JsonTokenType.Number && digits.TrimStart('-').Length <= maxDigits
                && BigInteger.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new JsonException("Expected an integer.");
        }

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
