namespace LanternRoad.Ui;

/// <summary>Short-lived feedback: the pools of effects, and the icons that fly to a counter when goods are earned.</summary>
public sealed partial class EffectManager : PlacedService<EffectManager>
{
    private readonly Dictionary<VFX_Type, List<EffectItem>> particleEffectPool = [];

    /// <summary>The parent of the world's flying icons, and of effects that belong to nobody.</summary>
    public Node effect2DContent { get; } = new("Effects");

    /// <summary>Plays an effect below <paramref name="parentTr"/>; none for a kind without a template.</summary>
    /// <param name="isparent">Makes no difference: the effect is always attached.</param>
    /// <param name="pushAction">Runs at once, or at the cue of an effect that is waited for.</param>
    public EffectItem? ShowLoopVFX(VFX_Type key, Node parentTr, bool isparent = false, Action<EffectItem>? pushAction = null)
    {
        var item = GetParticleItem(key);
        item?.SetLoopEffect(parentTr, 0, 0, pushAction);
        return item;
    }

    /// <summary>An idle effect or a new one; either way it is active and at its beginning.</summary>
    public EffectItem? GetParticleItem(VFX_Type key)
    {
        var idle = IdleOf(key);
        idle.RemoveAll(static item => !item.Exists());
        if (idle is not [var reused, ..])
            return LoadNewParticleItem(key);

        idle.RemoveAt(0);
        reused.Renew(effect2DContent);
        return reused;
    }

    public EffectItem? LoadNewParticleItem(VFX_Type key)
    {
        var item = PrefabManager.Instance.GetParticleObject(key)?.Invoke();
        item?.InitEffect(key);
        item?.Node.SetParent(effect2DContent);
        return item;
    }

    public void PushParticleItem(VFX_Type key, EffectItem item) => IdleOf(key).Add(item);

    protected override void OnServiceCreate()
    {
        Node.AddChild(effect2DContent);
        CreateIcons();
    }

    private List<EffectItem> IdleOf(VFX_Type key) =>
        particleEffectPool.TryGetValue(key, out var idle) ? idle : particleEffectPool[key] = [];
}
