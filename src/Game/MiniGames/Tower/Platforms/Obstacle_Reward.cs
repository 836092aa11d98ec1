/*
 * Runs a pickup through one cycle each time its node is enabled. OnEnable clears the consumed flag
 * and draws a kind, SetUI shows it, and the first overlap with the player pays it out through the
 * manager and the event. The look goes after a short delay, while the platform itself stays.
 */
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>A platform with a pickup, drawn afresh each time it is shown. Touching any of its triggers collects it.</summary>
public sealed class Obstacle_Reward : Obstacle, ITriggerListener
{
    private const int HealthWeight = 1;
    private const int CoinWeight = 4;
    private const float VanishDelay = 0.05f;

    public Node? collectVfx;
    public Node? healthReward;
    public Node? timeReward;
    public Node? speedReward;
    public Node? RedReward;
    public Node? GreenReward;

    /// <summary>Further looks, by the value of the kind. They stay when the pickup is collected.</summary>
    public List<Node> npcList = [];

    private RewardType _rType = RewardType.RedCoin;
    private bool _consumed;

    public event Action<RewardType>? onCollected;

    public enum RewardType
    {
        Health,
        Time,
        Speed,
        RedCoin,
        GreenCoin,
    }

    public bool HasPickup => !_consumed;

    public static RewardType GetRandomRewardType(int weightHealth, int weightRedCoin, int weightGreenCoin)
    {
        RewardType[] kinds = [RewardType.Health, RewardType.RedCoin, RewardType.GreenCoin];
        // Weights and kinds must keep the same order. With weights 1, 4 and 4 a draw of 0 gives
        // health, 1 to 4 red and 5 to 8 green; if none is above 0, a kind is picked without
        // weights.
        return WeightedDraw.Index([weightHealth, weightRedCoin, weightGreenCoin]) is { } drawn ? kinds[drawn] : Dice.Pick(kinds);
    }

    public void SetUI(RewardType type)
    {
        _rType = type;
        ShowLook(type);
        foreach (var (index, look) in npcList.Index())
            look.SetActive(index == (int)type);
        // Hidden here so that showing it at the next collection plays it again.
        collectVfx?.SetActive(false);
    }

    public void OnOverlapBegin(Collider other)
    {
        if (_consumed || !IsPlayerCollider(other))
            return;
        // Set before paying out, so a second trigger or another of the player's colliders cannot
        // collect it again.
        _consumed = true;
        GameManager.Instance?.OnReward(_rType);
        onCollected?.Invoke(_rType);
        PlayCollectFx();
        StartRoutine(Co_DestroyAfter(VanishDelay));
    }

    protected override void OnEnable()
    {
        _consumed = false;
        SetUI(GetRandomRewardType(HealthWeight, CoinWeight, CoinWeight));
    }

    // Its particles play as it is shown.
    private void PlayCollectFx() => collectVfx?.SetActive(true);

    private Steps Co_DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        // Null matches no kind, so all five looks are hidden.
        ShowLook(null);
    }

    private void ShowLook(RewardType? type)
    {
        healthReward?.SetActive(type == RewardType.Health);
        timeReward?.SetActive(type == RewardType.Time);
        speedReward?.SetActive(type == RewardType.Speed);
        RedReward?.SetActive(type == RewardType.RedCoin);
        GreenReward?.SetActive(type == RewardType.GreenCoin);
    }
}
