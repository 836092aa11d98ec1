namespace LanternRoad.MiniGames.Pachinko;

// Marks that board parts leave on a ball, each under its own node's id, so that one ball cannot set a part off again and again.
public sealed partial class PachinkoBall
{
    private readonly Dictionary<int, bool> _duplicateEffect = [];
    private readonly Dictionary<int, bool> _boundEffect = [];
    private readonly Dictionary<int, bool> _recentlySpawned = [];
    private bool isBouncing;

    /// <summary>How long the last bounce suspends the ball's extra push.</summary>
    private float bounceProtectTime = 0.2f;

    public void SetRecentlySpawned(int instanceId, float protectionTime)
    {
        _recentlySpawned[instanceId] = true;
        After(protectionTime, () => _recentlySpawned[instanceId] = false);
    }

    public bool IsRecentlySpawned(int instanceId) => _recentlySpawned.GetValueOrDefault(instanceId);

    public void SetDuplicate(int name, bool value) => _duplicateEffect[name] = value;

    public bool DuplicateEffect(int id) => _duplicateEffect.GetValueOrDefault(id);

    /// <summary>Setting the mark also suspends the ball's extra push for <paramref name="time"/> seconds.</summary>
    public void SetBounce(int name, bool value, float time)
    {
        bounceProtectTime = time;
        _boundEffect[name] = value;
        if (!value)
            return;

        isBouncing = true;
        After(bounceProtectTime, () => isBouncing = false);
    }

    public bool BoundEffect(int id) => _boundEffect.GetValueOrDefault(id);

    private void ClearMarks()
    {
        _duplicateEffect.Clear();
        _boundEffect.Clear();
        _recentlySpawned.Clear();
        isBouncing = false;
    }
}
