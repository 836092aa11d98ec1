namespace LanternRoad.Lobby;

/// <summary>One piece of gear: its stats, the pieces that could be melted into it, and whether the hero wears it.</summary>
public sealed partial class Popup_Lobby_Inven_Enhance : LobbyPopup
{
    public CellList<CostumeLayoutSub> costumeLayouts = null!;
    public UIButton upgradeBtn = null!;
    public UIButton equipBtn = null!;
    public Label sliderText = null!;

    /// <summary>The instances chosen as material, in the order they were picked.</summary>
    private readonly List<int> enhanceList = [];
    private List<BuffInfoLayout> buffLayout = null!;
    private CostumeLayoutSub costumeMain = null!;
    private Label _title = null!;
    private Slider slider = null!;
    private Node noneObj = null!;
    private Action? onClose;
    private Table_Equipments_Data data = null!;
    private int playerID;
    private int instanceID;

    /// <summary>True while nobody wears the piece, so that the button puts it on.</summary>
    private bool isEquip;

    public Button CloseButton => closeButton!;

    /// <summary>A material cell for a scene to copy; the list makes its own.</summary>
    private CostumeLayoutSub? costumePrefab { get; init; }

    private int MaterialsNeeded => GameUtil.GetEnhanceInvenCount(data.grade);

    private int MaterialsReady => Purchases.HasStored(instanceID, MaterialsStep) ? MaterialsNeeded : enhanceList.Count;

    public override void InitializePopup()
    {
        base.InitializePopup();
        upgradeBtn.SetListener(Upgrade);
        equipBtn.SetListener(ToggleWorn);
        if (costumeLayouts.Count > 0)
            Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_Sub_Equip_1, equipBtn.Node);
    }

    /// <param name="id">The piece's table row.</param>
    /// <param name="instanceid">The piece.</param>
    /// <param name="playerid">The hero who would wear it.</param>
    /// <param name="onclose">Runs at the close, and again if a change is answered only after it.</param>
    public void OpenUI(int id, int instanceid, int playerid, Action? onclose)
    {
        if (TableManager.Equipments.Find(id) is not { } row)
            return;

        ShowPopup();
        (data, instanceID, playerID, onClose) = (row, instanceid, playerid, onclose);
        _title.Text = GameUtil.GetDes(row.Name);
        costumeMain.Set(id, instanceid, playerid, null);
        foreach (var (index, line) in buffLayout.Index())
            line.OpenUI(row, index);
        SetUpgradeResource(instanceid, row.grade);
        enhanceList.Clear();
        isEquip = TableManager.CardPlayer.GetPlayerData(Player.GetPlayerEquipment(instanceid)) is null;
        equipBtn.ButtonText.Text = GameUtil.GetDes(isEquip ? Texts.Equip : Texts.Unequip);
        Updateui();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        onClose?.Invoke();
    }

    public void TutorialOnEquip() => equipBtn.onButtonClickEvent?.Invoke();

    /// <summary>The coins that the chosen materials cost.</summary>
    public int GetPrice() =>
        Purchases.HasStored(instanceID, CoinsStep) ? 0 : GearForge.PricePerMaterial(data.grade) * enhanceList.Count;

    public string GetUpgradePrice() => GetPrice() != 0 ? $"{GetPrice()}" : GameUtil.GetDes(Texts.UpgradeGear);

    public void Updateui()
    {
        slider.Max = MaterialsNeeded;
        slider.Value = MaterialsReady;
        sliderText.Text = $"{MaterialsReady}/{MaterialsNeeded}";
        upgradeBtn.ButtonText.Text = GetUpgradePrice();

        // With no price to show, the label already names the action.
        upgradeBtn.ButtonText_Sub.Node.SetActive(GetPrice() != 0);
        upgradeBtn.ActiveIcon(GetPrice() != 0);
    }

    /// <summary>Lists every other piece of the grade that nobody wears, whatever its kind.</summary>
    public void SetUpgradeResource(int instanceid, int grade)
    {
        var candidates = Player.GetUpgradeResource(grade, instanceid);
        noneObj.SetActive(candidates.Count == 0);
        costumeLayouts.Show(candidates, (cell, piece) => cell.Set(piece.Value, piece.Key, ToggleMaterial));
    }

    private void ToggleMaterial(CostumeLayoutSub cell)
    {
        if (!enhanceList.Remove(cell.InstanceId) && MaterialsReady < MaterialsNeeded)
        {
            enhanceList.Add(cell.InstanceId);
            cell.SetCheckUI(true);
        }

        Updateui();
    }
}
