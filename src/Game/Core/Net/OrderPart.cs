namespace LanternRoad.Core.Net;

/// <summary>
/// One part of a paid store order, named in the grant that hands it over: the server grants a part once, however often
/// it is sent.
/// </summary>
/// <param name="Receipt">The order's receipt.</param>
/// <param name="Part">The grant's place among the order's grants.</param>
public readonly record struct OrderPart(string Receipt, int Part)
{
    /// <summary>The fields with the part named among them; unchanged for none.</summary>
    public static FormFields? Named(FormFields? fields, OrderPart? part) =>
        fields is null || part is not { } named ? fields : fields.With("order_receipt", named.Receipt).With("order_part", named.Part);
}
