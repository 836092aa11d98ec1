/*
 * Puts together the lobby's tabs, round side buttons and start button from Kit parts. Each builder
 * returns the node to place in a layout and hands out the button, with its changing parts hung on
 * InfoObj, ButtonIcon or ButtonText. The screen later changes a button's look through those
 * properties, without searching the node tree. MarkTab does so for tabs, and therefore needs a
 * button that Tab has made.
 */
namespace LanternRoad.Lobby;

/// <summary>The buttons that only the lobby has.</summary>
internal static class LobbyKit
{
    public const float SideButtonWidth = 118;

    private const float OpenTabIconScale = 1.3f;
    private const float OpenTabIconRise = 14;
    private const float TabSeconds = 0.18f;

    /// <summary>A bottom tab. Its <c>InfoObj</c> is the raised plate behind the open one.</summary>
    public static Node Tab(out UIButton button, Words words, string picture)
    {
        // The plate comes first so that it lies behind the icon and label, and its negative margin
        // lets it stand 18 above the bar. It starts hidden; MarkTab shows it.
        var node = Kit.Stack(
                Kit.Picture("Lobby_TabOpen").Cover().Margin(0, -18, 0, 0).Hidden().Ref(out Node plate),
                Kit.Icon(out var icon, picture, 80).At(Anchor.Top, 0, -14),
                Kit.Number(out var label, words).Font(Theme.CaptionSize).Height(54)
                    .At(Anchor.BottomEdge, 0, 2).Margin(3, 0, 3, 0))
            .Fill().Tappable(out button);
        button.InfoObj = plate;
        button.ButtonIcon = icon;
        button.ButtonText = label;
        return node;
    }

    public static void MarkTab(UIButton tab, bool open)
    {
        tab.InfoObj.SetActive(open);
        tab.ButtonText.Color = open ? Theme.Text : Theme.MutedText;
        var icon = tab.ButtonIcon;
        // A tween still running from an earlier tap would go on pulling the scale towards its old
        // target, so it is stopped before the new one starts.
        icon.Node.KillTweens();
        // Real time keeps the animation independent of the game's own clock.
        icon.Node.ScaleTo(open ? OpenTabIconScale : 1, TabSeconds).Eased(Ease.OutBack).InRealTime();
        // Unlike the scale, the offset jumps at once: 0 for the open tab and -14 for a closed one,
        // the same -14 that Tab places the icon with.
        icon.Box.Offset = new Vector2(0, open ? 0 : -OpenTabIconRise);
    }

    /// <summary>A medal with its name below. Its <c>InfoObj</c> is a tick.</summary>
    public static Node SideButton(out UIButton button, Words words, string picture)
    {
        var tick = Kit.Icon(KitArt.Check, 48).At(Anchor.TopRight, -6, 2).Hidden();
        var node = Medal(words, picture).Holding(tick).Tappable(out button);
        button.InfoObj = tick;
        return node;
    }

    /// <summary>
    /// For a plain Button, which gets no tick and no InfoObj.
    /// </summary>
    public static Node SideButton(out Button button, Words words, string picture) => Medal(words, picture).Tappable(out button);

    /// <summary>The one great button, with the energy balance as its label and a padlock as its <c>InfoObj</c>.</summary>
    public static Node StartButton(out UIButton button)
    {
        var node = Kit.Row(
                Kit.Title(Texts.SetOut).Fill(),
                Kit.Column(
                        Kit.Caption(Texts.YouHave).Height(28),
                        Kit.Row(Kit.Icon("Icon_Energy", 34), Kit.Number(out var energy)).Gap(2).Height(34))
                    .Gap(-2).Pad(14, 4).Backed(KitArt.Inset).With(new Surface()),
                Kit.Icon(KitArt.Lock, 68).At(Anchor.TopLeft, -16, 14).Hidden().Ref(out Node padlock))
            .Gap(8).Pad(16, 12, 16, 22).Height(104).Backed(KitArt.ButtonMain).Ref(out Image face).Tappable(out button);
        button.ButtonColors.Add(face);
        // OnUpdateGoods writes the energy balance through ButtonText, so this must stay the number
        // and not the title.
        button.ButtonText = energy;
        // SetStage shows the padlock while the chosen stage is not open.
        button.InfoObj = padlock;
        return node;
    }

    private static Node Medal(Words words, string picture) =>
        Kit.Column(
                Kit.Icon("Lobby_Medal", 80).Holding(Kit.Icon(picture, 58)),
                Kit.Paragraph(words).Font(Theme.CaptionSize).Outlined())
            .Gap(-10).Width(SideButtonWidth);
}
