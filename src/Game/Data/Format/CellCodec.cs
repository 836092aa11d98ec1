using System.Runtime.CompilerServices;

namespace LanternRoad.Data;

/// <summary>Visits a record's cells in file order, to read, write or parse them. A column has its field's name.</summary>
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
