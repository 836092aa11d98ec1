/*
 * Shows one choice and reports its ID when pressed. SetCharacter and SetSkill both go through
 * Show, which replaces the stored ID and callback and reveals the row, then add their own
 * description. The popup hides its rows and fills them again for each choice.
 */
namespace LanternRoad.Hud;

/// <summary>A row of the level-up choice: a hero or a skill.</summary>
public sealed class UpgradeLayouts : BaseToolLayout
{
    private Image ImageBG = null!, ImageIcon = null!;
    private Label TextName = null!, TextDesc = null!;
    private Button button = null!;
    private Action<int>? _onClick;
    private int _id;

    /// <summary>
    /// The equiped argument has no effect on the row.
    /// </summary>
    public void SetCharacter(Table_CardPlayer_Data data, bool equiped, Action<int>? onclick)
    {
        Show(data.ID, data.Path, data.Name, data.ElementType, onclick);
        TextDesc.Text = $"{GameUtil.GetDes(Texts.StatPower)} {data.MulipleDamage}";
    }

    public void SetSkill(Table_Card_Data data, Action<int>? onclick)
    {
        Show(data.ID, data.Path_Icon, data.Name, data.ElementType, onclick);
        TextDesc.Text = $"{GameUtil.GetDes(E_Buff_Type.Mana, "N", false)} {data.Mana}";
    }

    protected override Node Build() =>
        Kit.Plate(
                Kit.Row(
                    Kit.Portrait(out ImageIcon, out ImageBG, 104),
                    Kit.Column(Kit.Heading(out TextName).Align(Anchor.Left), Kit.Caption(out TextDesc).Align(Anchor.Left))
                        .Gap(0).Align(Anchor.Left).Fill()))
            .Tappable(out button).Hidden();

    /// <summary>
    /// Added once, and it reads the fields at the press, so a refilled row reports its latest ID to
    /// its latest callback. A null callback makes the press do nothing.
    /// </summary>
    protected override void OnBuilt() => button.AddListener(() => _onClick?.Invoke(_id));

    private void Show(int id, string? picture, int name, ElementType element, Action<int>? onclick)
    {
        _id = id;
        _onClick = onclick;
        ImageIcon.Sprite = Sprites.Get(picture);
        ImageBG.Color = Theme.Element(element);
        TextName.Text = GameUtil.GetDes(name);
        // Needed because the row is built hidden.
        ActiveUI(true);
    }
}
