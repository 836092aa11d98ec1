namespace LanternRoad.Ui;

/// <summary>The pictures of one atlas address, answered by name.</summary>
public sealed class SpriteAtlas
{
    private static readonly string[] Known =
    [
        ResourcesLoader.Atlas_Product, ResourcesLoader.Atlas_UI_Common, ResourcesLoader.Atlas_UI_Icon,
        ResourcesLoader.Atlas_Portraits, ResourcesLoader.Atlas_FullPortraits,
    ];

    private SpriteAtlas(string address) => Address = address;

    public string Address { get; }

    /// <summary>
    /// The sheets behind every atlas are indexed when the game starts, so a load is complete when it is started; an
    /// unknown address loads nothing.
    /// </summary>
    public static Task<SpriteAtlas?> LoadAsync(string address) =>
        Task.FromResult(Known.Contains(address) ? new SpriteAtlas(address) : null);

    public Sprite? GetSprite(string name) => Sprites.Get(name);
}
