/*
 * Drives popups whose opening and closing are half-second clips that call back into the popup when
 * they end. A clip's last event finishes the opening or hides the popup, so between a tap and that
 * event the popup is in a half state. The tests tap, reopen and wait inside that gap.
 */
namespace LanternRoad.Game.Tests.Ui;

/// <summary>Popups that open and close through an animator on their own node.</summary>
public sealed class AnimatedPopupTests : LobbyFixture
{
    private const float ClipSeconds = 0.5f;

    [Fact]
    public void Taps_are_held_off_until_each_opening_has_played_even_while_the_game_stands_still()
    {
        // A stopped clock must not freeze the clips, or the popup would never accept a tap.
        Clock.Scale = 0;
        Show(Kit.Make(out BlockingPopup popup));
        // The second round calls ShowPopup on a popup that is still open, so the hold on taps has
        // to start again.
        for (var opening = 0; opening < 2; opening++)
        {
            popup.ShowPopup();
            Game.Step(2);
            Assert.False(Game.CanTap(popup.Close));
            Game.Run(ClipSeconds + 0.1f);
            Assert.True(Game.CanTap(popup.Close));
        }
    }

    [Fact]
    public void A_second_tap_during_the_close_animation_gives_no_second_answer()
    {
        var dialog = Ui.popup_Info;
        var receipt = Ui.popup_RewardItem;
        dialog.Node.Add(PopupAnimator());
        receipt.Node.Add(PopupAnimator());
        receipt.CloseCB = _ => Heard.Add("closed");

        dialog.ShowPopup(_ => Heard.Add("answered"), "?");
        receipt.SetUI(new Dictionary<int, int>(), 0, (_, _) => Heard.Add("confirmed"));
        for (var tap = 0; tap < 2; tap++)
        {
            dialog.OkButton.Button.Click();
            receipt.ConfirmButton.Click();
            Game.Step(2);
        }
        // The close clip needs 0.5 seconds and only a few frames have passed, so the receipt is
        // still shown.
        Assert.True(receipt.Node.ActiveSelf);

        Game.Run(1);
        Assert.Equal(["answered", "confirmed", "closed"], Heard);
        Assert.False(Ui.IsPopup());
    }

    [Fact]
    public void A_popup_reopened_during_its_close_animation_stays_open()
    {
        Show(Kit.Make(out BlockingPopup popup));
        popup.ShowPopup();
        Game.Run(1);
        Game.Tap(popup.Close);
        // The popup counts as closed from the tap on, before its clip has hidden it.
        Assert.False(popup.IsOpenUI);

        popup.ShowPopup();
        // Two seconds outlast both clips, so a ClosePopup event left over from the interrupted
        // closing would have hidden the popup by now.
        Game.Run(2);
        Assert.True(Game.CanTap(popup.Close));
    }

    private static Animator PopupAnimator() => new()
    {
        Graph = new StateGraph()
            .AddState(new Clip("Open", ClipSeconds).AddEvent(ClipSeconds, nameof(UIBase.OnOpenComplete)))
            .AddTriggered(new Clip("UI_Popup_Close", ClipSeconds).AddEvent(ClipSeconds, nameof(UIBase.ClosePopup)), "Close"),
    };

    private sealed class BlockingPopup : UIBase
    {
        public Button Close => closeButton!;

        protected override Node Build() =>
            Kit.Screen(Kit.CloseButton(out closeButton), Kit.Blocker(out frontDimButton)).With(PopupAnimator());
    }
}
