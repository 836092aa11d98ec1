namespace LanternRoad.Ui;

/// <summary>What a label starts out saying: a text id, which follows the player's language, or a literal string.</summary>
public readonly record struct Words(int Id, string? Literal)
{
    public bool IsEmpty => Id == 0 && string.IsNullOrEmpty(Literal);

    public static implicit operator Words(int id) => new(id, null);

    public static implicit operator Words(string literal) => new(0, literal);
}
