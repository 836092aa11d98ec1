namespace AA;

/// <summary>Soul points lying on the road, from an enemy's death until the party rolls over them.</summary>
public class Product : Component
{
    public const string Tag = "Product";

    /// <summary>The scale of a drop on the road.</summary>
    public const float RoadScale = 0.2f;

    private const float BounceHeight = 1.6f;
    private const float BounceTime = 0.7f;

    public required SpriteRenderer graphic { get; init; }
    public required RectCollider boxCollider { get; init; }
    public required SortingGroup sortingGroup { get; init; }

    public E_SoulPoint GetSoulPoint { get; private set; }
    public int GetSoulValue { get; private set; }

    public static string PoolKey(E_SoulPoint colour) => $"Coin{colour}";

    public void SetSoulPoint(E_SoulPoint type, int value) => (GetSoulPoint, GetSoulValue) = (type, value);

    public void ResetSoulPoint() => SetSoulPoint(E_SoulPoint.Blue, 0);

    public void UpdateSortingLayer(int order) => sortingGroup.Order = order;

    public void enableCollider(bool active) => boxCollider.Enabled = active;

    public void EnableGraphic(bool enable) => graphic.Node.SetActive(enable);

    /// <summary>Puts the drop on the road, with a bounce.</summary>
    public void FallAt(Vector2 position)
    {
        Node.SetScale(RoadScale);
        Node.Position = position;
        Tween.CompleteAll(graphic.Node);
        float rest = graphic.Node.LocalPosition.Y;
        graphic.Node.LocalPosition = new Vector2(0f, rest + BounceHeight);
        graphic.Node.MoveLocalYTo(rest, BounceTime).Eased(Ease.OutBounce);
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
        Tween.CompleteAll(graphic.Node);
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
}
