namespace LanternRoad.Hud;

/// <summary>A hero's portrait beside its bars and figures, large enough for a popup.</summary>
public sealed class HeroStatusCard : HeroStatusView
{
    /// <summary>Shows the hero of a party slot, or offers to fill the slot.</summary>
    public void SetPlayerIndicator(int id)
    {
        if (BindSlot(id))
            changePlayerBtn.Node.SetActive(false);
    }

    protected override Node Build()
    {
        sliderBars = Bars(36);
        return Kit.Row(
                Kit.Portrait(out portraitImage, out portraitBack, 160),
                Kit.Column(
                        sliderBars[0].Node.Holding(Kit.Number(out hpText).Font(Theme.CaptionSize)),
                        sliderBars[1].Node.Holding(Kit.Number(out mpText).Font(Theme.CaptionSize)),
                        Kit.Column(Kit.Repeat(1, out buffList)).Ref(out buffGrp))
                    .Gap(10).Align(Anchor.Center).Fill().Group(out canvasGroupInfo),
                Kit.Column(Kit.IconButton(out changeBuffBtn, "Icon_PowerUp"), Kit.IconButton(out changePlayerBtn, KitArt.Plus))
                    .Align(Anchor.Center))
            .Group(out canvasGroup);
    }
}
