namespace LanternRoad.MiniGames;

/// <summary>The pieces from which every mini-game's scene is put together.</summary>
public static class MiniGameStage
{
    private const int CameraDepth = 10;
    private const float OutlineShare = 0.13f;

    /// <summary>A game's root: hidden, and painted as one group, so that all that is put below it shows in its camera.</summary>
    public static Node NewRoot(Node parent)
    {
        var root = parent.AddChild("Stage");
        root.Layer = MiniGameLayers.View;
        root.Add<SortingGroup>();
        root.SetActive(false);
        return root;
    }

    public static Camera AddStageCamera(this Node node) =>
        node.Add(new Camera { Depth = CameraDepth, VisibleLayers = 1 << MiniGameLayers.View, Background = Theme.Night });

    public static SpriteRenderer AddPicture(this Node parent, string picture, int order, Vector2 at = default, float scale = 1)
    {
        var node = parent.AddChild(picture, at);
        node.SetScale(scale);
        return node.Add(new SpriteRenderer { Sprite = Sprites.Get(picture), Order = order });
    }

    /// <summary>Light, outlined letters; the size is in art units.</summary>
    public static TextRenderer AddLettering(this Node parent, string text, float size, int order, Vector2 at = default)
    {
        var lettering = parent.AddChild("Lettering", at).Add(new TextRenderer { Text = text, Order = order });
        lettering.Block.Size = size;
        lettering.Color = Theme.Text;
        lettering.Block.Outline = size * OutlineShare;
        lettering.Block.OutlineColor = Theme.Ink;
        return lettering;
    }

    /// <summary>The picture of a soul; blue ones never occur in a mini-game and pass for gray.</summary>
    public static string SoulPicture(E_SoulPoint color) => color switch
    {
        E_SoulPoint.Red => "RedCoin",
        E_SoulPoint.Green => "GreenCoin",
        _ => "CoinGray",
    };

    public static Color SoulGlow(E_SoulPoint color) => color switch
    {
        E_SoulPoint.Red => Theme.EnemyHealth,
        E_SoulPoint.Green => Theme.Health,
        _ => Theme.MutedText,
    };
}
