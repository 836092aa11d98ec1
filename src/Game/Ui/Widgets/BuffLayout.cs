/*
 * Fills one pill in three ways: a buff's icon with its text, a companion's face alone, or
 * experience as text. Build hides both icons, and the first two ways switch the parts through
 * ShowParts and bring the icon in through PopIn. The experience way leaves the icons as they are
 * and counts on from _lastDisplayedExp.
 */
namespace LanternRoad.Ui;

/// <summary>A line of the HUD that shows a buff, a companion's face or a hero's experience.</summary>
public sealed class BuffLayout : BaseToolLayout
{
    private const float CountSeconds = 0.5f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 5;
    private const int ShakeVibrations = 10;
    private const float ShakeRandomness = 90;
    private const float IconSize = 32;

    private Image IconBuff = null!;
    private Label Text = null!;
    private Image IconNpc = null!;

    /// <summary>The line's backing; nothing changes it.</summary>
    private Image? bg;

    private readonly float fadeDuration = 0.3f;
    private readonly float scaleDuration = 0.3f;
    /// <summary>
    /// Starts at -1, so that a first call with 0 experience still differs and writes its text
    /// through the count.
    /// </summary>
    private int _lastDisplayedExp = -1;

    internal Image? Background => bg;

    public void SetUI(E_Buff_Type path, string val)
    {
        if (path == E_Buff_Type.None)
            return;

        FadeUI(true);
        ShowParts(face: false);
        Text.Text = $"{GameUtil.GetDes(path, "N", false)}:+{val}%";
        PopIn(IconBuff, GameUtil.GetBuffPath(path));
    }

    public void SetUI(Table_Npc_Data data)
    {
        ActiveUI(true);
        ShowParts(face: true);
        PopIn(IconNpc, data.Path);
        // The face has just been switched on and the text off, so the row is laid out before the
        // shake moves the face.
        Node.Box.LayOutNow();
        IconNpc.Node.Shake(ShakeStrength, ShakeSeconds, ShakeVibrations, ShakeRandomness);
    }

    public void SetUI(PlayerStats player)
    {
        ActiveUI(true);
        var exp = UserData.Instance.GetCardPlayerExp(player.CardPlayer_Data?.ID ?? 0);
        // GetExpToNextLevel is added as the amount still missing: 120 with 30 to go reads 120/150.
        var next = exp + TableManager.Level.GetExpToNextLevel(exp);
        var rest = $"/{next} <color=#87CEEB>Lv.{TableManager.Level.GetLevel(exp)}</color>";
        // Ends a count still running, which would go on writing its older figures over the new
        // text.
        Text.KillTweens();
        if (exp == _lastDisplayedExp)
            Text.Text = exp + rest;
        else
            Tween.Count(Text, _lastDisplayedExp, exp, CountSeconds, shown => Text.Text = shown + rest);
        // Holds the target, not the number on screen: a call for 180 halfway from 100 to 150
        // counts on from 150.
        _lastDisplayedExp = exp;
    }

    protected override Node Build()
    {
        var pill = Kit.Pill(
                Kit.Icon(out IconBuff, IconSize).Hidden(),
                Kit.Icon(out IconNpc, IconSize).Hidden(),
                Kit.Text(out Text).Font(Theme.CaptionSize))
            .Gap(4).Pad(6, 0).Height(36);
        bg = pill.Get<Image>();
        return pill;
    }

    private void PopIn(Image icon, string? picture)
    {
        icon.Sprite = Sprites.Get(picture);
        icon.Alpha = 0;
        icon.Node.SetScale(0);
        icon.FadeTo(1, fadeDuration);
        icon.Node.ScaleTo(1, scaleDuration);
    }

    private void ShowParts(bool face)
    {
        IconNpc.Node.SetActive(face);
        IconBuff.Node.SetActive(!face);
        Text.Node.SetActive(!face);
    }
}
