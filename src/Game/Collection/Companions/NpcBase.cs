namespace LanternRoad.Collection;

/// <summary>A companion's figure: on the carriage, about the camp, in the cage, in the intro or on a card.</summary>
public sealed class NpcBase : Component
{
    private const float OrdersPerUnit = -140f;
    private const int OrderWithoutGroup = 5;

    private ChatBubble? chatBubble;

    /// <summary>The pooled canvas that carries the bubble.</summary>
    private AllyCanvas? chatBubbleObject;

    public SortingGroup? sortingGroup { get; init; }
    public Animator? Animator { get; init; }
    public Figure? Sprite { get; init; }

    /// <summary>Where the speech bubble goes; by default at the figure's feet.</summary>
    public Node? chatTrans { get; init; }

    /// <summary>An optional pair of overlays, one for each way the figure faces.</summary>
    public Node? mosic_Left { get; init; }
    public Node? mosic_Right { get; init; }

    /// <summary>The companion's id, which also names its own animation; negative for none.</summary>
    public int GetNpcIndex { get => npcIndex; set => npcIndex = value; }

    private int npcIndex = -1;

    /// <summary>Seconds between two passes of <see cref="UpdateSortingOrderRoutine"/>.</summary>
    public float perUpdateTime { get; init; } = 10f;

    /// <summary>None until the figure has first been asked for its bubble.</summary>
    public ChatBubble? GetChatBubble => chatBubble;

    public void Init()
    {
        if (GetNpcIndex >= 0)
            Animator?.SetTrigger($"Npc_{GetNpcIndex}");

        ShowMosaic();
        Node.SetActive(true);
    }

    /// <summary>Lower on the screen is drawn in front.</summary>
    public int UpdateSortingOrder()
    {
        UpdateSortingOrder(Numbers.RoundToInt(Node.Position.Y * OrdersPerUnit));
        return sortingGroup?.Order ?? 0;
    }

    public void UpdateSortingOrder(int sort) => sortingGroup?.Order = sort;

    public int GetSortingOrder() => sortingGroup?.Order ?? OrderWithoutGroup;

    public Steps UpdateSortingOrderRoutine()
    {
        while (true)
        {
            UpdateSortingOrder();
            yield return Wait.Seconds(perUpdateTime);
        }
    }

    /// <summary>Moves the figure to the sorting layer and the node layer of that name.</summary>
    public void SetLayer(string layerid)
    {
        Init();
        if (sortingGroup != null)
            FigureLayers.Move(Node, sortingGroup, layerid);
    }

    /// <summary>Puts a node and every node below it on a layer.</summary>
    public static void SetLayerRecursively(Node obj, int layer) => obj.SetLayerRecursively(layer);

    public void OnFlip(bool flip)
    {
        Sprite?.Node.Mirrored = flip;
        ShowMosaic();
    }

    public void SetScale(float size) => Node.SetScale(size);

    public void FadeSpriteAlpha2(float targetAlpha, float duration, Action? onComplete) =>
        Sprite?.FadeTo(targetAlpha, duration).OnComplete(onComplete);

    /// <summary>Gives the figure its look for the field, whatever a screen has done with it before.</summary>
    public void ChangeMaterial()
    {
        Sprite?.KillTweens();
        Sprite?.Color = Color.White;
        ResourcesLoader.LoadMaterial(ResourcesLoader.Material_ShadowArcher, look =>
        {
            if (look is { } arrived)
                Sprite?.Look = arrived;
        });
        if (sortingGroup != null)
            FigureLayers.Move(Node, sortingGroup, FigureLayers.Field);
    }

    /// <summary>The figure's speech bubble, made on first use.</summary>
    public ChatBubble ChatBubble()
    {
        if (chatBubble != null)
            return chatBubble;

        if (chatBubbleObject == null)
        {
            chatBubbleObject = PrefabManager.Instance.GetPrefab<AllyCanvas>(CombatTemplates.AllyCanvasKey, chatTrans ?? Node)!;
            chatBubbleObject.Node.Get<SortingGroup>()?.SortingLayer = SortingLayers.Foreground;
        }

        return chatBubble = chatBubbleObject.ChatBubble;
    }

    /// <summary>Types a line into the bubble.</summary>
    public void ChatBubble(string msg)
    {
        ChatBubble().Node.SetActive(true);
        ChatBubble().SetBubble(msg, true);
    }

    protected override void OnStart() => Init();

    private void ShowMosaic()
    {
        if (mosic_Left == null || mosic_Right == null)
            return;

        bool isMirrored = Sprite?.Node.Mirrored ?? false;
        mosic_Left.SetActive(!isMirrored);
        mosic_Right.SetActive(isMirrored);
    }
}
