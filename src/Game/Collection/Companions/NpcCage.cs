namespace LanternRoad.Collection;

/// <summary>
/// The cage on the road, holding a companion who offers a mini-game. The travel controller arms, moves and removes it.
/// </summary>
public sealed class NpcCage : Component
{
    private const int FigureOrder = 15;
    private const int BarOrderGap = 2;

    /// <summary>The figures taken from the pools and not yet given back, by pool key.</summary>
    private readonly Dictionary<string, Node> spawnObject = [];

    private Table_Npc_Data? npcData;
    private ChatBubble? chatBubble;
    private E_MiniGameType gameType;
    private bool isOpen;

    /// <summary>Always false: no road cages a hero.</summary>
    private bool isPlayer;

    /// <summary>Where a figure other than the prisoner would stand; the road places none.</summary>
    public Node? npcSpawn { get; init; }

    /// <summary>The part that travels with the road, when it is not the root itself.</summary>
    public Node? cage { get; init; }

    /// <summary>Left for a scene that tells companions from heroes; nothing reads it.</summary>
    public bool isNpc { get; init; }

    /// <summary>Companions standing by the cage; the road places none.</summary>
    public List<NpcBase> npcList { get; } = [];

    /// <summary>The parent of the caged figure.</summary>
    public required Node playerSpawn { get; init; }

    /// <summary>The cage's picture.</summary>
    public required Node cageObject { get; init; }

    /// <summary>The back wall, drawn behind the figure.</summary>
    public required Sorted cageSprite_0 { get; init; }

    /// <summary>The bars before the figure.</summary>
    public required Sorted cageSprite_1 { get; init; }

    /// <summary>A floor behind the figure, for a cage whose back wall has none.</summary>
    public Sorted? cageSprite_2 { get; init; }

    /// <summary>A caged hero, in place of a companion.</summary>
    public Table_CardPlayer_Data? playerData { get; private set; }

    public ChatBubble? ChatBubble => chatBubble;
    public E_MiniGameType MiniGameType => gameType;

    /// <summary>Armed. It stays so after the visit, until the next wave arms or resets the cage.</summary>
    public bool IsOpen => isOpen;

    /// <summary>The part that travels with the road: the root itself unless the scene names another.</summary>
    public Node cageTrans => cage ?? Node;

    /// <summary>The dialogue in which the prisoner asks for help.</summary>
    public int? ChatIndex => playerData?.ChatIndex ?? npcData?.ChatIndex;

    public object? GetData() => isPlayer ? playerData : npcData;

    public Table_Npc_Data? GetNpcData() => npcData;

    public bool HasItem() => npcData != null || playerData != null;

    public void SetCageTrans(Node trans) => Node.Position = trans.Position;

    public void ActiveObject(bool active) => Node.SetActive(active);

    /// <summary>
    /// Arms the cage with a random companion, or leaves it hidden when there is none. <paramref name="cb"/> is not used.
    /// </summary>
    public void SetCage(E_MiniGameType type, Action<E_MiniGameType>? cb)
    {
        ResetNpcState();
        gameType = type;
        if (TableManager.Npc.GetNpc(TableManager.Npc.GetRandNpc()) is not { Path: { } path } row
            || PrefabManager.Instance.GetPrefab<NpcBase>(path, playerSpawn) is not { } figure)
            return;

        npcData = row;
        spawnObject[path] = figure.Node;
        figure.Node.LocalPosition = Vector2.Zero;
        figure.SetScale(1f);
        figure.ChangeMaterial();
        figure.OnFlip(true);
        figure.UpdateSortingOrder(FigureOrder);
        CageSorting(figure.GetSortingOrder());
        chatBubble = figure.ChatBubble();
        chatBubble.Node.SetActive(false);
        cageObject.SetActive(true);
        isPlayer = false;
        isOpen = true;
        ActiveObject(true);
    }

    public void CageSorting(int sort)
    {
        cageSprite_0.Order = sort - BarOrderGap;
        cageSprite_1.Order = sort + BarOrderGap;
        cageSprite_2?.Order = sort - BarOrderGap;
    }

    public void ResetNpcState()
    {
        RemoveNpc();
        isPlayer = false;
        isOpen = false;
    }

    public void RemoveNpc()
    {
        npcData = null;
        playerData = null;
        chatBubble?.Node.SetActive(false);
        chatBubble = null;
        foreach (var (key, figure) in spawnObject)
        {
            figure.SetActive(false);
            PrefabManager.Instance.KillPrefab(key, figure);
        }

        spawnObject.Clear();
        ActiveObject(false);
    }

    /// <summary>Bursts the cage. The burst hangs beside it in the scene, since nothing below a hidden cage would show.</summary>
    public void RemoveCage()
    {
        RemoveNpc();
        cageObject.SetActive(false);
        if (EffectManager.Instance.ShowLoopVFX(VFX_Type.vfx_Booms, Node.Parent!, true, null) is { } burst)
        {
            burst.Node.Position += Node.Position - Node.Parent!.Position;
            burst.Node.SetScale(1f);
        }
    }
}
