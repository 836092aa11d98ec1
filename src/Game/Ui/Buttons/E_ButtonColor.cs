namespace LanternRoad.Ui;

/// <summary>The tints of <see cref="UIButton.SetColor"/>.</summary>
public enum E_ButtonColor
{
    NONE,
    WHITE,
    DISABLE,
    RED,
    YELLOW,
    GREEN,
    BLUE,
    PINK,
}
