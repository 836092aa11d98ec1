namespace LanternRoad.Hud;

/// <summary>What the dock's portraits and skill cards share. Cells that keep clear of each other are drawn together.</summary>
internal static class DockCell
{
    public const float Gap = 16;

    private const float RimOverhang = 4;

    /// <summary>A golden rim that stays out of the neighbours' way.</summary>
    public static Node Rim() => Kit.Picture("Hud_Rim").Cover(-RimOverhang);
}
