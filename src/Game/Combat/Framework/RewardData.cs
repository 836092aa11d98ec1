namespace OrvGames.OrvDeck.Scripts.Data.Collection.RewardData;

/// <summary>How a framework reward is shown.</summary>
public class RewardDataBase
{
    private Sprite? rewardSprite;
    private string rewardDescription = "";

    public Sprite? RewardSprite { get => rewardSprite; init => rewardSprite = value; }
    public string RewardDescription { get => rewardDescription; init => rewardDescription = value; }
}

/// <summary>A choice of cards.</summary>
public sealed class CardRewardData(IReadOnlyList<CardData> rewardCardList) : RewardDataBase
{
    private readonly IReadOnlyList<CardData> rewardCardList = rewardCardList;

    public IReadOnlyList<CardData> RewardCardList => rewardCardList;
}

/// <summary>Gold from <see cref="MinGold"/> up to, but not including, <see cref="MaxGold"/>.</summary>
public sealed class GoldRewardData(int minGold, int maxGold) : RewardDataBase
{
    private readonly int minGold = minGold;
    private readonly int maxGold = maxGold;

    public int MinGold => minGold;
    public int MaxGold => maxGold;
}
