namespace LanternRoad.Collection;

/// <summary>One material of a recipe: how many are owned of those needed.</summary>
public sealed class CraftProgressLayout : BaseToolLayout
{
    private const float CountSeconds = 0.5f;

    private ProductLayout productLayout = null!;
    private Slider slider = null!;
    private Label infoText = null!, sliderText = null!;
    private Node completeButton = null!;

    public void SetUI(int id, int targetcount, Action? onclick)
    {
        ActiveUI(id > 0);
        if (TableManager.Item.Find(id) is not { } material)
            return;

        var owned = UserData.Instance.GetProductCount(id);
        productLayout.SetUI(id, owned, null);
        infoText.Text = GameUtil.GetDes(material.Name);
        completeButton.SetActive(owned >= targetcount);
        slider.Max = 1;
        slider.KillTweens();
        slider.SlideTo(targetcount > 0 ? (float)owned / targetcount : 1, CountSeconds).Eased(Ease.OutQuad);
        sliderText.Text = $"{owned}/{targetcount}";
        Tween.Count(slider, 0, owned, CountSeconds, shown => sliderText.Text = $"{shown}/{targetcount}").Eased(Ease.OutQuad);
    }

    protected override Node Build() =>
        Kit.Row(
            Kit.Make(out productLayout, new ProductLayout { TileSize = 58 }),
            Kit.Text(out infoText).Align(Anchor.Left).Fill(),
            Kit.Icon(KitArt.Check, 40).Ref(out completeButton),
            Kit.Bar(out slider, out sliderText, Theme.Health).Width(220)).Gap(14).Height(62);
}
