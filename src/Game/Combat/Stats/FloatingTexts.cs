namespace LanternRoad.Combat;

/// <summary>The words and numbers that rise from a combatant, each in its own style and size.</summary>
public static class FloatingTexts
{
    private const int Offset = 5;
    private const float DamageScale = 0.5f;
    private const float DeathScale = 0.45f;
    private const float NoteScale = 0.38f;

    public static void Damage(int value, CharacterBase victim) =>
        Show(CombatTextStyle.Damage, value.ToString(), DamageScale, victim.TextSpawnRoot);

    public static void Death(CharacterBase victim) => Show(CombatTextStyle.Damage, "Death", DeathScale, victim.TextSpawnRoot);

    public static void Miss(Node? at) => Show(CombatTextStyle.Neon, "Miss", NoteScale, at);

    public static void Critical(float multiplier, Node? at) =>
        Show(CombatTextStyle.Epic, $"CRITICAL X{multiplier:F1}", NoteScale, at);

    public static void Experience(int exp, Node at) => Show(CombatTextStyle.Experience, $"Exp.{exp}", NoteScale, at);

    /// <summary>A stamina gain rises in the experience style, as the last experience text was set up.</summary>
    public static void Stamina(int gain, Node at) =>
        CombatTextManager.Instance?.PrepareText(CombatTextStyle.Experience, $"Sp +{gain}", at)?.Spawn();

    private static void Show(CombatTextStyle style, string text, float scale, Node? at)
    {
        if (at != null)
            CombatTextManager.Instance?.ShowText(style, text, Offset, scale, at);
    }
}
