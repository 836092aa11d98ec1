namespace LanternRoad.Hud;

/// <summary>A lit stand that shows one hero or companion at a time.</summary>
public sealed class FigureStand : View
{
    private const float FigureScale = 500;
    private const float HeroSortingOffset = 1000;
    private const int NpcSortingOrder = 100;
    private const string Layer = "UI";

    // The figures taken for the stand, by the hero's or companion's id; they stay on it, hidden when not shown.
    private readonly Dictionary<int, AllyBase> _allyList = [];
    private readonly Dictionary<int, NpcBase> _npcList = [];
    private Node spawnPos = null!;

    public void SpawnOrReuseAlly(Table_CardPlayer_Data pdata)
    {
        if (Show(_allyList, pdata.ID, pdata.Path) is not { } hero)
            return;

        hero.StandDown();
        hero.UpdateSortingOrderByY(HeroSortingOffset);
        hero.ChangeSort(Layer);
        hero.boxcollider2D?.Enabled = false;
    }

    /// <summary>A row without an id of its own clears the stand.</summary>
    public void SpawnOrReuseNpc(Table_Npc_Data npcData)
    {
        if (Show(_npcList, npcData.ID, npcData.Path) is not { } npc)
            return;

        npc.UpdateSortingOrder(NpcSortingOrder);
        npc.SetLayer(Layer);
    }

    protected override Node Build() =>
        Kit.Stack(
            Kit.Glow(400, Theme.Light.WithAlpha(0.4f)),
            Kit.Picture("Run_Stand").Size(260, 76).At(Anchor.Bottom),
            Kit.Spot(out spawnPos).At(Anchor.Bottom, 0, 46).Scaled(0.72f)).Size(280, 330);

    private T? Show<T>(Dictionary<int, T> figures, int id, string? path) where T : Component
    {
        foreach (var figure in _allyList.Values.Concat<Component>(_npcList.Values).Where(figure => figure.Exists()))
            figure.Node.SetActive(false);
        if (id <= 0)
            return null;

        if (!figures.TryGetValue(id, out var shown) || !shown.Exists())
        {
            shown = string.IsNullOrEmpty(path) ? null : PrefabManager.Instance.GetPrefab<T>(path, spawnPos);
            if (shown is null)
                return null;
            figures[id] = shown;
        }

        shown.Node.SetActive(true);
        shown.Node.LocalPosition = Vector2.Zero;
        shown.Node.SetScale(FigureScale);
        return shown;
    }
}
