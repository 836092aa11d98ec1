namespace LanternRoad.Ui;

/// <summary>A tier as a row of up to five stars.</summary>
public sealed class StartLayout : BaseToolLayout
{
    private const int MostStars = 5;
    private const float Overlap = 0.2f;

    private Node[] _stars = null!;

    public float StarSize { get; init; } = 30;

    public void SetUI(int tier)
    {
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].SetActive(i < tier);
    }

    protected override Node Build()
    {
        _stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(KitArt.StarSmall, StarSize).Hidden())];
        return Kit.Row(_stars).Gap(-StarSize * Overlap).Height(StarSize);
    }
}
