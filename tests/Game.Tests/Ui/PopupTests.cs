/*
 * Drives the dialog, the toast, the receipt and the screen transition with taps, keys and game
 * time, each test from a freshly booted lobby. Callbacks made by Hear write to the fixture's Heard
 * list, so a test can prove who was answered and also who was not. The game advances only through
 * harness calls, so the seconds given to Run decide what each assert sees.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Ui;

public sealed class PopupTests : LobbyFixture
{
    private static Popup_Info Dialog => Ui.popup_Info;
    private static Popup_ToastMessage Toast => Ui.popup_ToastMessage;

    [Fact]
    public void The_back_key_closes_the_last_registered_popup_and_then_asks_to_quit()
    {
        Ui.popup_RewardItem.SetUI(new Dictionary<int, int>(), 0, null);
        // The back key closes this popup first, although BlockClose is set and the dialog was
        // shown after it.
        Ui.popup_RewardItem.BlockClose = true;
        Dialog.ShowPopup(Hear("dialog"), "In front");
        Game.Press(Key.Escape);
        Assert.False(Ui.popup_RewardItem.Node.ActiveSelf);
        Assert.True(Dialog.Node.ActiveSelf);

        Game.Press(Key.Escape);
        Assert.False(Ui.IsPopup());
        // Closing by the back key gives the caller no answer, not even False.
        Assert.Empty(Heard);

        Game.Press(Key.Escape);
        Assert.Equal(GameUtil.GetDes(Texts.QuitQuestion), Dialog.Question);
        Game.Tap(Dialog.OkButton);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_dialog_answers_only_its_latest_caller_and_only_by_its_buttons()
    {
        Dialog.ShowPopup(Hear("replaced"), "?");
        Dialog.ShowPopup(Hear("second"), "?");
        Game.Tap(Dialog.NoButton);

        Dialog.ShowPopup(Hear("backdrop"), "?");
        Game.TapAt(new Vector2(0, -700));
        Assert.False(Dialog.Node.ActiveSelf);

        // With the clock's scale at 0 the countdown must still run. The dialog is open at 2.8 s
        // and gone by 3.2 s, and running out answers nobody.
        Clock.Scale = 0;
        Dialog.ShowPopup(Hear("countdown"), "?", time: 3);
        Game.Run(2.8f);
        Assert.True(Dialog.Node.ActiveSelf);
        Game.Run(0.4f);
        Assert.False(Dialog.Node.ActiveSelf);
        Assert.Equal(["second False"], Heard);
    }

    [Fact]
    public void A_plain_question_keeps_nothing_of_an_earlier_offer()
    {
        Dialog.ShowPopup(null, E_BuffType.Run);
        Dialog.ShowPopup(null, "?");
        Assert.Equal(GameUtil.GetDes(Texts.No), Dialog.NoButton.ButtonText.Text);
        Assert.False(Dialog.OkButton.ButtonIcon.Node.ActiveSelf);
    }

    [Fact]
    public void The_dialog_stops_the_travel_and_leaves_it_stopped_under_the_pause_popup()
    {
        Dialog.ShowPopup(null, "?");
        Assert.True(CombatManager.Instance!.IsTravelStopped);
        Dialog.ClosePopup();
        Assert.False(CombatManager.Instance.IsTravelStopped);

        // Opened by its node alone, so the travel stop asserted below comes from the dialog's
        // opening and closing.
        Ui.popup_InGame_Pause.Node.SetActive(true);
        Dialog.ShowPopup(null, "?");
        Dialog.ClosePopup();
        Assert.True(CombatManager.Instance.IsTravelStopped);
    }

    [Fact]
    public void Toasts_take_turns_a_tap_skips_one_and_an_outside_close_keeps_the_queue()
    {
        // The empty and null messages take no turn: "two" follows "one" directly.
        foreach (var message in new[] { "one", "", null, "two", "three", "four" })
            Toast.ShowToastMessage(message);
        Game.Run(1.1f);
        Assert.Equal("one", Toast.CurrentMessage);
        Game.Run(0.4f);
        Assert.Equal("two", Toast.CurrentMessage);

        Game.Tap(Toast.Node.GetBelow<Button>()!);
        Assert.Equal("three", Toast.CurrentMessage);

        // Closes the toast while "three" shows. The queue then rests for 2 s, and the next message
        // wakes it, so "four" comes before "five".
        Game.Press(Key.Escape);
        Game.Run(2);
        Assert.Null(Toast.CurrentMessage);
        Toast.ShowToastMessage("five");
        Assert.Equal("four", Toast.CurrentMessage);
    }

    [Fact]
    public void The_transition_calls_back_once_covered_and_once_revealed_and_takes_taps_between()
    {
        Dialog.ShowPopup(null, "?");
        // Records which of the two calls this is and whether the dialog can be tapped at that
        // moment: not while covered, again once revealed.
        Ui.FadeInOut(revealed => Heard.Add($"{revealed} {Game.CanTap(Dialog.OkButton)}"));
        Game.Run(3);
        Assert.Equal(["False False", "True True"], Heard);
    }

    private Action<bool> Hear(string caller) => answer => Heard.Add($"{caller} {answer}");
}
