/*
 * Fills one row with a stat's picture, name and two texts: its value one level below the current
 * level, and its value now. The upgrade and skill overloads of SetUI read the level from UserData
 * and hand ShowGain a formula, which it evaluates at both levels. Show then writes the controls
 * that Build created, so Build has to run before a fill.
 */
namespace LanternRoad.Hud;

/// <summary>A row that shows one stat before and after its latest level. No screen uses it.</summary>
public class UpgradeStatsLayout : View
{
    private Image stageImage = null!;
    private Label nameText = null!;
    private Label statsText_1 = null!;
    private Label statsText_2 = null!;

    public (string Name, string Before, string After) Shown => (nameText.Text, statsText_1.Text, statsText_2.Text);

    public void SetUI(Table_Item_Data data)
    {
        // An item row has no level to compare, so the same text goes on both sides, ending in
        // ":+5%" for a BuffValue1 of 5.
        var buff = $"{GameUtil.GetDes(data.Buff1, "N", false)}:+{data.BuffValue1}%";
        Show(data.Icon, data.Name, buff, buff);
    }

    public void SetUI(Table_Upgrade_Data data) =>
        ShowGain(GameUtil.GetBuffNewPath(data.BuffType), data.Name, UserData.Instance.GetCardSkillLevel(data.Index),
            level => Scaled(data.Value, level));

    /// <param name="pdata">Has no effect.</param>
    /// <param name="cdata">The skill.</param>
    /// <param name="idx">0 power, 1 critical damage, 2 critical chance, 3 cool-down.</param>
    public void SetUI(Table_CardPlayer_Data? pdata, Table_Card_Data cdata, int idx)
    {
        // The row is shown before idx is looked at, and a value outside 0 to 3 matches no case,
        // which leaves the earlier texts standing.
        Node.SetActive(true);
        var current = UserData.Instance.GetCardSkillLevel(cdata.ID);
        switch (idx)
        {
            case 0:
                ShowGain(GameUtil.GetBuffPath(E_Buff_Type.Power), Texts.StatPower, current, CalcPow);
                break;
            case 1:
                ShowGain(GameUtil.GetBuffPath(E_Buff_Type.Critical), Texts.StatCritical, current, CalcCritical);
                break;
            case 2:
                ShowGain(GameUtil.GetBuffPath(E_Buff_Type.CriticalPer), Texts.StatCriticalChance, current, CalcCriticalRate, "%");
                break;
            case 3:
                Show(GameUtil.GetBuffPath(E_Buff_Type.CoolTime), Texts.SkillExhaust, $"{CoolDown(Previous(current))}",
                    $"<color=#FF0000>(-1)</color> {CoolDown(current)}");
                break;
        }

        float CalcPow(int level) => Scaled(cdata.MaxDamage, level);

        float CalcCritical(int level) => Scaled(cdata.Critical, level);

        float CalcCriticalRate(int level) => ConfigData.LevelPerCriticalRateSkill * level + cdata.CriticalPercentage;

        // Each level takes one off, down to a floor of zero: with ExhaustAfterPlay 3, level 2
        // gives 1 and level 5 gives 0.
        int CoolDown(int level) => Math.Max(0, cdata.ExhaustAfterPlay - level);
    }

    protected override Node Build() =>
        Kit.Plate(
            Kit.Row(
                Kit.Icon(out stageImage, 48),
                Kit.Column(
                        Kit.Text(out nameText).Align(Anchor.Left),
                        Kit.Row(Kit.Text(out statsText_1), Kit.Icon(KitArt.ArrowRight, 28), Kit.Text(out statsText_2))
                            .Align(Anchor.Left))
                    .Gap(0).Fill()));

    /// <summary>
    /// Level 0 returns the value unchanged, since the factor is then 1.
    /// </summary>
    private static float Scaled(float value, int level) => value * (level / ConfigData.LevelPerPowerSkill + 1);

    /// <summary>
    /// Stops at 0, so a skill at level 0 is compared with itself and ShowGain prints a gain of 0.0.
    /// </summary>
    private static int Previous(int level) => Math.Max(level - 1, 0);

    /// <summary>
    /// Critical chance with a base of 10 and 2 per level, at level 3, goes from 14 to 16: the left
    /// text is "14.0", the right "(+2.0%) 16.0%".
    /// </summary>
    private void ShowGain(string picture, int name, int level, Func<int, float> valueAt, string unit = "")
    {
        var (before, after) = (valueAt(Previous(level)), valueAt(level));
        Show(picture, name, $"{before:F1}", $"<color=#FF0000>(+{after - before:F1}{unit})</color> {after:F1}{unit}");
    }

    private void Show(string? picture, int name, string before, string after)
    {
        Node.SetActive(true);
        stageImage.Sprite = Sprites.Get(picture);
        nameText.Text = GameUtil.GetDes(name);
        statsText_1.Text = before;
        statsText_2.Text = after;
    }
}

/// <summary>The row under the name that a screen would hold it by.</summary>
public sealed class UpgradeStatsLayout_Sub : UpgradeStatsLayout;
