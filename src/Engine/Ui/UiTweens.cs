namespace LanternRoad.Engine.Ui;

/// <summary>Tweens of widgets. Their target is the widget, or for a box its node.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween SlideTo(this Slider slider, float target, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, target, seconds);

    public static Tween OffsetTo(this Box box, Vector2 offset, float seconds) =>
        Tween.To(box.Node, () => box.Offset, value => box.Offset = value, offset, seconds);

    public static Tween OffsetXTo(this Box box, float x, float seconds) =>
        Tween.To(box.Node, () => box.Offset.X, value => box.Offset = box.Offset with { X = value }, x, seconds);

    public static Tween OffsetYTo(this Box box, float y, float seconds) =>
        Tween.To(box.Node, () => box.Offset.Y, value => box.Offset = box.Offset with { Y = value }, y, seconds);

    /// <summary>Reveals a text letter by letter. Its tags stay whole and its lines do not shift.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        var letters = label.PlainText.Length;
        return Tween.Progress(label, seconds, t => label.VisibleCharacters = t < 1 ? (int)(letters * t) : int.MaxValue)
            .Eased(Ease.Linear);
    }

    /// <summary>Shows random digits that settle, from the left, into a text without tags.</summary>
    public static Tween ScrambleTo(this Label label, string text, float seconds) =>
        Tween.Progress(label, seconds, t => label.Text = string.Concat(
            text.Select((letter, index) => index + 1 <= text.Length * t ? letter : (char)('0' + Dice.Range(0, 10)))))
            .Eased(Ease.Linear);
}
