namespace LanternRoad.Ui;

/// <summary>Where the game gets its pictures, and the rules that name an icon for an enum's value.</summary>
/// <remarks>
/// The atlases are views on the one set of sprites, whose textures load when first drawn; so every load completes within
/// the call that starts it, and nothing waits to be seen.
/// </remarks>
public static class ResourcesLoader
{
    public const string Atlas_Product = "Resources/Atlas/Products";
    public const string Atlas_UI_Common = "Resources/Atlas/UICommon";
    public const string Atlas_UI_Icon = "Resources/Atlas/UIIcon";
    public const string Atlas_Portraits = "Resources/Atlas/Portraits";
    public const string Atlas_FullPortraits = "Resources/Atlas/FullPotrait";

    public const string Material_Grayscale = "Resources/Material/Grayscale";
    public const string Material_Default = "Resources/Material/Sprites-Default";
    public const string Material_ShadowArcher = "Material/ShadowArcher";

    /// <summary>The start-up labels, each with the family of the portraits it carries (the names' part before "_").</summary>
    private static readonly (string Label, string Family)[] PortraitLabels = [("FullHalfPortrait", "Hero"), ("FullHalfNpc", "Npc")];

    /// <summary>Loaded atlases by address.</summary>
    private static Dictionary<string, SpriteAtlas> cachedAtlas => Caches.Current.Atlas;

    /// <summary>Single sprites by the address asked for, and the labelled portraits by name.</summary>
    private static Dictionary<string, Sprite> cachedSprites => Caches.Current.Sprites;

    /// <summary>True while a single sprite's load is in flight.</summary>
    private static Dictionary<string, bool> loadingSprites => Caches.Current.Loading;

    private static Dictionary<string, Look> cachedMaterials => Caches.Current.Materials;

    /// <summary>Loads the four atlases in turn, then starts the portrait labels without waiting for them.</summary>
    public static Steps InitAtlas(Action? onComplete = null)
    {
        foreach (var address in new[] { Atlas_Product, Atlas_UI_Common, Atlas_UI_Icon, Atlas_Portraits })
        {
            var load = SpriteAtlas.LoadAsync(address);
            if (!load.IsCompleted)
                yield return Wait.Until(() => load.IsCompleted);
            if (load.Result is { } atlas)
                cachedAtlas.TryAdd(address, atlas);
        }

        LoadAllSprite(onComplete);
    }

    /// <summary>Caches every portrait of the two labels under its own name; the first of a name stays.</summary>
    public static void LoadAllSprite(Action? onComplete)
    {
        var done = 0;
        foreach (var (_, family) in PortraitLabels)
        {
            foreach (var name in Sprites.Names.Where(name => name.StartsWith($"{family}_", StringComparison.Ordinal)))
            {
                if (Sprites.Find(name) is { } sprite)
                    cachedSprites.TryAdd(sprite.Name, sprite);
            }

            if (++done == PortraitLabels.Length)
                onComplete?.Invoke();
        }
    }

    public static Sprite? LoadAtlasSprite(string atlasPath, string spriteName) =>
        cachedAtlas.TryGetValue(atlasPath, out var atlas) ? atlas.GetSprite(spriteName) : null;

    public static Sprite? LoadGameTypeSprite(E_MiniGameType type) =>
        LoadAtlasSprite(Atlas_UI_Common, type == E_MiniGameType.ConsumeItem ? "UI_Buff_Heart" : $"UI_{type}");

    public static Sprite? LoadGoodsSprite(ElementType element) => LoadAtlasSprite(Atlas_UI_Icon, $"Icon_{element}");

    public static Sprite? LoadGoodsSprite(E_SoulPoint soul) => LoadAtlasSprite(Atlas_UI_Icon, soul switch
    {
        E_SoulPoint.Red => "RedCoin",
        E_SoulPoint.Green or E_SoulPoint.Blue => "GreenCoin",
        _ => "Icon_Coin_",
    });

    /// <param name="path">The portrait's name, for a hero or a companion.</param>
    public static Sprite? LoadGoodsSprite(E_Goods_Type type, string path = "") => type switch
    {
        E_Goods_Type.ExpCard => LoadAtlasSprite(Atlas_Product, "Potion_6"),
        E_Goods_Type.Card or E_Goods_Type.CardNpc => LoadAtlasSprite(Atlas_Portraits, path),
        E_Goods_Type.TicketNpc or E_Goods_Type.TicketWeapon or E_Goods_Type.TicketHero =>
            LoadAtlasSprite(Atlas_UI_Icon, $"{type}"),
        _ => LoadAtlasSprite(Atlas_UI_Icon, $"Icon_{type}"),
    };

    public static Sprite? LoadBuffSprite(E_Buff_Type type) => LoadAtlasSprite(Atlas_UI_Icon, $"{type}");

    /// <summary>
    /// Answers from the cache within the call. A request for an address already loading is dropped; a failed load
    /// answers none and caches nothing, so that a later request tries again.
    /// </summary>
    public static void LoadSprite(string path, Action<Sprite?> onLoad)
    {
        if (cachedSprites.TryGetValue(path, out var cached))
        {
            onLoad(cached);
            return;
        }

        if (loadingSprites.GetValueOrDefault(path))
            return;

        loadingSprites[path] = true;
        var sprite = Sprites.Get(path);
        loadingSprites[path] = false;
        if (sprite != null)
            cachedSprites[path] = sprite;
        onLoad(sprite);
    }

    /// <summary>The first material loaded under an address is the one every later request gets.</summary>
    public static void LoadMaterial(string path, Action<Look?> onLoad)
    {
        if (cachedMaterials.TryGetValue(path, out var cached))
        {
            onLoad(cached);
            return;
        }

        Look? look = path switch
        {
            Material_Grayscale => Look.Grey,
            Material_Default or Material_ShadowArcher => Look.Normal,
            _ => null,
        };
        if (look == null)
        {
            onLoad(null);
            return;
        }

        cachedMaterials.TryAdd(path, look.Value);
        onLoad(cachedMaterials[path]);
    }

    /// <summary>Makes an object from the template at an address, and answers with one of its components.</summary>
    public static void Load<T>(string path, Action<T?> onLoad) where T : class =>
        onLoad(PrefabManager.Instance.GetPrefabObject(path)?.Invoke().Get<T>());

    public static void LoadResource(string path, Action<byte[]?> onLoad) => onLoad(Content.ReadBytes(path));

    /// <summary>The caches of the running game, so that a new game starts with them empty.</summary>
    private sealed class Caches
    {
        public static Caches Current => Runtime.Current.Service<Caches>();

        public Dictionary<string, SpriteAtlas> Atlas { get; } = [];
        public Dictionary<string, Sprite> Sprites { get; } = [];
        public Dictionary<string, bool> Loading { get; } = [];
        public Dictionary<string, Look> Materials { get; } = [];
    }
}
