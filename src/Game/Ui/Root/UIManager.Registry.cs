/*
 * Holds the references through which code reaches the interface's popups, panels and nodes. Build
 * assigns the null! fields while it creates the tree; until then they are null, and the mark
 * merely quiets the compiler. To add a popup, declare it here, make it in one of the layers and,
 * if the back key and ClosePopupAll should reach it, list it in OnCreate.
 */
namespace OrvGames.OrvDeck.Scripts.Managers;

// Every popup exists once. The layout fills these fields, and the game opens its screens through them.
public sealed partial class UIManager
{
    public MainUI mainUI = null!;
    public MapUI mapUI = null!;
    public ChatUI chatUI = null!;
    public Popup_Info popup_Info = null!;
    public Popup_ToastMessage popup_ToastMessage = null!;
    public WaitingMark waitingMark = null!;
    public Popup_MainBooks popup_MainBooks = null!;
    public Popup_Maps popup_Maps = null!;
    public Popup_Option popup_Option = null!;
    public Popup_Loot popup_Loot = null!;
    /// <summary>
    /// Field and type names differ in places: RewardItem against RewardConfirm here, and further
    /// down SkillUpgrade against Upgrade and SelectGame against SelectNpc.
    /// </summary>
    public Popup_RewardConfirm popup_RewardItem = null!;
    public Popup_Download popup_DownLoad = null!;
    public Popup_HeroInfo popup_HeroInfo = null!;
    public Popup_VS popup_VS = null!;
    public Popup_CreateCount popup_CreateCount = null!;
    public Popup_PlayerInfo popup_PlayerInfo = null!;
    public Popup_InGame popup_InGame = null!;
    public Popup_PlayerUpgrade popup_PlayerUpgrade = null!;
    public Popup_InGame_Pause popup_InGame_Pause = null!;
    public Popup_InGame_Upgrade popup_InGame_SkillUpgrade = null!;
    public Popup_InGame_Roullette popup_InGame_Roullete = null!;
    public Popup_InGame_Result popup_InGame_Result = null!;
    public Popup_InGame_SelectNpc popup_InGame_SelectGame = null!;
    public Popup_InGame_Joystick popup_InGame_Joystick = null!;
    public Popup_InGame_CutScene popup_InGame_CutScene = null!;
    public Popup_DailyReward popup_Daily = null!;
    public Popup_Lobby_Mission popup_Mission = null!;
    public Popup_Roullete popup_Roullete = null!;
    public Popup_Lobby popup_Lobby = null!;
    public Popup_MainInfo popup_mainInfo = null!;
    public Popup_Shop_Buying popup_ShopBuying = null!;
    public Popup_Lobby_Enhance popup_Enhance = null!;
    public Popup_Lobby_Inven_Enhance popup_Inven_Enhance = null!;
    public Popup_Lobby_Probability popup_Lobby_Probability = null!;
    public Popup_Lobby_Vip popup_Lobby_Vip = null!;
    public Popup_Lobby_WeaklyReward popup_Weakly_Reward = null!;
    public Popup_Lobby_PlayerInfo popup_Lobby_PlayerInfo = null!;
    public Popup_Lobby_Ads popup_Lobby_AD = null!;
    public TutorialManager tutorialManager = null!;

    public Node popupTransform = null!;
    /// <summary>
    /// PlayGameUI switches this by its first argument and inGameEctUI by its second, so
    /// PlayGameUI(false, true) shows the shared part without the travel HUD.
    /// </summary>
    public Node inGameUI = null!;
    public Node inGameEctUI = null!;
    public Node introCanvas = null!;
    public Node loadingCanvas = null!;
    public Node coreLoadingCanvas = null!;
    /// <summary>
    /// Sits inside loadingCanvas, so it can be seen only while that is shown.
    /// </summary>
    public Label versionText = null!;
    public Box safeArea = null!;
    public Image logoGameobject = null!;

    // Held for the scene; nothing reads them.
    public CanvasGroup? fader;
    public float fadeSpeed = 1;
    public CanvasGroup? canvasGroup;

    // The logo's timings, in seconds.
    public float fadeInDuration = 1.5f;
    /// <summary>
    /// Runs together with the fade-in, and the bounce follows when the longer of the two ends: 1.5
    /// + 0.5 makes PlayLogo last 2 seconds.
    /// </summary>
    public float scaleDuration = 1.2f;
    public float bounceDuration = 0.5f;
    public float fadeOutDuration = 1;
    public float shrinkDuration = 0.8f;

    public ScreenTransition transitionAnimator = null!;
}
