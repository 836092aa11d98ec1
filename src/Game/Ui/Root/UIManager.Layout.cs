/*
 * Builds the interface's node tree and, through the out arguments, fills the fields by which the
 * rest of the class reaches its screens. Build stacks its parts back to front, so the transition
 * covers the HUD, run, lobby, popup, intro and prompt layers, while the start-up layer, toasts and
 * waiting mark are drawn above it. A popup made here is known to the back key and to ClosePopupAll
 * only if OnCreate lists it as well.
 */
namespace OrvGames.OrvDeck.Scripts.Managers;

// The layers, back to front. SetFrontPopup reorders a popup only within its own layer.
public sealed partial class UIManager
{
    protected override Node Build() =>
        Kit.Stack(
            Kit.Screen(HudLayer(), RunLayer(), LobbyLayer(), PopupLayer(), IntroLayer(), PromptLayer()).Ref(out safeArea),
            Kit.Make(out transitionAnimator),
            StartupLayer(),
            Kit.Screen(Kit.Make(out popup_ToastMessage)),
            Kit.Make(out waitingMark))
        .With(new Canvas());

    private Node HudLayer()
    {
        var layer = Kit.Screen(Kit.Screen().Hidden().Ref(out inGameEctUI), Kit.Make(out mainUI));
        // The map goes into the run panel, which can be reached only once mainUI has been made
        // above; PlayGameUI later switches the resulting node.
        inGameUI = mainUI.RunPanel.Holding(Kit.Make(out mapUI));
        return layer;
    }

    /// <summary>
    /// This is the starting order: the pause popup, made last, lies in front of the others until
    /// SetFrontPopup moves one of them forward.
    /// </summary>
    private Node RunLayer() =>
        Kit.Screen(
            Kit.Make(out popup_InGame_Joystick),
            Kit.Make(out popup_InGame_CutScene),
            Kit.Make(out popup_VS),
            Kit.Make(out popup_InGame),
            Kit.Make(out popup_PlayerInfo),
            Kit.Make(out popup_PlayerUpgrade),
            Kit.Make(out popup_InGame_SkillUpgrade),
            Kit.Make(out popup_InGame_Roullete),
            Kit.Make(out popup_InGame_SelectGame),
            Kit.Make(out popup_InGame_Result),
            Kit.Make(out popup_InGame_Pause));

    /// <summary>
    /// Lies over the HUD and run layers, so PlayGameUI closes the lobby when it shows the travel
    /// HUD.
    /// </summary>
    private Node LobbyLayer() => Kit.Screen(Kit.Make(out popup_Lobby));

    private Node PopupLayer() =>
        Kit.Screen(
            Kit.Make(out popup_MainBooks),
            Kit.Make(out popup_Maps),
            Kit.Make(out popup_Enhance),
            Kit.Make(out popup_Inven_Enhance),
            Kit.Make(out popup_Lobby_PlayerInfo),
            Kit.Make(out popup_mainInfo),
            Kit.Make(out popup_HeroInfo),
            Kit.Make(out popup_Loot),
            Kit.Make(out popup_ShopBuying),
            Kit.Make(out popup_Mission),
            Kit.Make(out popup_Daily),
            Kit.Make(out popup_Weakly_Reward),
            Kit.Make(out popup_Roullete),
            Kit.Make(out popup_Lobby_Probability),
            Kit.Make(out popup_Lobby_Vip),
            Kit.Make(out popup_Lobby_AD),
            Kit.Make(out popup_Option))
        .Ref(out popupTransform);

    /// <summary>
    /// The logo starts transparent and at scale 0, from where PlayLogo animates it. Neither
    /// PlayLogo nor HideLogo switches introCanvas, so their caller has to.
    /// </summary>
    private Node IntroLayer() =>
        Kit.Screen(Kit.Icon(out logoGameobject, "Logo", 570).At(Anchor.Top, 0, -40).Tint(Color.White.WithAlpha(0)).Scaled(0))
            .Hidden().Ref(out introCanvas);

    // Whichever of these spoke last must get its answer first, so they share a layer.
    private Node PromptLayer() =>
        Kit.Screen(
            Kit.Make(out popup_RewardItem),
            Kit.Make(out tutorialManager),
            Kit.Make(out chatUI),
            Kit.Make(out popup_Info));

    private Node StartupLayer() =>
        Kit.Screen(
            Kit.Screen().Hidden().Ref(out coreLoadingCanvas),
            Kit.Screen(Kit.Caption(out versionText).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)).Hidden().Ref(out loadingCanvas),
            Kit.Make(out popup_CreateCount),
            Kit.Make(out popup_DownLoad));
}
