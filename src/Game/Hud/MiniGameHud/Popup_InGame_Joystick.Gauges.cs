/*
 * Turns the numbers that the games report into pips, gauges and text. Health and stamina go
 * through ShowPips, while the two ascent gauges go through ShowGauge, which guards against an
 * unusable threshold. The tower's health and stamina events are tied to SetHealth and SetStamina
 * while the popup is enabled.
 */
namespace LanternRoad.Hud;

// What the games report while they are played.
public sealed partial class Popup_InGame_Joystick
{
    public void SetHealth(int hp) => ShowPips(health, hp);

    public void UpdateHealthUI(int hp) => SetHealth(hp);

    public void SetStamina(int current, int max) => ShowPips(stamina, Math.Min(current, max));

    public void UpdateAscentUI(float currentMeters, float thresholdMeters)
    {
        // A threshold of zero or less empties the gauge and leaves the old text standing.
        ShowGauge(playerSlider, currentMeters, thresholdMeters);
        if (thresholdMeters <= 0)
            return;

        // The games report every frame; the text is laid out again only when the whole metres change.
        var text = $"{currentMeters:F0} / {thresholdMeters:F0} m";
        if (kmText.Text != text)
            kmText.Text = text;
    }

    public void UpdateAscentBossUI(float currentMeters, float thresholdMeters) =>
        ShowGauge(bossSlider, currentMeters, thresholdMeters);

    public void BossGauge_SetMax(float maxRange)
    {
        // The present value is kept but clamped to the new range: 80 becomes 50 when the range
        // shrinks to 50.
        if (maxRange > 0)
            ShowGauge(bossSlider, bossSlider.Value, maxRange);
    }

    public void BossGauge_SetActive(bool on) => bossSlider.Node.SetActive(on);

    public void SetBossPortrait(Sprite? sprite) => bossPortarit.Sprite = sprite;

    public void SetStageName(string name) => stageNameText.Text = name;

    public void SetPachinkoText(string text) => pachinkoText.Text = text;

    private static void ShowPips(List<Node> pips, int count)
    {
        // A count of 3 lights pips 0 to 2. Zero or less hides the whole row, and a count beyond
        // its length lights all of it.
        for (var i = 0; i < pips.Count; i++)
            pips[i].SetActive(i < count);
    }

    private static void ShowGauge(Slider gauge, float current, float threshold)
    {
        gauge.Max = threshold > 0 ? threshold : 1;
        // Math.Clamp throws when its upper bound is below its lower one, so a negative threshold
        // must not reach it. A current of 130 against 100 shows as 100.
        gauge.Value = threshold > 0 ? Math.Clamp(current, 0, threshold) : 0;
    }
}
