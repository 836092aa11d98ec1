/*
 * Fills a SkillStatsLayout row directly and reads back its icon, labels and slider. The row takes
 * a single buff kind, an element, or a companion with an index into that companion's buffs. Row()
 * builds the view under the run panel, paints its texts in one marker colour and lets the game run
 * briefly before a test fills it. Labels() returns the texts in tree order, and the tests rely on
 * name, value and maximum standing at 0, 1 and 2.
 */
namespace LanternRoad.Game.Tests.Collection;

/// <summary>The rows of the stat tables, filled directly.</summary>
public sealed class StatRowTests : BookFixture
{
    /// <summary>
    /// A label that still has this colour after filling was not recoloured by the row.
    /// </summary>
    private static readonly Color Marked = new(0.25f, 0.5f, 0.75f);

    /// <summary>
    /// The third column is read by NameOf: "3111:Mana" means description 3111 followed by ":Mana",
    /// while "9025" means that description alone.
    /// </summary>
    [Theory]
    [InlineData(E_Buff_Type.Mana, "Mana", "3111:Mana", false)]
    [InlineData(E_Buff_Type.Health, "Critical", "9025", true)]
    [InlineData(E_Buff_Type.Shield, "Gray", "9024", true)]
    [InlineData(E_Buff_Type.Doge, "Mana", "9020", true)]
    public void A_single_stat_row_borrows_the_look_of_a_skill_row(E_Buff_Type kind, string icon, string name, bool recoloured)
    {
        var row = Row();
        row.SetSkillStats(kind, 30);
        var (labels, max) = (Labels(row), GameUtil.GetMaxValue(kind));

        Assert.True(row.Node.ActiveSelf);
        Assert.Same(Sprites.Get(icon), row.Node.GetBelow<Image>()!.Sprite);
        Assert.Equal(NameOf(name), labels[0].Text);
        Assert.Equal(("30%", $"<color=red>(+{max - 30})</color>{max}%"), (labels[1].Text, labels[2].Text));
        Assert.Equal(recoloured, labels[0].Color != Marked);
    }

    [Fact]
    public void Other_single_stats_hide_the_row_and_an_element_row_keeps_its_colours()
    {
        var row = Row();
        row.SetSkillStats(E_Buff_Type.Power, 30);
        var bar = row.Node.GetBelow<Slider>(includeHidden: true)!;
        Assert.Equal((false, 0f, 0f), (row.Node.ActiveSelf, bar.Max, bar.Value));

        // The fraction is cut, not rounded: 12.8 is shown as "12%".
        row.SetSkillStats(ElementType.Red, 12.8f);
        var labels = Labels(row);
        Assert.Equal((GameUtil.GetDes(3111) + ":" + GameUtil.GetElementName(ElementType.Red), "12%", Marked),
            (labels[0].Text, labels[1].Text, labels[0].Color));
        Assert.Equal(ConfigData.MaxElement, bar.Max);
    }

    [Fact]
    public void A_companion_row_writes_its_icon_and_value_and_leaves_the_name()
    {
        var row = Row();
        var npc = TableManager.Npc.Find(ConfigData.StartNpcID_1)!;
        // The row's index counts only buffs above zero, in enum order, so the list is rebuilt here
        // the same way. Index 0 is then its first entry, and an index equal to its count lies just
        // past the end and hides the row.
        var buffs = Enum.GetValues<E_Buff_Type>().Where(kind => kind != E_Buff_Type.None)
            .Select(kind => (kind, value: NpcManager.Instance.GetNpcBuff(kind, npc))).Where(buff => buff.value > 0).ToList();
        Assert.NotEmpty(buffs);
        // A text that no table supplies, so its survival proves that the name label was not
        // written.
        Labels(row)[0].Text = "kept";

        row.SetNpcValue(npc, 0, 40);
        Assert.Equal(("kept", $"{buffs[0].value}"), (Labels(row)[0].Text, Labels(row)[1].Text));
        Assert.Same(Sprites.Get(GameUtil.GetBuffPath(buffs[0].kind)), row.Node.GetBelow<Image>()!.Sprite);

        row.SetNpcValue(npc, buffs.Count, 40);
        Assert.False(row.Node.ActiveSelf);
    }

    private static string NameOf(string ids) =>
        ids.Split(':') is [var id, var suffix] ? $"{GameUtil.GetDes(int.Parse(id))}:{suffix}" : GameUtil.GetDes(int.Parse(ids));

    private static List<Label> Labels(SkillStatsLayout row) => row.Node.GetAllBelow<Label>(includeHidden: true);

    private SkillStatsLayout Row()
    {
        var row = View.Create<SkillStatsLayout>();
        UIManager.Instance.mainUI.RunPanel.AddChild(row.Node);
        row.SetTextColors(Marked, Marked, Marked, Marked);
        Game.Run(0.1f);
        return row;
    }
}
