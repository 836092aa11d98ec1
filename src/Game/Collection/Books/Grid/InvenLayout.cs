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

    private Action<Table_Equipments_Data, int, Node>? onSelectCB;
    private Table_Equipments_Data? data;
    private int level;

    /// <summary>Whether the cell shows the same piece, at any grade.</summary>
    public bool IsSelect(Table_Equipments_Data row) => row.OriginIndex == data?.OriginIndex;

    /// <summary>Empties and locks the cell, and stops an opening that is under way.</summary>
    public void DeActive()
    {
        Node.KillTweens();
        Node.SetScale(1);
        data = null;
        ShowMarks(locked: true, free: false, filled: false);
    }

    /// <param name="opencb">Runs at the peak of the cell's pop.</param>
    public void SetUI(
        int id, int none, bool animation, bool activeinfo, Action? opencb, Action<Table_Equipments_Data, int, Node>? selectcb)
    {
        ActiveUI(true);
        Node.KillTweens();
        PlayScaleAnimation(PopScale, PopSeconds, PopSeconds, opencb);
        if (animation)
        {
            FadeUI(false);
            FadeIn(OpenSeconds);
        }

        data = id > 0 ? TableManager.Equipments.Find(id) : null;
        ShowMarks(locked: data is null, free: id <= 0, filled: data is not null && id > 1);
        if (data is null)
            return;

        onSelectCB = selectcb;
        ShowPiece(data, activeinfo);
        var stats = TableManager.Equipments.GetEquipmentConvertValue(data, 0);
        foreach (var (index, value) in new[] { stats.Att, stats.HP, stats.MP, stats.CRI, stats.SHIELD, stats.ELEMENT }.Index())
        {
            infoTexts[index].Text = $"+{value}%";
            infoGrp[index].SetActive(value > 0);
        }
    }

    public void SetUI(Table_Equipments_Data row, bool showinfo)
    {
        ActiveUI(true);
        ShowMarks(locked: false, free: row.Index <= 0, filled: row.Index > 1);
        if (row.Index <= 0)
            return;

        ShowPiece(data = row, showinfo);
        var stats = TableManager.Equipments.GetEquipmentConvertValue(row, 0);
        infoTexts[0].Text = $"Damage:+{stats.Att}";
        infoTexts[1].Text = $"HP:+{stats.HP}";
        infoTexts[2].Text = $"MP:+{stats.MP}";
    }

    private void ShowMarks(bool locked, bool free, bool filled)
    {
        lockObject.SetActive(locked);
        addObject.SetActive(free);
        itemObject.SetActive(filled);
        PortraitObj.SetActive(false);
        select.Node.SetActive(false);
        infosObject.SetActive(false);
    }

    private void ShowPiece(Table_Equipments_Data row, bool showInfo)
    {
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
