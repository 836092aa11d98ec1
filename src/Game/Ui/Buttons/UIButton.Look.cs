/*
 * Dresses a button through two separate channels. SetColor writes the images' Color, while the
 * enable and disable methods swap their Look, so greying a button and restoring it keeps its tint.
 * The label has a single colour, and whichever of SetColorText, SetSelected and the enable or
 * disable methods ran last decides it. The grey look is loaded once and kept in diableMaterial.
 */
namespace LanternRoad.Ui;

// None of these changes whether the button takes clicks.
public sealed partial class UIButton
{
    private const float DarkeningPerImage = 0.2f;
    private const float SelectedScale = 1.1f;
    private const float UnselectedIconAlpha = 0.5f;
    private const float SelectSeconds = 0.2f;

    /// <summary>
    /// NONE, like any undefined value, gives Color.Clear, so tinting with it makes the target
    /// transparent.
    /// </summary>
    public Color GetBaseColor(E_ButtonColor colorType) => colorType switch
    {
        E_ButtonColor.WHITE => Color.White,
        E_ButtonColor.DISABLE => Color.Grey,
        E_ButtonColor.RED => Color.Red,
        E_ButtonColor.YELLOW => Color.Hex(0xFFEB04),
        E_ButtonColor.GREEN => Color.Green,
        E_ButtonColor.BLUE => Color.Blue,
        E_ButtonColor.PINK => new Color(1, 0.4f, 0.7f),
        _ => Color.Clear,
    };

    /// <summary>Tints the button's images, each a step darker than the one before.</summary>
    public void SetColor(E_ButtonColor InColor)
    {
        ButtonColor = InColor;
        for (var i = 0; i < ButtonColors.Count; i++)
        {
            // The first three images get brightness 1, 0.8 and 0.6; a sixth would reach 0, which
            // is black.
            var brightness = 1 - DarkeningPerImage * i;
            ButtonColors[i].Color = GetBaseColor(InColor) * new Color(brightness, brightness, brightness);
        }
    }

    /// <summary>
    /// Needs a button with a label. It shares ButtonColor with SetColor, so that property tells
    /// only the latest tint, not which part got it.
    /// </summary>
    public void SetColorText(E_ButtonColor InColor)
    {
        ButtonColor = InColor;
        ButtonText.Color = GetBaseColor(InColor);
    }

    /// <summary>Swaps the face for another of the kit's.</summary>
    public void SetStyle(ButtonStyle style) => ButtonColors[0].Sprite = Kit.FaceOf(style);

    /// <summary>Lights a tab, or darkens it.</summary>
    public void SetSelected(bool selected)
    {
        // The face is the first entry of ButtonColors, so the list must not be empty.
        SetStyle(selected ? ButtonStyle.Blue : ButtonStyle.Dark);
        ButtonText?.Color = selected ? Theme.Text : Theme.MutedText;
    }

    private static readonly Color DisabledText = Color.Grey;

    public void SetEnableButton(bool able)
    {
        if (able)
            SetEnableMaterial();
        else
            SetDisableMaterial();
    }

    public void SetEnableMaterial()
    {
        foreach (var image in ButtonColors)
            image?.Look = Look.Normal;
        // The label turns white whatever colour it had before, so a tab's muted text or a
        // SetColorText tint must be set again afterwards.
        ButtonText?.Color = Color.White;
    }

    public void SetDisableMaterial()
    {
        // A failed load leaves the field null, so the images keep their look and the next call
        // tries again.
        if (diableMaterial is { } material)
            ApplyLook(material);
        else
        {
            ResourcesLoader.LoadMaterial(ResourcesLoader.Material_Grayscale, arrived =>
            {
                diableMaterial = arrived;
                if (arrived is not null)
                    ApplyLook(arrived.Value);
            });
        }

        ButtonText?.Color = DisabledText;
    }

    private void ApplyLook(Look look)
    {
        foreach (var image in ButtonColors)
            image?.Look = look;
    }

    public void ActiveIcon(bool b) => ButtonIcon.Node.SetActive(b);

    public void SetADIcon() => SetItemIcon("Icon_Ads");

    public void SetItemIcon(string path) => ShowIcon(Sprites.Get(path));

    public void SetLvUpIcon() => SetItemIcon("Potion_6");

    /// <summary>
    /// A null sprite still switches the icon's node on; hiding the icon takes ActiveIcon(false).
    /// </summary>
    public void ShowIcon(Sprite? sprite)
    {
        ButtonIcon.Sprite = sprite;
        ActiveIcon(true);
    }

    /// <summary>Pops a chosen tab out, or settles it back.</summary>
    public void AnimationButton(bool isActive)
    {
        // A chosen tab grows to 1.1 with its icon opaque; otherwise it returns to 1 with the icon
        // at half alpha. A button without an icon just scales.
        Node.ScaleTo(isActive ? SelectedScale : 1, SelectSeconds).Eased(isActive ? Ease.OutBounce : Ease.InOutQuad);
        ButtonIcon?.FadeTo(isActive ? 1 : UnselectedIconAlpha, SelectSeconds);
    }
}
