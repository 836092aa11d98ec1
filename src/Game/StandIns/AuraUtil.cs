namespace LanternRoad.Hud;

/// <summary>Goes at a figure's feet, inside its sorting group: the figure has the order passed to SetAura, on the default layer.</summary>
public partial class AuraUtil : Component
{
    public static AuraUtil Create() => new Node("Aura").Add<AuraUtil>();

    public void SetAura(ElementType type, int sort) { }
}
