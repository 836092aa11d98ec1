namespace LanternRoad.Hud;

public enum CombatTextStyle { Damage, PixelHeal, Experience, Gold, Mana, Epic, Poison, Neon, Clear }

public partial class CombatTextManager
{
    public static CombatTextManager? Instance => null;

    /// <summary>Combat passes the top of the head for numbers, and the chest for "Miss" and critical hits.</summary>
    public void ShowText(CombatTextStyle style, string text, int offsety, float scale, Node? at) { }
}
