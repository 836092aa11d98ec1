namespace AA;

/// <summary>Soul points lying on the road, from an enemy's death until the party rolls over them.</summary>
public class Product : Component
{
    public const string Tag = "Product";

    /// <summary>The scale of a drop on the road.</summary>
    public const float RoadScale = 0.2f;

    private const float BounceHeight = 1.6f;
    private const float BounceTime = 0.7f;
    private const float HoverHeight = 0.3f;
    private const float HoverPeriod = 1.2f;

    private float _fellAt;

    public required SpriteRenderer graphic { get; init; }
    public required RectCollider boxCollider { get; init; }
    public required SortingGroup sortingGroup { get; init; }

    public E_SoulPoint GetSoulPoint { get; private set; }
    public int GetSoulValue { get; private set; }

    public static string PoolKey(E_SoulPoint colour) => $"Coin{colour}";

    /// <summary>At creation. Every drop is made with its sorting group, so there is none to look for.</summary>
    public virtual void Init()
    {
    }

    public void SetSoulPoint(E_SoulPoint type, int value) => (GetSoulPoint, GetSoulValue) = (type, value);

    public void ResetSoulPoint() => SetSoulPoint(E_SoulPoint.Blue, 0);

    public void UpdateSortingLayer(int order) => sortingGroup.Order = order;

    public void enableCollider(bool active) => boxCollider.Enabled = active;

    public void EnableGraphic(bool enable) => graphic.Node.SetActive(enable);

    /// <summary>Puts the drop on the road, where it bounces and then hovers.</summary>
    public void FallAt(Vector2 position)
    {
        Node.SetScale(RoadScale);
        Node.Position = position;
        _fellAt = Clock.Time;
    }

    /// <summary>Picks the drop up.</summary>
    public void RewardProduct()
    {
        var effects = EffectManager.Instance;
        var position = Node.Position;
        effects.ShowLoopVFX(VFX_Type.CollectionExplosionYellow, effects.Node, false, burst => burst.Node.Position = position);
        AudioManager.Instance.PlaySFX(Sounds.NewItem);
        Credit();
        Kill();
    }

    public void Credit() => UserData.Instance.UpdateSoulGoods(GetSoulPoint, GetSoulValue, null);

    public void Kill()
    {
        EnableGraphic(true);
        DestroyObejct();
    }

    /// <summary>Hides the drop and gives it back to the pool of its colour. Asking again does nothing.</summary>
    public void DestroyObejct()
    {
        if (!Node.ActiveSelf)
            return;

        Node.SetActive(false);
        PrefabManager.Instance.KillPrefab(PoolKey(GetSoulPoint), Node);
    }

    protected override void OnLateUpdate()
    {
        float age = Clock.Time - _fellAt;
        float lift = age < BounceTime
            ? BounceHeight * (1f - Ease.OutBounce.Apply(age / BounceTime))
            : HoverHeight * (1f - MathF.Cos((age - BounceTime) / HoverPeriod * MathF.Tau)) / 2f;
        graphic.Node.LocalPosition = new Vector2(0f, boxCollider.Size.Y / 2f + lift);
    }
}
