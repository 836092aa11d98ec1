/*
 * Shows one piece of gear with its stats, its material progress and the materials for its level.
 * SetUI lets the base class store the callbacks and attach the buttons, then reads the level and
 * materials from UserData. Taps are reported through the base class, and the page acts on them.
 */
namespace LanternRoad.Collection;

/// <summary>The row of one piece of gear, with the materials of its next upgrade.</summary>
public sealed class UpgradeEquipmentLayout : UpgradeBaseLayout<Table_Equipments_Data>
{
    private CellList<CraftLayout> craftList = null!;
    private InvenLayout equipLayout = null!;
    private Slider slider = null!;
    private Label sliderText = null!, _nameText = null!;

    public override void SetUI(
        Table_Equipments_Data data, bool isselect,
        Action<Table_Equipments_Data, int, Node, Node>? upgrade, Action<Table_Equipments_Data, int, Node>? select)
    {
        // The listeners attached here read level when tapped, so it may be set further down.
        base.SetUI(data, isselect, upgrade, select);
        // A piece with Index 1 or lower gets no visible row; Index 2 is the first that does.
        ActiveUI(data.Index > 1);
        equipLayout.SetUI(data, showinfo: false);
        // Starts hidden whatever isselect says; the page shows the mark through MoveSelection.
        selectObject.SetActive(false);
        level = UserData.Instance.GetEquipmentsLevel(data.OriginIndex);
        var hasMaterials = UserData.Instance.HasProduct(data, level);
        upgradeButton.SetUsable(hasMaterials);
        ShowAffordable(hasMaterials, GameUtil.GetDes(hasMaterials ? Texts.MaterialsReady : Texts.MaterialsShort));
        _nameText.Text = GameUtil.GetDes(data.Name);
        infoText.Text = GameUtil.SafeFormat(GameUtil.GetDes(Texts.GearStatsLine), data.DAMAGE, data.HP, data.MANA);

        var (have, need) = UserData.Instance.GetProductProgress(data, level);
        slider.Max = need;
        slider.Value = have;
        sliderText.Text = $"{GameUtil.FloatText(have)}/{GameUtil.FloatText(need)}";
        craftList.Show(CraftLayout.MaterialsOf(data), (cell, material) => cell.SetUI(material, level));
    }

    /// <summary>
    /// The picture comes from equipLayout. The hidden icon must still be made, because the base
    /// class passes icon.Node along with an upgrade tap.
    /// </summary>
    protected override Node Build() =>
        Card(
                Kit.Stack(Kit.Make(out equipLayout).Hug(), Kit.Icon(out icon, 0).Hidden()),
                Kit.Column(
                    Kit.Text(out _nameText).Tint(BookKit.Rubric).Align(Anchor.Left),
                    Kit.Paragraph(out infoText).Font(Theme.CaptionSize).Align(Anchor.Left)),
                out slider, out sliderText)
            .Gap(0).Holding(Kit.Row().Align(Anchor.Left).Cells(out craftList, craftPrefab));

    private static CraftLayout craftPrefab() => View.Create<CraftLayout>();
}
