namespace LanternRoad.Lobby;

/// <summary>The card of one hero or companion. Each screen picks the fill that suits it.</summary>
public sealed partial class InvenUILayout : BaseToolLayout
{
    private Button _button = null!;
    private Node noneObj = null!;
    private Image icon = null!;
    private Image classBG = null!;
    private StartLayout starLayout = null!;
    private Node lockUI = null!;
    private Node equipUI = null!;

    /// <summary>A "something waits here" mark. No fill touches it.</summary>
    public Node alram = null!;

    /// <summary>Grey level of the portrait of someone who is not owned.</summary>
    public float dimColor = 0.35f;

    /// <summary>The hero whose party mark this cell keeps up to date; 0 for a cell that shows none.</summary>
    private int _markedHeroId;

    public Button Button => _button;

    public bool ShowsPartyMark => equipUI.ActiveSelf;

    private static UserData Player => UserData.Instance;

    /// <summary>A member of the party: no frame, no stars, no party mark, and the click stays as it is.</summary>
    public void SetHeroEquip(int id)
    {
        Dim(Player.HasCardPlayer(id));
        if (TableManager.CardPlayer.GetPlayerData(id) is not { } hero)
            return;

        _markedHeroId = 0;
        ShowPortrait(hero.Path);
        lockUI.SetActive(!Player.HasCardPlayer(id));
        equipUI.SetActive(false);
        ShowName(hero.Name, hero.Tier);
    }

    public void SetHeroEquip(int id, Action<Table_CardPlayer_Data, int, Node?>? click)
    {
        if (TableManager.CardPlayer.GetPlayerData(id) is not { } hero)
            return;

        var found = ShowHeroCard(hero);
        ShowName(hero.Name, hero.Tier);
        ShowHeroMarks(hero);
        Bind(found, () => click?.Invoke(hero, id, null));
    }

    /// <param name="id">The hero.</param>
    /// <param name="infoType">True shows the name line, false the experience bar.</param>
    /// <param name="click">Bound only for a hero whom the player has found.</param>
    public void SetHeroEquip(int id, bool infoType, Action<Table_CardPlayer_Data, int, Node?>? click)
    {
        if (TableManager.CardPlayer.GetPlayerData(id) is not { } hero)
            return;

        var found = ShowHeroCard(hero);
        ShowHeroMarks(hero);
        if (infoType)
        {
            ShowName(hero.Name, hero.Tier);
            slider.Node.SetActive(false);
        }
        else
            ShowExperience(Player.GetCardPlayerExp(id));
        Bind(found, () => click?.Invoke(hero, id, null));
    }

    public void SetNpcEquip(int id, Action<Table_Npc_Data, int, Node?>? click)
    {
        if (TableManager.Npc.GetNpc(id) is not { } npc)
            return;

        _markedHeroId = 0;
        ShowPortrait(npc.Path);
        ShowStars(true, Player.GetNpcLevel(id));
        lockUI.SetActive(false);
        equipUI.SetActive(Player.HasNpc(id));
        ShowName(npc.Name, tier: null);
        Bind(Player.IsFindNpc(id), () => click?.Invoke(npc, id, null));
    }

    /// <summary>A companion in the roster: dimmed until owned.</summary>
    public void SetNpcUI(Table_Npc_Data? npc, Action<Table_Npc_Data, Node?>? click)
    {
        if (npc is null)
            return;

        var owned = Player.HasNpc(npc.ID);
        var found = Player.IsFindNpc(npc.ID);
        _markedHeroId = 0;
        ShowPortrait(npc.Path);
        Dim(owned);
        ShowStars(owned, Player.GetNpcLevel(npc.ID));
        equipUI.SetActive(owned);
        noneObj.SetActive(!found);

        // The cell may have shown a hero's lock just before.
        lockUI.SetActive(false);
        slider.Node.SetActive(owned);
        ShowName(npc.Name, npc.ClassLevel);
        Bind(found, () => click?.Invoke(npc, null));
    }

    /// <summary>A companion on offer: always lit, and always to be picked.</summary>
    public void SetNpcUI(Table_Npc_Data? npc, Action<Table_Npc_Data>? select)
    {
        if (npc is null)
            return;

        _markedHeroId = 0;
        ShowPortrait(npc.Path);
        Dim(true);
        equipUI.SetActive(Player.HasNpc(npc.ID));
        lockUI.SetActive(false);
        ShowName(npc.Name, npc.ClassLevel);
        Bind(true, () => select?.Invoke(npc));
    }

    /// <summary>Portrait, element frame, none-mark, colour and stars of a hero; true when the player has found the hero.</summary>
    private bool ShowHeroCard(Table_CardPlayer_Data hero)
    {
        var found = Player.IsFindCardPlayer(hero.ID);
        ShowPortrait(hero.Path);
        classBG.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Common, $"card_{hero.ElementType}");
        noneObj.SetActive(!found);
        Dim(Player.HasCardPlayer(hero.ID));
        ShowStars(found, Player.GetPlayerJump(hero.ID));
        return found;
    }

    private void ShowHeroMarks(Table_CardPlayer_Data hero)
    {
        lockUI.SetActive(!Player.HasCardPlayer(hero.ID));
        _markedHeroId = hero.ID;
        ShowPartyMark();
    }

    /// <summary>A hero may join or leave the party from a popup above the list, which does not fill the list again.</summary>
    private void FollowParty(bool follow)
    {
        UserData.Instance.OnCardPlayerEquipListChanged -= OnPartyChanged;
        if (!follow)
            return;

        UserData.Instance.OnCardPlayerEquipListChanged += OnPartyChanged;
        ShowPartyMark();
    }

    private void OnPartyChanged(Dictionary<int, int> slots, bool nonfiliter) => ShowPartyMark();

    private void ShowPartyMark()
    {
        if (_markedHeroId != 0)
            equipUI.SetActive(Player.CheckPlayerEquip(_markedHeroId));
    }

    private void ShowPortrait(string? portrait) =>
        icon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, portrait ?? "");

    private void Dim(bool lit) => icon.Color = lit ? Color.White : new Color(dimColor, dimColor, dimColor);

    private void ShowStars(bool shown, int count)
    {
        starLayout.ActiveUI(shown);
        starLayout.SetUI(count);
    }

    private void Bind(bool clickable, Action click)
    {
        _button.RemoveAllListeners();
        if (clickable)
            _button.AddListener(click);
    }
}
