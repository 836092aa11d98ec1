namespace LanternRoad.Combat.World;

/// <summary>What sets a chapter's backdrop apart, beyond its pictures.</summary>
/// <param name="Name">Starts the names of its pictures.</param>
/// <param name="Soil">Continues the ground picture downwards.</param>
/// <param name="Gloom">0..1: how dark it is painted. Night dims it that much less, and its lamps burn by day.</param>
public sealed record ChapterLook(string Name, Color Soil, float Gloom = 0)
{
    /// <summary>The moon and stars stand over it at every hour.</summary>
    public bool IsSunless { get; init; }

    /// <summary>By stage index.</summary>
    public static IReadOnlyList<ChapterLook> All { get; } =
    [
        new("Amberwood", Color.Hex(0x58934A)),
        new("Mirefen", Color.Hex(0x2C5F78), Gloom: 0.1f),
        new("Sunscar", Color.Hex(0xDB9C5C)),
        new("Frostpeak", Color.Hex(0xC2D4F4)),
        new("Cinderdeep", Color.Hex(0x463450), Gloom: 0.55f),
        new("Gloamspire", Color.Hex(0x302C5C), Gloom: 0.8f) { IsSunless = true },
    ];
}
