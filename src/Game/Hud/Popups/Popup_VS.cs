namespace LanternRoad.Hud;

/// <summary>A hero and an enemy face to face, for a second, to the boss's music.</summary>
public sealed partial class Popup_VS : UIBase
{
    private const float ShownSeconds = 1;

    /// <summary>The first end callback handed over; each showing ends with its own.</summary>
    private Action? _endCB;

    public override void ShowPopup() => base.ShowPopup();

    public override void ClosePopup() => base.ClosePopup();

    public void SetUI(AllyBase mainally, IReadOnlyDictionary<int, AllyBase> allybase, EnemyBase enmybase, Action? endcb)
    {
        ShowPopup();
        _endCB ??= endcb;
        AudioManager.Instance.PlayBGM(Sounds.BossMusic);
        ShowSide(playerA, nameAText, mainally.PlayerCardData?.Path, mainally.PlayerCardData?.Name ?? 0);
        ShowSide(playerB, nameBText, enmybase.EnemyData.Path, enmybase.EnemyData.Name);
        infoAText.Text = infoBText.Text = "";
        After(ShownSeconds, () =>
        {
            ClosePopup();
            endcb?.Invoke();
        });
    }

    private static void ShowSide(Image face, Label name, string? path, int nameId)
    {
        ResourcesLoader.LoadSprite(path ?? "", sprite => face.Sprite = sprite ?? face.Sprite);
        name.Text = GameUtil.GetDes(nameId);
    }
}
