namespace LanternRoad.Ui;

/// <summary>The colour of a button's face. A screen has one <see cref="Main"/> button.</summary>
public enum ButtonStyle
{
    Blue,
    Main,
    Green,
    Red,
    Dark,

    /// <summary>Colourless, for buttons that are tinted with <see cref="UIButton.SetColor"/>.</summary>
    Plain,
}
