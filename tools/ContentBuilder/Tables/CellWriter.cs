/*
 * Serialises records into one byte array: a header of three ints (the version, the number of
 * records and a zero), then the cells of each record. Cells go out in the order in which the
 * record's Cells method visits them, with no names or separators, so a reader has to visit them in
 * that same order.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace LanternRoad.ContentBuilder.Tables;

/// <summary>Writes cells as <see cref="CellReader"/> reads them.</summary>
public sealed class CellWriter(BinaryWriter writer) : CellCodec
{
    public static byte[] ToFile(int version, IReadOnlyCollection<ICellRecord> records)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(version);
        writer.Write(records.Count);
        writer.Write(0);
        var cells = new CellWriter(writer);
        foreach (var record in records)
            record.Cells(cells);
        return file.ToArray();
    }

    protected override void Visit<T>(ref T value, string column)
    {
        switch (value)
        {
            // Copies the four bytes of the field as they are, so an enum stored here must be based
            // on int.
            case int or Enum: writer.Write(Unsafe.As<T, int>(ref value)); break;
            case float number: writer.Write(number); break;
            case bool flag: writer.Write(flag); break;
            case sbyte number: writer.Write(number); break;
            case short number: writer.Write(number); break;
            case Vector3 vector:
                writer.Write(vector.X);
                writer.Write(vector.Y);
                writer.Write(vector.Z);
                break;
            default: WriteText(value?.ToString() ?? ""); break;
        }
    }

    private void WriteText(string text)
    {
        // Counts UTF-16 units, not bytes: "abc" is stored as 3 followed by six bytes. A null text
        // arrives here as "" and is stored as length 0.
        writer.Write((ushort)text.Length);
        writer.Write(Encoding.Unicode.GetBytes(text));
    }
}
