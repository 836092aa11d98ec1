namespace LanternRoad.Ui;

/// <summary>A tier as stars: one object for each count of stars, of which the tier's alone is shown.</summary>
public sealed class StartLayout : BaseToolLayout
{
    private const int MostStars = 5;
    private const float Overlap = 0.2f;

    /// <summary>Index i holds i stars; index 0 holds none.</summary>
    private List<Node> start = [];

    public float StarSize { get; init; } = 30;

    public void SetUI(int tier)
    {
        for (var i = 0; i < start.Count; i++)
            start[i].SetActive(i == Math.Min(tier, MostStars));
    }

    protected override Node Build()
    {
        start = [.. Enumerable.Range(0, MostStars + 1).Select(Stars)];
        return Kit.Stack([.. start]).Height(StarSize);
    }

    private Node Stars(int count) =>
        Kit.Row([.. Enumerable.Range(0, count).Select(_ => Kit.Icon(KitArt.StarSmall, StarSize))])
            .Gap(-StarSize * Overlap).Height(StarSize).Hidden();
}
