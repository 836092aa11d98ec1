namespace LanternRoad.Hud;

/// <summary>Shows the numbers and words that spring from combatants.</summary>
public sealed class CombatTextManager : Component
{
    /// <summary>In the order of <see cref="CombatTextStyle"/>.</summary>
    private readonly CombatTextTemplate[] prefabs =
    [
        new(new(Theme.Gold, FontSize: 108, Lift: 0.28f, Rise: 0.3f, Scatter: 0.16f)),
        new(new(Theme.Health, FontSize: 92)),
        new(new(Color.Hex(0xDCC2FF), FontSize: 76, Lift: 0.02f, Rise: 0.16f, Seconds: 1.2f)),
        new(new(Theme.Light, FontSize: 80)),
        new(new(Theme.Mana, FontSize: 80)),
        new(new(Color.Hex(0xFFE0B0), FontSize: 96, Lift: -0.2f, Rise: 0.08f, Seconds: 1.1f)),
        new(new(EffectLayers.Venom, FontSize: 84)),
        new(new(Color.Hex(0x8FF0FF), FontSize: 92, Lift: 0, Rise: 0.2f)),
        new(new(Theme.Text, FontSize: 80)),
    ];

    private int currentIndex;
    private CombatTextLook? currentSettings;

    public static CombatTextManager? Instance { get; private set; }

    public CombatText? ShowText(CombatTextStyle type, string value, int offsety, float scale, Node? spawnpos)
    {
        if (PrepareText(type, value, spawnpos) is not { } template)
            return null;

        template.ShowsNumber = false;
        template.Scale = scale;
        return template.Spawn();
    }

    public CombatText? ShowText(CombatTextStyle type, int value, int offsety, float scale, Node? spawnpos)
    {
        if (PrepareText(type, "", spawnpos) is not { } template)
            return null;

        template.Number = value;
        template.ShowsNumber = true;
        template.Scale = scale;
        return template.Spawn();
    }

    /// <summary>Sets a style's template up; nothing shows until it is spawned.</summary>
    public CombatTextTemplate? PrepareText(CombatTextStyle type, string msg, Node? spawnpos)
    {
        if (spawnpos is null || prefabs.ElementAtOrDefault((int)type) is not { } template)
            return null;

        template.ShowsLeftText = true;
        template.LeftText = msg;
        template.Source = spawnpos;
        template.Position = spawnpos.Position;
        template.OnScreen = spawnpos.GetAbove<Canvas>() is { OnScreen: true };
        return template;
    }

    public void NextPrefab() => currentIndex = (currentIndex + 1) % prefabs.Length;

    public void PreviousPrefab() => currentIndex = (currentIndex + prefabs.Length - 1) % prefabs.Length;

    public int GetPrefabCount() => prefabs.Length;

    /// <summary>The look of the template browsed to first; it is held from then on.</summary>
    public CombatTextLook GetSettings() => currentSettings ??= prefabs[currentIndex].Look;

    /// <summary>The looks are made with the manager, so there is nothing left to prepare.</summary>
    public void InitializePrefabs()
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.SetActive(true);
        SceneDirector.Keep(Node);
    }
}
