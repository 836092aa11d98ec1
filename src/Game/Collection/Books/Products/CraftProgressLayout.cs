namespace LanternRoad.Collection;

/// <summary>One material of a recipe: how many are owned of those needed.</summary>
public sealed class CraftProgressLayout : BaseToolLayout
{
    private const float CountSeconds = 0.5f;

    private ProductLayout productLayout = null!;
    private Slider slider = null!;
    private Label countText = null!, infoText = null!, sliderText = null!;
    private Node craftButton = null!, completeButton = null!;
    private int id;
    private int count;

    /// <param name="onclick">Not used: the row only informs.</param>
    public void SetUI(int id, int targetcount, Action? onclick)
    {
        ActiveUI(id > 0);
        (this.id, count) = (id, targetcount);
        var owned = UserData.Instance.GetProductCount(id);
        productLayout.SetUI(id, owned, null);
        var isCovered = owned >= targetcount;
        completeButton.SetActive(isCovered);
        craftButton.SetActive(isCovered);

        // A material that none are needed of fills the bar.
        var filled = targetcount > 0 ? (float)owned / targetcount : 1;
        slider.KillTweens();
        slider.Max = 1;
        slider.Value = filled;
        countText.Text = sliderText.Text = $"{owned}/{targetcount}";
        if (TableManager.Item.Find(id) is { } material)
            infoText.Text = GameUtil.GetDes(material.Name);

        slider.SlideTo(filled, CountSeconds).Eased(Ease.OutQuad);
        Tween.Count(slider, 0, owned, CountSeconds, shown => countText.Text = sliderText.Text = $"{shown}/{targetcount}")
            .Eased(Ease.OutQuad);
    }

    protected override Node Build() =>
        Kit.Row(
            Kit.Make(out productLayout, new ProductLayout { TileSize = 58 }),
            Kit.Text(out infoText).Align(Anchor.Left).Fill(),
            // The bar's own label shows the count, and a single material has nothing to craft.
            Kit.Icon(KitArt.Check, 40).Ref(out completeButton)
                .Holding(Kit.Number(out countText).Hidden(), Kit.Stack().Ref(out craftButton)),
            Kit.Bar(out slider, out sliderText, Theme.Health).Width(220)).Gap(14).Height(62);
}
