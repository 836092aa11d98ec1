namespace LanternRoad.Ui;

/// <summary>The colours and sizes that every screen shares. Sizes are in canvas units.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x2B1B33);
    public static readonly Color Night = Color.Hex(0x1B1026);
    public static readonly Color Dim = Night.WithAlpha(0.84f);
    public static readonly Color Panel = Color.Hex(0x4B3868);
    public static readonly Color Inset = Color.Hex(0x241832);
    public static readonly Color Parchment = Color.Hex(0xFFF0D0);

    public static readonly Color Text = Color.Hex(0xFFF6E0);
    public static readonly Color MutedText = Color.Hex(0xCDBCE6);
    public static readonly Color DisabledText = Color.Hex(0xCFCFCF);
    public static readonly Color ParchmentText = Color.Hex(0x6B4650);
    public static readonly Color MutedParchmentText = Color.Hex(0x8F6A66);
    public static readonly Color Rule = Color.Hex(0x6A5590);
    public static readonly Color ParchmentRule = Color.Hex(0xE3C9A2);

    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Light = Color.Hex(0xFFE98A);
    public static readonly Color Amber = Color.Hex(0xF0B63C);
    public static readonly Color Blue = Color.Hex(0x6C7BD9);
    public static readonly Color Green = Color.Hex(0x4FAE8A);
    public static readonly Color Red = Color.Hex(0xD9434E);

    /// <summary>The face of the main button's picture, for a screen that draws one without it.</summary>
    public static readonly Color MainFace = Color.Hex(0xF7A826);

    public static readonly Color Health = Color.Hex(0x6FDB5A);
    public static readonly Color EnemyHealth = Color.Hex(0xFF5A5F);
    public static readonly Color Mana = Color.Hex(0x4FA8FF);
    public static readonly Color Stamina = Color.Hex(0xFFC83D);
    public static readonly Color Experience = Color.Hex(0xB07CFF);

    public const float TitleSize = 44;
    public const float ButtonTextSize = 32;
    public const float HeadingSize = 30;
    public const float NumberSize = 28;
    public const float TextSize = 26;
    public const float CaptionSize = 22;

    /// <summary>How far a long translation may shrink before it counts as overflowing.</summary>
    public const float SmallestTextSize = 22;

    /// <summary>How far it may shrink further to keep what a slash joins on one line, as a name's last word and its tier.</summary>
    public const float SmallestJoinedTextSize = 16;

    /// <summary>Width of a letter's ink outline as a share of its size.</summary>
    public const float OutlineShare = 0.12f;

    public const float Margin = 24;
    public const float Padding = 18;
    public const float Gap = 14;
    public const float DialogWidth = 660;
    public const float DialogMaxHeight = 1300;
    public const float ButtonHeight = 92;
    public const float ButtonMinWidth = 170;
    public const float IconButtonSize = 72;
    public const float TabHeight = 76;

    /// <summary>The colour behind a portrait or icon of this element.</summary>
    public static Color Element(ElementType element) => element switch
    {
        ElementType.Yellow => Amber,
        ElementType.Green => Green,
        ElementType.Red => Color.Hex(0xE0624D),
        ElementType.Black => Color.Hex(0x7B58B8),
        ElementType.Blue => Color.Hex(0x4F9BE0),
        _ => Color.Hex(0x93A5C4),
    };

    /// <summary>The colour behind a portrait or icon of this tier: the tier's own hue, softened to sit under art.</summary>
    public static Color Tier(int tier) => tier switch
    {
        <= 0 => Color.Hex(0xBDB3C4),
        1 => Color.Hex(0x8E9BB0),
        2 => Color.Hex(0x4F9BE0),
        3 => Color.Hex(0xA468E0),
        4 => Amber,
        _ => Color.Hex(0xE85CB8),
    };
}
