namespace LanternRoad.Ui;

/// <summary>Shows the picture of the music switch, or of the effects switch.</summary>
public sealed class AudioButton(Image spriteButton) : Component
{
    /// <summary>Stands for sound effects; otherwise for music.</summary>
    public bool efx;

    public Sprite? musicOnSprite;
    public Sprite? musicOffSprite;
    public Sprite? efxOnSprite;
    public Sprite? efxOffSprite;
    public Image spriteButton = spriteButton;

    public void SetButton() => spriteButton.Sprite = efx ? efxOnSprite : musicOnSprite;

    public void MusicButtonClicked() => SetButton();

    public void EfxButtonClicked() => SetButton();

    protected override void OnStart() => SetButton();
}
