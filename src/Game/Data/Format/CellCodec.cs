using System.Runtime.CompilerServices;

namespace LanternRoad.Data;

/// <summary>Visits the cells of a record in file order, to read, write or parse them. A column is named after its field.</summary>
public abstract class CellCodec
{
    /// <summary>Cells are int, float, sbyte, short, bool, string, Vector3, BigInteger, or an enum of 32 bits.</summary>
    public CellCodec Cell<T>(ref T value, [CallerArgumentExpression(nameof(value))] string column = "")
    {
        Visit(ref value, column);
        return this;
    }

    protected abstract void Visit<T>(ref T value, string column);
}
