/*
 * Plays the tutorial's steps as coroutines. CoPlayTutorial, started by PlayMainTutorial or
 * PlayChatTutorial, picks the routine for a step, waits for it and closes the overlay. The
 * routines are built from two waits: Say hides the hole and runs a dialogue to its end, and Point
 * places the hole on a registered target and waits for a tap. _dialogueLapsed carries over from a
 * dialogue to the next hole, which then ignores presses for a moment. The caller hears of progress
 * through onSelect and onEnd.
 */
using static LanternRoad.Data.TutorialStep;

namespace LanternRoad.Collection.Story;

public sealed partial class TutorialManager
{
    /// <summary>Real seconds a hole is shown before it takes a press, when the dialogue before it closed by itself.</summary>
    private const float HoleSeenSeconds = 0.5f;

    // The last dialogue closed when its time was up, not at the player's tap.
    private bool _dialogueLapsed;

    private Steps CoPlayTutorial(TutorialStep step, Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd, int chatid)
    {
        yield return Wait.NextFrame;
        // End has no routine: it only reports to onEnd, and the overlay is not closed here.
        if (step == End)
        {
            onEnd?.Invoke(End);
            yield break;
        }

        var routine = step switch
        {
            Step_2_Combat => CoStep_Combat(onSelect),
            Step_2_Combat_2 => CoStep_Combat_2(onSelect),
            Step_3_Pope => CoStep_Pope(onSelect, onEnd),
            Step_4_Pope_Finish_1 => CoStep_PopeFinish(onSelect, onEnd),
            Step_5_Gatcha => CoStep_Gatcha(onSelect, onEnd),
            Step_Sub_Equip => CoStep_Equip(onSelect, onEnd),
            Step_Sub_Player => CoStep_Player(onSelect, onEnd),
            Step_Chat => CoStep_Chat(chatid),
            _ => null,
        };
        // A key with no routine of its own, such as Step_2_Combat_1, falls through: the overlay
        // closes first and onEnd gets that same key.
        if (routine is not null)
            yield return Wait.For(routine);

        ClosePopup();
        if (routine is null)
            onEnd?.Invoke(step);
    }

    /// <summary>
    /// Takes no onEnd, so the caller follows it through onSelect alone, which gets Step_2_Combat
    /// and then Step_2_Combat_1.
    /// </summary>
    private Steps CoStep_Combat(Action<TutorialStep>? onSelect)
    {
        step = Step_2_Combat;
        ShowClickArea(false);
        yield return Say(Dialogues.Welcome);
        PlayEffect();
        yield return Point(step, onSelect, closeOnClick: false);
        step = Step_2_Combat_1;
        SetFrontPopup();
        ShowClickArea(false);
        yield return Say(Dialogues.ThisIsTheParty);
        SetFrontPopup();
        yield return Point(step, onSelect);
    }

    private Steps CoStep_Combat_2(Action<TutorialStep>? onSelect)
    {
        step = Step_2_Combat_2;
        ShowClickArea(false);
        yield return Say(Dialogues.FirstBoss);
        PlayEffect();
        yield return Point(step, onSelect);
    }

    private Steps CoStep_Pope(Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd)
    {
        PlayEffect();
        ShowClickArea(false);
        yield return Wait.NextFrame;
        SetFrontPopup();
        yield return Say(Dialogues.NewAlly);
        SetFrontPopup();
        yield return Point(Step_3_Pope, onSelect, closeOnClick: false);
        SetFrontPopup();
        ShowClickArea(false);
        yield return Say(Dialogues.AutoFill);
        SetFrontPopup();
        // The joined delegates both run on the one tap, onSelect first, each with Step_3_Pope_1;
        // so onEnd comes before the overlay closes.
        yield return Point(Step_3_Pope_1, onSelect + onEnd);
    }

    private Steps CoStep_PopeFinish(Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd)
    {
        PlayEffect();
        ShowClickArea(false);
        yield return Wait.NextFrame;
        SetFrontPopup();
        yield return Say(Dialogues.SecondBoss);
        SetFrontPopup();
        yield return Point(Step_4_Pope_Finish_1, onSelect + onEnd, closeOnClick: false);
    }

    private Steps CoStep_Gatcha(Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd)
    {
        PlayEffect();
        ShowClickArea(false);
        yield return Wait.NextFrame;
        SetFrontPopup();
        yield return Say(Dialogues.SummonTab);
        yield return Point(Step_5_Gatcha, onSelect, closeOnClick: false);

        // The summon screen registers its targets as it opens.
        yield return Wait.NextFrame;
        SetFrontPopup();
        // No dialogue comes between this hole and the last, so it takes a press at once. The
        // earlier hole stayed up meanwhile, but its listener ignores a second tap.
        yield return Point(Step_5_Gatcha_1, onSelect, closeOnClick: false);
        yield return Say(Dialogues.FreeDraw);
        yield return Point(Step_5_Gatcha_2, onSelect, closeOnClick: false);
        onEnd?.Invoke(Step_5_Gatcha_2);
    }

    private Steps CoStep_Equip(Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd)
    {
        PlayEffect();
        SetFrontPopup();
        yield return Wait.NextFrame;
        yield return Say(Dialogues.FirstGear);
        yield return Point(Step_Sub_Equip, onSelect, closeOnClick: false, skippable: true);
        yield return Say(Dialogues.WearGear);
        yield return Point(Step_Sub_Equip_1, onSelect, closeOnClick: false, skippable: true);
        // Reports the last key, not the one the routine was started with: begun as Step_Sub_Equip,
        // it ends as Step_Sub_Equip_1. Skip stops the routine and closes the overlay without
        // calling onEnd.
        onEnd?.Invoke(Step_Sub_Equip_1);
    }

    private Steps CoStep_Player(Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd)
    {
        PlayEffect();
        SetFrontPopup();
        yield return Wait.NextFrame;
        yield return Say(Dialogues.FirstHero);
        yield return Point(Step_Sub_Player, onSelect, closeOnClick: false, skippable: true);
        yield return Say(Dialogues.LevelUp);
        yield return Point(Step_Sub_Player_1, onSelect, closeOnClick: false, skippable: true);
        yield return Say(Dialogues.Promotion);
        yield return Point(Step_Sub_Player_2, onSelect, closeOnClick: false, skippable: true);
        onEnd?.Invoke(Step_Sub_Player_2);
    }

    private Steps CoStep_Chat(int chatid)
    {
        SetFrontPopup();
        UIManager.Instance.popup_Weakly_Reward.ClosePopup();
        yield return Say(chatid);
    }

    private void PlayEffect() => guideEffect?.Play();

    private Wait Say(int dialogue) => Wait.For(PlayDialogueAndWait(dialogue));

    /// <summary>Highlights the target and waits for one tap on it.</summary>
    private Wait Point(TutorialStep target, Action<TutorialStep>? onSelect, bool closeOnClick = true, bool skippable = false)
    {
        // Skip then stays up after the tap, until the next dialogue or the next opening of the
        // overlay hides it.
        if (skippable)
            skipButton.Node.SetActive(true);
        // Runs as soon as Point is called, so the hole is in place before WaitStencilClick shows
        // it.
        TryHighlight(target);
        return Wait.For(WaitStencilClick(() => onSelect?.Invoke(target), closeOnClick));
    }

    private Steps PlayDialogueAndWait(int dialogue)
    {
        ShowClickArea(false);
        skipButton.Node.SetActive(false);
        var done = false;
        var chat = UIManager.Instance.chatUI;
        // Either callback ends the wait, whichever way the dialogue finishes.
        chat.StartDialogue(dialogue, skipall: false, _ => done = true, null, () => done = true);
        yield return Wait.Until(() => done);
        _dialogueLapsed = chat.EndedUntapped;
    }

    private Steps WaitStencilClick(Action onClick, bool closeOnClick)
    {
        var tapped = false;
        // The button is shared by every step, so the previous step's listener must go or its
        // onSelect would run again.
        stencilButton.RemoveAllListeners();
        stencilButton.AddListener(() =>
        {
            if (tapped)
                return;

            // Set before onClick, so that a press arriving while the callback runs cannot select
            // the target twice.
            tapped = true;
            onClick();
        });
        ShowClickArea(true);

        // A dialogue that closed by itself may close under a player's click that was on its way to it: the hole that
        // takes its place waits until it can have been seen before it takes a press.
        stencilButton.Interactable = !_dialogueLapsed;
        // Interactable is set afresh for each hole, so a routine stopped during this wait does not
        // leave the button dead for the next one.
        if (_dialogueLapsed)
        {
            // Cleared here because a hole may follow another with no dialogue between, and only
            // the first should wait.
            _dialogueLapsed = false;
            yield return Wait.RealSeconds(HoleSeenSeconds);
            stencilButton.Interactable = true;
        }
        yield return Wait.Until(() => tapped);
        // When the hole is left up, the next Say or the closing of the overlay takes it away.
        if (closeOnClick)
            ShowClickArea(false);
    }
}
