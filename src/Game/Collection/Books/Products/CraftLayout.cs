/*
 * Shows one material with its icon, a check mark when enough is owned, and a label. SetUI stores
 * the material and level and picks what the label shows first; a tap then flips isNameText and has
 * SetInfo write the label again. Owned and Needed are worked out at each use, so a tap also brings
 * the count up to date.
 */
namespace LanternRoad.Collection;

/// <summary>One material of a gear upgrade. A tap flips it between its name and its count.</summary>
public sealed class CraftLayout : BaseToolLayout
{
    private Label lvText = null!;
    private Image icon = null!;
    private Node check = null!;
    private Button button = null!;

    private Table_Item_Data? itemData;
    private int level;

    /// <summary>True while the count is shown in place of the name.</summary>
    private bool isNameText;

    private int Needed => GameUtil.CalculateCount(ConfigData.startCraft, level);

    private int Owned => UserData.Instance.GetProductCount(itemData?.Index ?? 0);

    /// <summary>
    /// Empty slots hold 0 or less and are dropped, with the order kept: 12, 0, 15, 0, 0 gives 12,
    /// 15.
    /// </summary>
    public static List<int> MaterialsOf(Table_Equipments_Data gear) =>
        [.. new[] { gear.Craft_0, gear.Craft_1, gear.Craft_2, gear.Craft_3, gear.Craft_4 }.Where(id => id > 0)];

    public void SetUI(int cid, int level)
    {
        ActiveUI(true);
        this.level = level;
        itemData = TableManager.Item.Find(cid);
        icon.Sprite = Sprites.Get(itemData?.Icon);
        // Level and item must be set before this, as Needed and Owned read them. With 3 owned of 5
        // the label starts as a red 3/5 without a check; with 5 of 5 it starts as the name with a
        // check, and a tap shows a green 5/5.
        isNameText = Owned < Needed;
        check.SetActive(!isNameText);
        SetInfo();
    }

    public void SetInfo()
    {
        // An unknown id leaves the label's previous text in place.
        if (itemData is null)
            return;

        lvText.Text = isNameText
            ? $"<color={(Owned < Needed ? "red" : "green")}>{Owned}</color>/{Needed}"
            : GameUtil.GetDes(itemData.Name);
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon(out icon, 44).Optional()
                    .Holding(Kit.Icon(KitArt.Check, 26).At(Anchor.BottomRight, 4, -2).Ref(out check)),
                Kit.Text(out lvText).Font(Theme.CaptionSize))
            .Gap(6).Height(64).MinWidth(96).Tappable(out button);

    protected override void OnBuilt() => button.AddListener(() =>
    {
        isNameText = !isNameText;
        SetInfo();
    });
}
