/*
 * Ties the lobby to the tutorial in both directions. The first initialisation registers the
 * buttons to point at; after that, each opening of a tab calls ApplyTutorial, which starts the
 * main tutorial at the player's saved step and locks what is still ahead. The tutorial calls back
 * into OnTutorialSelect to carry out a step and into OnTutorialEnd to save progress. The
 * sub-tutorials that the craft and player tabs start share OnTutorialSelect, so their steps are
 * handled in the same switch.
 */
using static LanternRoad.Data.TutorialStep;

namespace LanternRoad.Lobby;

// The lobby opens up step by step, and does what the tutorial's overlay points at.
public sealed partial class Popup_Lobby
{
    private Node _leftButtonObj = null!;
    private Node _rightButtonObj = null!;

    private static TutorialManager Tutorial => Ui.tutorialManager;

    private static void LockTab(UIButton tab, bool locked, int number)
    {
        tab.Button.Interactable = !locked;
        tab.InfTutooObj.Node.SetActive(locked);
        tab.ButtonText.Node.SetActive(!locked);
        tab.InfTutooObj.text.Text = Format(Texts.TabOpensAtStep, number);
    }

    /// <summary>
    /// Writes progress at two points: the end of Step_3_Pope_1 saves Step_4_Pope_Finish, and the
    /// end of Step_5_Gatcha_2 saves End. Other steps save nothing here.
    /// </summary>
    private static void OnTutorialEnd(TutorialStep step)
    {
        if (step == Step_3_Pope_1)
            Player.SaveTutorial((int)Step_4_Pope_Finish);
        else if (step == Step_5_Gatcha_2)
            Player.SaveTutorial((int)End);
    }

    private void RegisterTutorialTargets()
    {
        Tutorial.AddTutorialTrans(Step_2_Combat, _startButton.Node);
        Tutorial.AddTutorialTrans(Step_3_Pope, _startButton.Node);
        Tutorial.AddTutorialTrans(Step_5_Gatcha, _gatchaButton.Node);
    }

    private void ApplyTutorial(bool isTutorial)
    {
        var guided = isTutorial && !Tutorial.IsClearStep(End);
        if (guided)
            Tutorial.PlayMainTutorial((TutorialStep)Player.GetTutorial, null, OnTutorialSelect, OnTutorialEnd);

        // False for every step when guided is false, so a tab opened with isTutorial false, or
        // after End is cleared, has all the locks below lifted.
        bool Awaits(TutorialStep step) => guided && !Tutorial.IsClearStep(step);

        LockTab(_playerButton, Awaits(Step_2_Combat), 1);
        LockTab(_gatchaButton, Awaits(Step_5_Gatcha), 2);
        LockTab(_craftButton, Awaits(Step_5_Gatcha), 3);
        LockTab(_shopButton, Awaits(Step_5_Gatcha), 4);
        _leftButtonObj.SetActive(!Awaits(Step_5_Gatcha));
        _rightButtonObj.SetActive(!Awaits(Step_4_Pope_Finish));
        _settingLeftButton.Node.SetActive(Awaits(Step_4_Pope_Finish));
    }

    private void OnTutorialSelect(TutorialStep step)
    {
        switch (step)
        {
            case Step_2_Combat or Step_3_Pope:
                _equipmentUI.SetUI();
                break;
            case Step_2_Combat_1:
                _equipmentUI.StartTutorialGame();
                break;
            case Step_3_Pope_1:
                _equipmentUI.AutoTutorial();
                break;
            case Step_5_Gatcha:
                // With isTutorial true, ApplyTutorial would start the main tutorial again from
                // inside its own callback.
                ShowPopup(UI_STATS.GATCHA, isTutorial: false);
                break;
            case Step_5_Gatcha_1:
                ShowBanner(E_Goods_Type.TicketWeapon);
                break;
            case Step_5_Gatcha_2:
                _gatchaUI.TutorialOpenGatcha();
                break;
            case Step_Sub_Equip:
                _invenUI.TutorialEquipment(hasGear =>
                {
                    if (!hasGear)
                        Tutorial.ClosePopup();
                });
                break;
            case Step_Sub_Equip_1:
                _invenUI.TutorialOnEquiped();
                break;
            case Step_Sub_Player:
                _playerUI.TutorialPlayer();
                break;
            case Step_Sub_Player_1:
                _playerUI.TutorialPlayerBuff();
                break;
            case Step_Sub_Player_2:
                _playerUI.TutorialPlayerUpgrade();
                break;
        }
    }
}
