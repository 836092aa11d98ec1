namespace LanternRoad.Ui;

/// <summary>Where the game gets its pictures, and the rules that name an icon for an enum's value.</summary>
/// <remarks>
/// The atlases are views on the one set of sprites, whose textures load when first drawn; so every request is answered at once.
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

    public static Steps InitAtlas(Action? onComplete = null)
    {
        yield return Wait.NextFrame;
        LoadAllSprite(onComplete);
    }

    /// <summary>Reads the sheets' indexes, so that the first screen does not have to.</summary>
    public static void LoadAllSprite(Action? onComplete)
    {
        _ = Sprites.Names;
        onComplete?.Invoke();
    }

    public static Sprite? LoadAtlasSprite(string atlasPath, string spriteName) =>
        atlasPath is Atlas_Product or Atlas_UI_Common or Atlas_UI_Icon or Atlas_Portraits ? Sprites.Get(spriteName) : null;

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

    public static void LoadSprite(string path, Action<Sprite?> onLoad) => onLoad(Sprites.Get(path));

    public static void LoadMaterial(string path, Action<Look?> onLoad) => onLoad(path switch
    {
        Material_Grayscale => Look.Grey,
        Material_Default or Material_ShadowArcher => Look.Normal,
        _ => null,
    });

    /// <summary>Makes an object from the template at an address, and answers with one of its components.</summary>
    public static void Load<T>(string path, Action<T?> onLoad) where T : class =>
        onLoad(PrefabManager.Instance.GetPrefabObject(path)?.Invoke().Get<T>());

    public static void LoadResource(string path, Action<byte[]?> onLoad) => onLoad(Content.ReadBytes(path));
}
