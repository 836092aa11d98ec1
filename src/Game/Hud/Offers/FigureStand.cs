namespace LanternRoad.Hud;

/// <summary>A lit stand that shows one hero or companion at a time, and keeps the figures it has taken from the pools.</summary>
public sealed class FigureStand : View
{
    private const float FigureScale = 500;
    private const float HeroSortingOffset = 1000;
    private const int NpcSortingOrder = 100;
    private const string Layer = "UI";

    private readonly Dictionary<int, AllyBase> _allyList = [];
    private readonly Dictionary<int, NpcBase> _npcList = [];
    private Node spawnPos = null!;

    public void SpawnOrReuseAlly(Table_CardPlayer_Data pdata)
    {
        if (Show(_allyList, pdata.ID, pdata.Path) is not { } hero)
            return;

        hero.UpdateSortingOrderByY(HeroSortingOffset);
        hero.ChangeSort(Layer);
        hero.ActiveTargetUI(CharacterUIType.None);
        hero.ActiveFeedback(false);
        hero.boxcollider2D?.Enabled = false;
    }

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

    private T? Show<T>(Dictionary<int, T> kept, int id, string? path) where T : Component
    {
        foreach (var other in _allyList.Values.Concat<Component>(_npcList.Values).Where(other => other.Exists()))
            other.Node.SetActive(false);
        if (id <= 0 || string.IsNullOrEmpty(path))
            return null;

        var figure = kept.GetValueOrDefault(id);
        if (!figure.Exists())
            figure = PrefabManager.Instance.GetPrefab<T>(path, spawnPos);
        if (figure is null)
            return null;

        kept[id] = figure;
        figure.Node.SetActive(true);
        figure.Node.LocalPosition = Vector2.Zero;
        figure.Node.SetScale(FigureScale);
        return figure;
    }
}
