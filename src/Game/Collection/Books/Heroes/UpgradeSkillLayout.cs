/*
 * Shows either a skill or a trained stat, with one SetUI overload for each. Both call ShowLevel
 * first, which stores the level and shows the price against the points left, and then write their
 * own texts. A skill reports taps through the base class, while a stat has its own callback, since
 * its row type differs. SetSkillUI puts stats before TrainedStats.Length and skills from there on,
 * so a row does not change from one kind to the other.
 */
namespace LanternRoad.Collection;

/// <summary>The row of one skill, or of one stat that skill points raise.</summary>
public sealed class UpgradeSkillLayout : UpgradeBaseLayout<Table_Card_Data>
{
    private Image elementicon = null!;
    private Label levelText = null!, infoDescText = null!, levelPoint = null!, sliderText = null!, lockText = null!;
    private Slider slider = null!;
    private Node lockUI = null!;
    private Action<Table_Upgrade_Data, int, Node, Node>? Onupgrade;
    private Table_Upgrade_Data? uData;

    private static UserData User => UserData.Instance;

    public override void SetUI(
        Table_Card_Data data, bool isselect,
        Action<Table_Card_Data, int, Node, Node>? upgrade, Action<Table_Card_Data, int, Node>? select)
    {
        base.SetUI(data, isselect, upgrade, select);
        // Reaching the level is enough: a skill that asks for level 5 is locked at 4 and open at
        // 5.
        var isLocked = User.GetPlayerLevel(data.PlayerID) < data.PlayerLevel;
        // Must come before the figures below, which use the level it stores.
        ShowLevel(data.PlayerID, User.GetCardSkillLevel(data.ID), canRise: !isLocked);
        ShowIcons(data.Path_Icon, $"{data.ElementType}");
        lockUI.SetActive(isLocked);
        lockText.Text = GameUtil.SafeFormat(GameUtil.GetDes(Texts.UnlocksAtLevel), data.PlayerLevel);

        // The cast keeps the fraction. If LevelPerPowerSkill were 10, level 5 would give 0.5, and
        // a MaxDamage of 40 would show as 60 with +50%.
        var gain = (float)level / ConfigData.LevelPerPowerSkill;
        var criticalGain = (float)level / ConfigData.LevelPerCriticalSkill;
        var figures = GameUtil.SafeFormat(GameUtil.GetDes(Texts.SkillStatsLine),
            $"{data.MaxDamage * (1 + gain):N1} (+{gain * 100:N1}%)",
            $"{data.Critical * (1 + gain):N1} (+{criticalGain * 100:N1}%)",
            data.Mana);
        levelText.Text = $"Lv.{level}";
        infoText.Text = GameUtil.GetElementDesc(data.ElementType);
        infoDescText.Text = $"{GameUtil.GetDes(data.Name)} {Red($"Lv.{level + 1}")}\n{figures}";
    }

    /// <summary>A stat of hero <paramref name="id"/>. Its button stays open: the page answers a tap it cannot take.</summary>
    public void SetUI(int id, Table_Upgrade_Data data, Action<Table_Upgrade_Data, int, Node, Node>? upgrade)
    {
        // The base SetUI is not called, as its callbacks take a Table_Card_Data. The stat and its
        // callback are kept in fields of their own, and the listener below reads them at the tap.
        Onupgrade = upgrade;
        uData = data;
        var kind = data.BuffType;
        ShowLevel(id, User.GetMainSkillLevel(id, kind), canRise: true);
        ShowIcons($"{kind}", kind == E_Buff_Type.Power ? "Critical" : $"{kind}");
        lockUI.SetActive(false);

        var name = GameUtil.GetDes(kind, "N", false);
        var baseValue = InfoLines.BaseValue(TableManager.CardPlayer.GetPlayerData(id), kind);
        levelText.Text = "";
        infoText.Text = $"{name} {Red($"Lv.{level + 1}")}";
        infoDescText.Text = $"{name} {Red($"{GameUtil.FloatText(data.Value)}%")} {GameUtil.GetDes(Texts.PerLevel)}\n{Red($"+{baseValue}")}";
        upgradeButton.SetListener(() =>
        {
            if (uData is not null)
                Onupgrade?.Invoke(uData, level, selectObject, icon.Node);
        });
    }

    /// <summary>
    /// Card makes the buttons and the select mark, and the parts passed in make icon and infoText.
    /// Both SetUI overloads use these, so the row must be built before it is filled.
    /// </summary>
    protected override Node Build() =>
        Card(
                Kit.Tile(out icon, 88, Theme.Blue).Holding(
                    Kit.Icon(out elementicon, 34).At(Anchor.TopLeft, -6, 6),
                    Kit.Count(out levelText).Font(Theme.CaptionSize).Nudge(0, -4)),
                Kit.Column(
                    Kit.Text(out infoText).Align(Anchor.Left),
                    Kit.Paragraph(out infoDescText).Font(Theme.CaptionSize).Align(Anchor.Left),
                    // The button's label shows the same cost.
                    Kit.Number(out levelPoint).Hidden()),
                out slider, out sliderText)
            .Holding(
                Kit.Row(Kit.Icon(KitArt.Lock, 52), Kit.Number(out lockText)).Backed(KitArt.Shade).Cover().Ref(out lockUI));

    private static string Red(string text) => $"<color=#FF0000>{text}</color>";

    /// <summary>
    /// Both arguments are sprite names. For a skill, the corner is the name of its element's enum
    /// value.
    /// </summary>
    private void ShowIcons(string? main, string corner)
    {
        icon.Sprite = Sprites.Get(main);
        elementicon.Sprite = Sprites.Get(corner);
    }

    /// <summary>
    /// Shows the points left only up to the price. At a price of 3, five points left give 3/3, two
    /// give 2/3, and a negative number counts as 0. The price itself must not be negative, or
    /// Math.Clamp throws.
    /// </summary>
    private void ShowLevel(int hero, int current, bool canRise)
    {
        ActiveUI(true);
        level = current;
        var need = GameUtil.GetNeedPoint(level);
        var covered = Math.Clamp(User.GetRemainSkillPoint(hero), 0, need);
        slider.Max = need;
        slider.Value = covered;
        sliderText.Text = $"{covered}/{need}";
        levelPoint.Text = $"+{need}";
        upgradeButton.SetUsable(canRise);
        // The two are equal exactly when the points left reach the price, which is the same test
        // that Raise makes at the tap.
        ShowAffordable(covered == need, $"+{need}");
    }
}
