/*
 * Fills the cell with companions' bonuses and skills and with buff targets. Each SetUI overload
 * gathers its texts and hands them to Show, which switches the cell on and writes them. Where
 * there is no second value they pass an empty text, because null would leave an earlier filling's
 * text in a reused cell.
 */
using static LanternRoad.Data.GameUtil;

namespace LanternRoad.Ui;

public partial class CommonLayout
{
    // How far a description's text id lies from its name's.
    private const int TargetDetail = 4;
    private const int TargetSecondDetail = 8;
    private const int SkillDetail = 20;

    /// <summary>What all companions together give of one kind, under the face of one of them.</summary>
    public void SetUI(Table_Npc_Data data, E_Buff_Type buff) =>
        Show(data.Path, $"{GetDes(Texts.BonusCompanions)}:{PowerOrCritical(buff)}",
            Percent((int)NpcManager.Instance.GetAllBuff(buff)), "");

    public void SetUI(E_BuffTarget target) =>
        Show($"Icon_{target}", GetDes(target, 0), GetDes(target, TargetDetail), GetDes(target, TargetSecondDetail));

    /// <summary>A companion's skill.</summary>
    public void SetUI(E_BuffTarget target, Table_Npc_Data data) =>
        Show(GetNpcSkillPath(data.NpcType), Filled(GetDes(data.NpcType, 0), "N"),
            Filled(GetDes(data.NpcType, SkillDetail), "N"), "");

    /// <summary>One companion's bonus of one kind.</summary>
    public void SetUI(E_Buff_Type type, Table_Npc_Data data)
    {
        var bonus = NpcManager.Instance.GetNpcBuff(type, data);
        if (type is E_Buff_Type.SoulHero or E_Buff_Type.SoulSkill)
        {
            // The cast drops the fraction: 12.7 gives +12 as the figure, while a {0} left in the
            // detail takes FloatText of the full bonus.
            var whole = $"{(int)bonus}";
            var detail = Filled(GetDes(type, data.NpcType, whole, true), FloatText(bonus));
            Show($"Icon_{data.NpcType}", GetDes(data.NpcType, 0), detail, $"+{whole}");
            return;
        }

        var figure = FloatText(bonus);
        var fromLevel = NpcManager.Instance.GetNpcLevelBuff(type, data);
        // The level's bonus follows in brackets: 5 with 2 from the level reads +5%(+2%), or -5(+2)
        // for CoolTime.
        Show($"Icon_{type}", GetDes(type, data.NpcType, figure, false), Filled(GetDes(type, data.NpcType, figure, true), figure),
            type == E_Buff_Type.CoolTime
                ? $"-{figure}(<color=#0000FF>+{FloatText(fromLevel)}</color>)"
                : $"+{figure}%(<color=#00FF00>+{FloatText(fromLevel)}%</color>)");
    }

    /// <summary>
    /// Replaces every {0} and returns a text without one unchanged; unlike string.Format, it does
    /// not throw on other braces.
    /// </summary>
    private static string Filled(string text, string value) => text.Replace("{0}", value);
}
