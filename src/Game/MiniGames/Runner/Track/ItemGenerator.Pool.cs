/*
 * Takes an item or a pickup effect from a pool, or makes one if none is idle, and puts it back
 * once it is done with. Items are pooled per template and listed in _active while on the track;
 * effects share one pool and are listed while they play.
 */
namespace LanternRoad.MiniGames.Runner;

// Items and their pickup effects are reused; idle ones wait, hidden, below the generator.
public sealed partial class ItemGenerator
{
    private const float EffectMargin = 0.05f;
    private const float PlainEffectSeconds = 1;

    public Func<Node>? itemEffectTemplate;

    private readonly Dictionary<Func<ObstacleItem>, Stack<ObstacleItem>> _pool = [];
    private readonly Stack<Node> _effectPool = new();
    private readonly List<Node> _playingEffects = [];

    public void DespawnExternal(ObstacleItem item, bool playEffect)
    {
        // An item that has already left is ignored, so it can't enter its pool twice.
        if (!_active.Remove(item))
            return;

        if (playEffect)
            PlayEffect(item.Node.Position);

        item.OnDespawned();
        item.Node.SetActive(false);
        _pool[item.originTemplate].Push(item);
    }

    // Hiding the stage ends the routines that would have put these away.
    protected override void OnDisable()
    {
        // PutAway takes the effect off this list, which is what ends the loop.
        while (_playingEffects is [.., var last])
            PutAway(last);
    }

    private void Spawn(Func<ObstacleItem> template, Vector2 position)
    {
        if (!_pool.TryGetValue(template, out var idle))
            _pool[template] = idle = new Stack<ObstacleItem>();

        var item = idle.Count > 0 ? idle.Pop() : template();
        item.originTemplate = template;
        Show(item.Node, position);
        item.OnSpawned();
        _active.Add(item);
    }

    private void PlayEffect(Vector2 position)
    {
        if (itemEffectTemplate is null)
            return;

        var effect = _effectPool.Count > 0 ? _effectPool.Pop() : itemEffectTemplate();
        Show(effect, position);
        _playingEffects.Add(effect);
        // Without an emitter the sum is null, and the effect stays for PlainEffectSeconds.
        var seconds = effect.Get<ParticleEmitter>()?.Settings.TotalSeconds + EffectMargin;
        After(seconds ?? PlainEffectSeconds, () => PutAway(effect));
    }

    private void PutAway(Node effect)
    {
        effect.SetActive(false);
        _playingEffects.Remove(effect);
        _effectPool.Push(effect);
    }

    private void Show(Node node, Vector2 position)
    {
        // Placed before it is activated, so it doesn't appear where it was last put away.
        node.SetParent(Node);
        node.Position = position;
        node.SetActive(true);
    }
}
