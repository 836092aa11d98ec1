namespace LanternRoad.Hud;

/// <summary>A lit stand that shows one hero or companion at a time.</summary>
public sealed class FigureStand : View
{
    private const float FigureScale = 500;
    private const float HeroSortingOffset = 1000;
    private const int NpcSortingOrder = 100;
    private const string Layer = "UI";

    private readonly FigureShelf<AllyBase> _allyList = new();
    private readonly FigureShelf<NpcBase> _npcList = new();
    private Node spawnPos = null!;

    public void SpawnOrReuseAlly(Table_CardPlayer_Data pdata)
    {
        if (Show(_allyList, pdata.Path) is not { } hero)
            return;

        hero.StandDown();
        hero.UpdateSortingOrderByY(HeroSortingOffset);
        hero.ChangeSort(Layer);
        hero.boxcollider2D?.Enabled = false;
    }

    /// <summary>A row without an id of its own clears the stand.</summary>
    public void SpawnOrReuseNpc(Table_Npc_Data npcData)
    {
        if (Show(_npcList, npcData.ID > 0 ? npcData.Path : null) is not { } npc)
            return;

        npc.UpdateSortingOrder(NpcSortingOrder);
        npc.SetLayer(Layer);
    }

    protected override Node Build() =>
        Kit.Stack(
            Kit.Glow(400, Theme.Light.WithAlpha(0.4f)),
            Kit.Picture("Run_Stand").Size(260, 76).At(Anchor.Bottom),
            Kit.Spot(out spawnPos).At(Anchor.Bottom, 0, 46).Scaled(0.72f)).Size(280, 330);

    private T? Show<T>(FigureShelf<T> shelf, string? path) where T : Component
    {
        _allyList.HideAll();
        _npcList.HideAll();
        return shelf.Show(path, spawnPos, figure => figure.Node.SetScale(FigureScale));
    }
}
