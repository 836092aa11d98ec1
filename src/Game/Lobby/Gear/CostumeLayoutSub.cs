namespace LanternRoad.Lobby;

/// <summary>One piece of gear on a tile in the colour of its grade.</summary>
public partial class CostumeLayoutSub : View
{
    private Button button = null!;
    private Image icon = null!;
    private Image bg = null!;

    /// <summary>The icon's shadow.</summary>
    private Image bg_sub = null!;
    private Image tag = null!;
    private Label textLv = null!;

    /// <summary>A wearer's face that a scene may give the cell; it stays hidden.</summary>
    private Image? portrait { get; init; }
    private Node checkUi = null!;
    private Node equipUi = null!;

    public Button GetButton => button;

    public int InstanceId { get; private set; }

    /// <summary>The piece's table row.</summary>
    public int Id { get; private set; }

    /// <summary>A piece that is marked when this hero wears it. Without a table row the cell hides.</summary>
    public void Set(int id, int instanceid, int pid, Action<CostumeLayoutSub>? onclick) =>
        Fill(id, instanceid, UserData.Instance.GetPlayerEquipment(instanceid) == pid, () => onclick?.Invoke(this));

    /// <summary>A piece to be picked. A tap clears its tick first; a handler that takes the piece flips it on.</summary>
    public void Set(int id, int instanceid, Action<CostumeLayoutSub>? onclick) =>
        Fill(id, instanceid, UserData.Instance.CheckEquipments(instanceid), () =>
        {
            checkUi.SetActive(false);
            onclick?.Invoke(this);
        });

    /// <summary>Flips the tick, whatever the argument.</summary>
    public void SetCheckUI(bool active) => checkUi.SetActive(!checkUi.ActiveSelf);

    private void Fill(int id, int instanceid, bool isWorn, Action click)
    {
        (Id, InstanceId) = (id, instanceid);
        var row = TableManager.Equipments.Find(id);
        Node.SetActive(row is not null);
        equipUi.SetActive(isWorn);
        portrait?.Node.SetActive(false);
        checkUi.SetActive(false);
        if (row is null)
            return;

        icon.Sprite = bg_sub.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, row.Icon ?? "");
        textLv.Text = $"Lv.{row.grade}";
        bg.Color = tag.Color = GameUtil.GetLevelColor(row.grade, (int)row.EquipmentType);
        button.RemoveAllListeners();
        button.AddListener(click);
    }
}
