namespace LanternRoad.Collection.Story;

/// <summary>One side of a dialogue: a portrait and a name, standing on the text panel.</summary>
internal sealed class ChatSpeaker : View
{
    /// <summary>How far it stands above the top of the panel.</summary>
    public const float Rise = PortraitSize - 36;

    private const float PortraitSize = 176;
    private const float FadeSeconds = 0.5f;

    private Image _face = null!;
    private Label _name = null!;

    public bool IsOnRight { get; init; }

    public void Show(string name, string portraitPath)
    {
        ResourcesLoader.LoadSprite(portraitPath, sprite => _face.Sprite = sprite);
        _name.Text = name;
        Node.SetActive(true);
        foreach (var part in (Graphic[])[_face, _name])
        {
            part.KillTweens();
            part.Alpha = 0;
            part.FadeTo(1, FadeSeconds);
        }
    }

    public void HideAtOnce() => Node.SetActive(false);

    protected override Node Build()
    {
        var portrait = Kit.Portrait(out _face, PortraitSize, IsOnRight ? Theme.Blue : Theme.Amber);
        var name = Kit.Banner(out _name).MaxWidth(440);

        // Every figure is drawn facing right.
        _face.Node.Mirrored = IsOnRight;
        return (IsOnRight ? Kit.Row(name, portrait) : Kit.Row(portrait, name)).Align(Anchor.Bottom).Gap(8);
    }
}
