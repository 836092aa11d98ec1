namespace LanternRoad.Hud;

/// <summary>The block at the foot of a card's frame: its name, its picture and rows of details.</summary>
public sealed class CardBottomInfo : View
{
    private const int RowCount = 3;

    private Label cardNameText = null!;
    private Image mainModel = null!;

    public List<CardElementsInfo> cardElements { get; private set; } = [];
    public Label NameText => cardNameText;
    public Image Model => mainModel;

    /// <summary>Gathers the rows, shown or not. Filling them is up to the card.</summary>
    public void SetData<T>(T data) => cardElements = Node.GetAllBelow<CardElementsInfo>(includeHidden: true);

    protected override Node Build() =>
        Kit.Inset(
                Kit.Row(Kit.Icon(out mainModel, 40).Optional(), Kit.Text(out cardNameText)),
                Kit.Row(Kit.Repeat(RowCount, out List<CardElementsInfo> _)))
            .Gap(4);
}
