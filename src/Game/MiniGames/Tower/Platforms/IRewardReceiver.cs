namespace DashGame;

/// <summary>Whoever gains by the tower's pickups.</summary>
public interface IRewardReceiver
{
    void OnReward(Obstacle_Reward.RewardType type);
}
