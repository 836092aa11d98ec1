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

/// <summary>A button's preset colour as its layout names it; nothing reads it.</summary>
public enum CommonButtonColor
{
    DISABLE,
    ORANGE,
    GREEN,
    PINK,
    RED,
    WHITE,
    YELLOW,
}
