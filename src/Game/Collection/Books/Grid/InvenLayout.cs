/*
 * Shows a piece of gear in a cell that can also be locked or empty. One SetUI takes an id, plays
 * the opening and stores the selection callback; the other takes a row and just fills the cell.
 * Both draw through ShowPiece, which keeps the row and its level in fields, and a tap sends these
 * to the callback through Pick.
 */
namespace LanternRoad.Collection;

/// <summary>The cell of a piece of gear, with its level and, on request, its stats.</summary>
public sealed partial class InvenLayout : BaseLayout
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.2f;
    private const float OpenSeconds = 0.5f;

    private Image Portrait = null!;
    private Node PortraitObj = null!;
    private Label[] infoTexts = null!;

    // The six stat lines: damage, health, mana, critical, shield and element.
    public Label infoText_1 => infoTexts[0];
    public Label infoText_2 => infoTexts[1];
    public Label infoText_3 => infoTexts[2];
    public Label infoText_4 => infoTexts[3];
    public Label infoText_5 => infoTexts[4];
    public Label infoText_6 => infoTexts[5];
    private Node[] infoGrp = null!;
    private Node infosObject = null!;

    /// <summary>
    /// Replaced when the id overload of SetUI gets an id above 0; the row overload leaves it as it
    /// was.
    /// </summary>
    private Action<Table_Equipments_Data, int, Node>? onSelectCB;
    private Table_Equipments_Data? data;
    private int level;

    /// <summary>Whether the cell shows the same piece, at any grade.</summary>
    public bool IsSelect(Table_Equipments_Data row) => row.OriginIndex == data?.OriginIndex;

    /// <summary>Locks the cell and hides its piece.</summary>
    public void DeActive()
    {
        // The data field is left alone, so IsSelect still compares with the last piece drawn.
        lockObject.SetActive(true);
        addObject.SetActive(false);
        itemObject.SetActive(false);
    }

    /// <param name="opencb">Runs at the peak of the cell's pop.</param>
    public void SetUI(
        int id, int none, bool animation, bool activeinfo, Action? opencb, Action<Table_Equipments_Data, int, Node>? selectcb)
    {
        ActiveUI(true);
        lockObject.SetActive(false);
        // With id 0 the plus comes on here and the end of the method adds the lock. With an id
        // above 1 that has no row, the piece switched on below is hidden again and the lock takes
        // its place.
        addObject.SetActive(id <= 0);
        itemObject.SetActive(id > 1);
        PortraitObj.SetActive(false);
        // Stops tweens still under way before new ones start on the node.
        Node.KillTweens();
        PlayScaleAnimation(PopScale, PopSeconds, PopSeconds, opencb);
        if (animation)
        {
            FadeUI(false);
            Node.SetScale(0);
            Node.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
            FadeIn(OpenSeconds);
        }

        if (id > 0)
        {
            onSelectCB = selectcb;
            if (TableManager.Equipments.Find(id) is { } row)
            {
                if (row.Index <= 0)
                    return;

                ShowPiece(row, activeinfo);
                var stats = TableManager.Equipments.GetEquipmentConvertValue(row, 0);
                var values = new[] { stats.Att, stats.HP, stats.MP, stats.CRI, stats.SHIELD, stats.ELEMENT };
                var shown = new[] { row.DAMAGE, row.HP, row.MANA, row.CRITICAL, row.SHIELD, row.ELEMENTS };
                // The text shows the converted percentage, but the row's own column decides
                // visibility: a MANA of 0 hides the third line whatever stats.MP is.
                foreach (var (index, value) in values.Index())
                {
                    infoTexts[index].Text = $"+{value}%";
                    infoGrp[index].SetActive(shown[index] > 0);
                }

                return;
            }
        }

        itemObject.SetActive(false);
        lockObject.SetActive(true);
    }

    /// <summary>
    /// Writes the first three lines and leaves the visibility of single lines as an earlier call
    /// set it.
    /// </summary>
    public void SetUI(Table_Equipments_Data row, bool showinfo)
    {
        ActiveUI(true);
        lockObject.SetActive(false);
        addObject.SetActive(row.Index <= 0);
        itemObject.SetActive(row.Index > 1);
        if (row.Index <= 0)
            return;

        PortraitObj.SetActive(false);
        ShowPiece(row, showinfo);
        var stats = TableManager.Equipments.GetEquipmentConvertValue(row, 0);
        infoTexts[0].Text = $"Damage:+{stats.Att}";
        infoTexts[1].Text = $"HP:+{stats.HP}";
        infoTexts[2].Text = $"MP:+{stats.MP}";
    }

    private void ShowPiece(Table_Equipments_Data row, bool showInfo)
    {
        data = row;
        select.Node.SetActive(false);
        // Counted from 0: level 0 reads Lv.1, while the colours and Pick use the raw value.
        level = UserData.Instance.GetEquipmentsToolLevel(row.Index);
        lvText.Text = $"Lv.{level + 1}";
        icon.Sprite = Sprites.Get(row.Icon);
        iconLv.Color = GameUtil.GetLevelColor(level, 0);
        iconLv_.Color = GameUtil.GetLevelColor(level, 2);
        if (TableManager.CardPlayer.GetPlayerData(row.PlayerIndex, 0) is { } hero)
            Portrait.Sprite = Sprites.Get(hero.Path);
        infosObject.SetActive(showInfo);
        button.SetListener(Pick);
    }

    private void Pick()
    {
        if (data is not null)
            onSelectCB?.Invoke(data, level, select.Node);
    }
}
