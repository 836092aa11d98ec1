/*
 * Shows one hero or companion as an album cell. Either Set overload stores its table row and
 * passes portrait, name, tier and ownership to Show, which ends in SetCommon to switch between the
 * face with stars and the question mark. The name is written whether or not the entry is owned.
 */
namespace LanternRoad.Lobby;

/// <summary>A place in the album: a face once it is owned, a question mark until then.</summary>
public sealed class EquipmentLayout : View
{
    private const float PortraitSize = 176;

    public Image icon = null!;

    private Button button = null!;
    private Image bg = null!;
    private Label name = null!;
    private Node _unknownMark = null!;
    private StartLayout startLayout = null!;

    public Table_CardPlayer_Data? _cardPlayer_Data { get; private set; }

    public Table_Npc_Data? _cardNpc_Data { get; private set; }

    /// <summary>
    /// Clears the companion row as it stores the hero, so a reused cell never holds both.
    /// </summary>
    public void Set(Table_CardPlayer_Data row)
    {
        (_cardPlayer_Data, _cardNpc_Data) = (row, null);
        Show(row.Path, row.Name, row.Tier, UserData.Instance.HasCardPlayer(row.ID));
    }

    public void Set(Table_Npc_Data row)
    {
        (_cardPlayer_Data, _cardNpc_Data) = (null, row);
        Show(row.Path, row.Name, row.ClassLevel, UserData.Instance.HasNpc(row.ID));
    }

    /// <summary>
    /// Old listeners go first, so refilling a cell does not stack clicks. Set also ends here with a
    /// null click, so a caller that wants a click must call this after Set.
    /// </summary>
    public void SetCommon(bool owned, Action? click)
    {
        button.RemoveAllListeners();
        button.AddListener(() => click?.Invoke());
        // A clear tint hides the portrait, whose sprite is loaded even for an entry not owned.
        icon.Color = owned ? Color.White : Color.Clear;
        startLayout.ActiveUI(owned);
        _unknownMark.SetActive(!owned);
    }

    protected override Node Build() =>
        Kit.Column(
            Kit.Portrait(out icon, out bg, PortraitSize).Holding(
                Kit.Icon("Card_Unknown", 90).Ref(out _unknownMark),
                Kit.Stars(out startLayout).At(Anchor.Bottom, 0, -8)),
            Kit.Text(out name).Height(56)).Gap(6).Tappable(out button);

    private void Show(string? portrait, int nameId, int tier, bool owned)
    {
        icon.Sprite = Sprites.Get(portrait);
        bg.Color = owned ? Theme.Tier(tier) : Theme.ParchmentRule;
        name.Text = GameUtil.GetDes(nameId);
        startLayout.SetUI(tier);
        SetCommon(owned, null);
    }
}
