namespace LanternRoad.Lobby;

/// <summary>The training room: a hero or companion stands on the rug, to be levelled, promoted or tried out.</summary>
public sealed partial class Popup_Lobby_Enhance : LobbyPopup
{
    private const int NpcSortingOrder = 100;

    public UIButton upgradeBtn = null!;
    public UIButton equipBtn = null!;
    public UIButton levelBtn = null!;
    public CellList<EnhanceLayout> enhanceLayouts = null!;
    public Label skillText = null!;

    private readonly FigureShelf<AllyBase> _allyList = new();
    private readonly FigureShelf<NpcBase> _npcList = new();
    private StartLayout StartLayout = null!;
    private Button rightBtn = null!;
    private Button leftBtn = null!;
    private Image resourceImage = null!;
    private Label resourceText = null!;
    private Label levelText = null!;
    private Label nameText = null!;
    private Label typeText = null!;
    private Label jumpInfoText = null!;
    private Image typeImage = null!;
    private Node levelInfoObj = null!;
    private Table_Npc_Data? _npcData;
    private Table_CardPlayer_Data? _playerData;
    private Table_Card_Data? _skillData;
    private Action? _closeCB;
    private Action<bool>? _moveCB;

    /// <summary>A stand of the screen's own; the figures stand on the room's rug instead.</summary>
    private Node? spawnPoint { get; init; }

    /// <summary>A row for a scene to copy; the list makes its own.</summary>
    private EnhanceLayout? prefab { get; init; }

    public Button CloseButton => closeButton!;

    private static Node Rug => CombatManager.Instance.trainSpawnPoint;

    public override void InitializePopup()
    {
        if (!isBaseInit)
        {
            rightBtn.AddListener(() => _moveCB?.Invoke(true));
            leftBtn.AddListener(() => _moveCB?.Invoke(false));
            equipBtn.SetListener(ToggleParty);
            levelBtn.SetListener(LevelUp);
            upgradeBtn.SetListener(Promote);
            Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_Sub_Player_1, levelBtn.Node);
            Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_Sub_Player_2, upgradeBtn.Node);
        }

        base.InitializePopup();
    }

    /// <param name="hero">The hero to show.</param>
    /// <param name="onClose">Runs when the player leaves, but not when the lobby hides the screen.</param>
    /// <param name="onMove">Gets true for the right arrow. Without it there are no arrows.</param>
    public void OpenUI(Table_CardPlayer_Data? hero, Action? onClose, Action<bool>? onMove)
    {
        // A count under way belongs to the hero it began for.
        if (hero != _playerData)
            StopExpAnimation();
        (_playerData, _npcData) = (hero, null);
        Remember(onClose, onMove);
        if (hero is null)
            return;

        _npcList.HideAll();
        _allyList.Show(hero.Path, Rug, HeroFigures.StandDown)?.UpdateSortingOrder(true);
        SetUI(isplayer: true);
        ShowHero(hero);
        UpdateInfoText(isplayer: true, playerskill: false);
        ShowPopup();
    }

    /// <inheritdoc cref="OpenUI(Table_CardPlayer_Data, Action, Action{bool})"/>
    public void OpenUI(Table_Npc_Data npc, Action? onClose, Action<bool>? onMove)
    {
        AudioManager.Instance?.PlaySFX(Sounds.CardDraw);
        (_playerData, _npcData) = (null, npc);
        Remember(onClose, onMove);
        _allyList.HideAll();
        _npcList.Show(npc.Path, Rug, figure => figure.ChangeMaterial())?.UpdateSortingOrder(NpcSortingOrder);
        SetUI(isplayer: false);
        ShowNpc(npc);
        UpdateInfoText(isplayer: false, playerskill: true);
        ShowPopup();
    }

    /// <summary>Fills the rows with the hero's skills or the companion's slots.</summary>
    public void SetUI(bool isplayer)
    {
        if (isplayer && _playerData is not null)
            EnhanceLayout.ShowSkills(enhanceLayouts, _playerData, PreviewSkill);
        else if (!isplayer && _npcData is not null)
            EnhanceLayout.ShowSlots(enhanceLayouts, _npcData);
    }

    public void DeActiveModel()
    {
        _npcList.HideAll();
        _allyList.HideAll();
    }

    public override void ClosePopup()
    {
        StopExpAnimation();
        base.ClosePopup();
        (_playerData, _skillData, _npcData) = (null, null, null);
        DeActiveModel();
        _closeCB?.Invoke();
    }

    private void Remember(Action? onClose, Action<bool>? onMove)
    {
        (_closeCB, _moveCB) = (onClose, onMove);
        leftBtn.Node.SetActive(onMove is not null);
        rightBtn.Node.SetActive(onMove is not null);
    }

    /// <summary>A late answer must not bring back a screen that the player has left.</summary>
    private void Redraw()
    {
        if (!Node.ActiveSelf)
            return;

        if (_npcData is not null)
            OpenUI(_npcData, _closeCB, _moveCB);
        else
            OpenUI(_playerData, _closeCB, _moveCB);
    }
}
