namespace LanternRoad.Hud;

/// <summary>A figure's auras, one for each element. It goes at the figure's feet, inside its sorting group.</summary>
public sealed class AuraUtil : Component
{
    private readonly List<Aura> auraList = [.. Enum.GetValues<ElementType>().Select(Aura.Create)];

    public static AuraUtil Create()
    {
        var auras = new AuraUtil();
        new Node("Auras").Holding([.. auras.auraList.Select(aura => aura.Node)]).Add(auras);
        return auras;
    }

    public void SetAura(ElementType type, int sort)
    {
        foreach (var (index, aura) in auraList.Index())
        {
            aura.Node.SetActive(index == (int)type);
            aura.SetSort(sort);
        }
    }
}
