namespace LanternRoad.Collection;

/// <summary>The pieces that the pages of the book share.</summary>
public static class BookKit
{
    public const float PageWidth = 612;

    /// <summary>The foot of a page, which the grid of heroes or companions takes.</summary>
    public const float CardGridHeight = 408;

    private const float PlateScale = 0.7f;

    /// <summary>The red ink of headings.</summary>
    public static readonly Color Rubric = Color.Hex(0xA8323E);

    public static Node ChapterHead(out Label title) =>
        Kit.Row(Flourish(), Kit.Text(out title).Font(40).Tint(Rubric).MaxWidth(360), Flourish().Rotated(180));

    public static Node SectionHead(Words words) =>
        Kit.Row(Kit.Icon("Book_Sprig", 30), Kit.Text(words).Tint(Rubric), Kit.Divider().Fill()).Gap(8).Height(38);

    /// <summary>Suits a scrolling list to the page: soft ends, and a thumb in the ink of the headings.</summary>
    public static Node OnPage(this Node list)
    {
        list.GetBelow<ScrollThumb>()!.Color = Rubric;
        return list.Holding(Kit.Stack().With(new PageFade(list.Get<ScrollView>()!)).Cover());
    }

    /// <summary>A living figure, framed like an illustration.</summary>
    public static Node FigurePlate(out Loot_Card card) =>
        Kit.Stack(Kit.Make(out card).Scaled(PlateScale).At(Anchor.Center), Kit.Picture("Book_Plate").Cover(-8)).Size(252, 308);

    /// <summary>The kit's golden rim would be lost on parchment.</summary>
    public static Node Selection() => Kit.Selection().Tint(Theme.Red).Hidden();

    /// <summary>A number in a tile's corner, on a plate whose rim and face can be tinted.</summary>
    public static Node Plaque(out Label label, out Image rim, out Image face) =>
        Kit.Picture(out rim, "Book_Plaque").Height(30).MinWidth(32).Pad(6, 0).At(Anchor.BottomRight, 4, -4)
            .Holding(Kit.Picture(out face, "Book_Plaque").Cover(2), Kit.Number(out label).Font(Theme.CaptionSize));

    public static Node Name(out Label label) => Kit.Text(out label).Font(36).Tint(Rubric).Align(Anchor.Left).Height(56);

    public static void ShowPrice(this UIButton button, int price, E_Goods_Type goods)
    {
        button.ButtonText.Text = $"{price}";
        button.SetItemIcon(GameUtil.GetGoodsPath(goods));
    }

    public static void HideAll(this IEnumerable<BaseToolLayout> cells)
    {
        foreach (var cell in cells)
            cell.ActiveUI(false);
    }

    /// <summary>Moves a bar evenly, in game time.</summary>
    public static Steps AnimateSlider(Slider slider, float startValue, float targetValue, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            slider.Value = float.Lerp(startValue, targetValue, elapsed / duration);
            yield return Wait.NextFrame;
        }

        slider.Value = targetValue;
    }

    public static void Toast(int text) => UIManager.Instance.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(text));

    /// <summary>Plays the power-up effect over a widget.</summary>
    public static void Sparkle(Node at)
    {
        var effect = EffectManager.Instance.ShowLoopVFX(VFX_Type.VFX_effect_state_powerUp, at);
        effect?.SetTransform(at);
        effect?.SetLayer(Layers.Ui);
    }

    private static Node Flourish() => Kit.Picture("Book_Flourish").Size(110, 40);
}
