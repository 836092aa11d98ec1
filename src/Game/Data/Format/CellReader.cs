/*
 * Turns the bytes of a table file into typed fields. A record's Cells method calls Cell for each
 * field, which leads to Visit here, and each visit consumes the next bytes of the stream, so
 * position alone ties a value to its column. Texts pass through a buffer that the caller supplies
 * and can share between readers used one after another.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace LanternRoad.Data;

/// <summary>Reads cells from a table file: little-endian, without padding.</summary>
public sealed class CellReader(BinaryReader reader, byte[] textBuffer) : CellCodec
{
    /// <summary>In UTF-16 units.</summary>
    public const int MaxTextLength = 2048;

    public static byte[] NewTextBuffer() => new byte[MaxTextLength * sizeof(char)];

    public TRow Read<TRow>() where TRow : ICellRecord, new()
    {
        var row = new TRow();
        row.Cells(this);
        return row;
    }

    protected override void Visit<T>(ref T value, string column)
    {
        // Ints and enums are written straight into the field without boxing. This needs enums of
        // exactly 32 bits, and a number that the enum does not define is kept as it is.
        if (typeof(T) == typeof(int) || typeof(T).IsEnum)
            Unsafe.As<T, int>(ref value) = reader.ReadInt32();
        else
            value = (T)ReadOther(typeof(T), column)!;
    }

    private object? ReadOther(Type type, string column) => type switch
    {
        _ when type == typeof(string) => ReadText(column),
        _ when type == typeof(float) => reader.ReadSingle(),
        _ when type == typeof(bool) => reader.ReadByte() == 1,
        _ when type == typeof(sbyte) => reader.ReadSByte(),
        _ when type == typeof(short) => reader.ReadInt16(),
        _ when type == typeof(Vector3) => new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        _ when type == typeof(BigInteger) =>
            BigInteger.Parse(ReadText(column) ?? "0", NumberStyles.Any, CultureInfo.InvariantCulture),
        _ => throw new NotSupportedException($"The column {column} has a type that no cell holds."),
    };

    private string? ReadText(string column)
    {
        // The prefix counts UTF-16 units, so 5 means 10 bytes. A length of 0 gives null, never an
        // empty string.
        var byteCount = reader.ReadUInt16() * sizeof(char);
        if (byteCount == 0)
            return null;
        if (byteCount > textBuffer.Length)
            throw new ArgumentException($"A text in the column {column} is longer than the text buffer.");

        var bytes = textBuffer.AsSpan(0, byteCount);
        reader.ReadExactly(bytes);
        return Encoding.Unicode.GetString(bytes);
    }
}
